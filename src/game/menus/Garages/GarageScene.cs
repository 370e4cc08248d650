namespace Kickstand.Game;

/// <summary>A showroom that pages through the shop's items of one kind, by arrows and by swipes.</summary>
public abstract class GarageScene<TItem>(IReadOnlyList<TItem> items, TItem inUse) : SceneBase where TItem : ShopData
{
    const string PageSound = "1012", LevelUpSound = "1013";
    const float SlideSeconds = 0.6f, LevelUpSeconds = 2;

    readonly int mCount = items.Count;

    ShopItemAttributePanel mShopItemAttributePanel = null!;
    ShopTagBox mShopTagBox = null!;
    SceneObject? mLastModel;
    int mSelectIndex;

    /// <summary>Where the swipe began; null when there is none, or it is spent.</summary>
    float? mLastTouchScreenPosX;

    /// <summary>The item that the next visit opens on, in place of the one in use.</summary>
    public static TItem? selected { get; set; }

    /// <summary>The position of the shown item. A value off the list is ignored.</summary>
    public int selectIndex
    {
        get => mSelectIndex;
        set
        {
            if (!HasItemAt(value)) return;

            mSelectIndex = value;
            ResetPreview();
        }
    }

    protected virtual Transform? upgradeEffectRoot => null;

    Label ccName => field ??= Node<Label>("name");
    Rect ccCanvas => field ??= Node<Rect>(QzUtils.RootCanvasName);
    CanvasGroup ccBottomPage => field ??= Node<CanvasGroup>("BottomPage");

    public void ResetPreview()
    {
        var item = items[mSelectIndex];
        mLastModel?.Destroy();
        mLastModel = ShowModel(item);
        mShopItemAttributePanel.shopData = item;
        mShopTagBox.shopData = item;
        ccName.Text = item.name;
        Node("leftArrow").Object.SetActive(HasItemAt(mSelectIndex - 1));
        Node("rightArrow").Object.SetActive(HasItemAt(mSelectIndex + 1));
        SampleSound2D.PlayEffect(PageSound);
    }

    protected abstract ShopItemAttributePanel CreatePanel(Transform parent);

    protected abstract SceneObject? ShowModel(TItem item);

    /// <summary>The finger is this many canvas units to the right of where it came down.</summary>
    protected abstract void OnSwipe(float distance);

    /// <summary>The finger lifted from a swipe that was not spent.</summary>
    protected virtual void OnSwipeReleased() { }

    /// <summary>The position that a swipe leads to: dragging to the right brings in the item on the left.</summary>
    protected int NeighbourFor(float distance) => mSelectIndex + (distance > 0 ? -1 : 1);

    protected bool HasItemAt(int index) => index >= 0 && index < mCount;

    /// <summary>Turns the page if it can, and ignores the rest of the touch.</summary>
    protected void SpendSwipe(float distance)
    {
        mLastTouchScreenPosX = null;
        GameApplication.Instance.TapticImpact(TapticImpactType.Medium);
        selectIndex = NeighbourFor(distance);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        mShopTagBox = ShopTagBox.Create(Node("tagBox"));
        mShopItemAttributePanel = CreatePanel(ccBottomPage.Transform);
        mShopItemAttributePanel.onClickPlay += OnClickPlay;
        mShopItemAttributePanel.onGemBuyFailed += OnGemBuyFailed;
        mShopItemAttributePanel.onUpgraded += OnUpgraded;

        Node<CustomButton>("leftArrow").onClick += OnClickLeft;
        Node<CustomButton>("rightArrow").onClick += OnClickRight;
        Node<CustomButton>("goback").onClick += OnClickGoback;
        Node<Rect>("goback").TweenAnchoredX(0, SlideSeconds).Ease(Ease.OutBounce).Unscaled();

        selectIndex = (selected ?? inUse).index;
        selected = null;
        TokenBox.Create(ccCanvas);

        var relay = Node<ZuiEvent>("FullScreenEvent");
        relay.onPointerDown += OnTouchScreenBegin;
        relay.onDrag += OnDragScreen;
        relay.onPointerUp += OnTouchScreenEnd;
    }

    protected override void OnUpdate()
    {
        if (!LoadingScene.Loading && Input.WasReleased(ConsoleKey.Escape)) OnClickGoback();
    }

    void OnClickLeft() => selectIndex--;

    void OnClickRight() => selectIndex++;

    static void OnClickGoback() => GameScene.Reload();

    void OnClickPlay()
    {
        ShopManager.Instance.Select(items[mSelectIndex]);
        OnClickGoback();
    }

    void OnGemBuyFailed()
    {
        ShowBottomPage(false);
        GemGetPanel.Create(Node("PopupLayer"), () => ShowBottomPage(true));
    }

    // A button with a finger hint is lifted above the popup, where it would take taps even unseen.
    void ShowBottomPage(bool isShown) => (ccBottomPage.Alpha, ccBottomPage.BlocksPointer) = (isShown ? 1 : 0, isShown);

    void OnUpgraded(ShopData item)
    {
        ccName.Text = item.name;
        GameManager.PlayITOEffect("levelup", upgradeEffectRoot, LevelUpSeconds);
        SampleSound2D.PlayEffect(LevelUpSound);
    }

    void OnTouchScreenBegin(PointerEvent pointer) => mLastTouchScreenPosX = pointer.Position.X;

    void OnDragScreen(PointerEvent pointer)
    {
        if (mLastTouchScreenPosX is { } start) OnSwipe((pointer.Position.X - start) * ccCanvas.Size.X / Screen.Width);
    }

    void OnTouchScreenEnd(PointerEvent _)
    {
        if (mLastTouchScreenPosX != null) OnSwipeReleased();
    }
}
