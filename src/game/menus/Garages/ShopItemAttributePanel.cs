/*
 * Runs the item panel of a garage: it holds the shown item, turns presses into purchases, upgrades
 * and repairs, and reports to the scene through events. Setting shopData moves the handlers to the
 * new item and marks the panel dirty; the next OnUpdate redraws it through ShowItem, so several
 * changes in a frame cost one redraw. When the item reports that it was obtained or upgraded, the
 * handlers here select it in the shop and mark the panel dirty again.
 */
namespace Kickstand.Game;

/// <summary>The foot of a garage: the shown item's quality and bars, and exactly the buttons that fit its state.</summary>
public abstract partial class ShopItemAttributePanel(ItemKind kind) : Component
{
    public const string TemplatePath = "UI/Prefabs/ShopItemAttributePanel";

    bool mIsDataDirty;
    SceneObject? mGemBuyFingerHint;

    public event Action? onClickPlay, onGemBuyFailed;
    public event Action<ShopData>? onUpgraded;

    /// <summary>The shown item, which must be set before the panel's first frame.</summary>
    public ShopData shopData
    {
        get;
        set
        {
            // Must come before the assignment, while shopData is still the old item; otherwise
            // that item would go on calling this panel.
            StopListening();
            (field, mIsDataDirty) = (value, true);
            value.onGetted += OnItemGetted;
            value.onUpgraded += OnItemUpgraded;
            mRepair.Bind(value);
        }
    } = null!;

    /// <summary>
    /// The setter writes to the item and redraws nothing; ReadDurabilityKeys calls ResetPanel for
    /// that.
    /// </summary>
    public float durabilityValue { get => shopData.durability; set => shopData.durability = value; }

    CustomButton ccPlay => field ??= Node<CustomButton>("Play");
    CustomButton ccRepair => field ??= Node<CustomButton>("Repair");
    CustomButton ccCoinUpgrade => field ??= Node<CustomButton>("CoinUpgrade");
    CustomButton ccAdsUpgrade => field ??= Node<CustomButton>("AdsUpgrade");
    PriceButtons mPrices => field ??= Object.Add<PriceButtons>();
    ItemGauges mGauges => field ??= Object.Add(new ItemGauges(kind, FillImage));

    RepairTimer mRepair => field ??= Object.Add(new RepairTimer(
        Node<Label>("RepairChange"), Node<Label>("Repairing"), Node<Label>("TimeText"), GameManager.UniVideoPos.ShopRepairNow));

    protected static T Create<T>(Transform parent) where T : ShopItemAttributePanel, new() =>
        QzUtils.Instantiate<T>(TemplatePath, parent);

    protected override void OnCreate()
    {
        GameManager.FillTexts(this);
        ccPlay.onClick += OnClickPlay;
        mPrices.ccGemBuy.onClick += OnClickGemBuy;
        mPrices.ccAdsBuy.onClick += OnClickAdsBuy;
        Node<CustomButton>("Unlock").onClick += OnClickUnlock;
        ccCoinUpgrade.onClick += OnClickCoinUpgrade;
        ccAdsUpgrade.onClick += OnClickAdsUpgrade;
        ccRepair.onClick += mRepair.OnClickRepair;
        mRepair.onCompleted += ResetPanel;

        if (GameManager.guideFirstUse) GameManager.ShowFingerHint(ccPlay.Transform);
        if (GameManager.guideFirstBuy) mGemBuyFingerHint = GameManager.ShowFingerHint(mPrices.ccGemBuy.Transform);
        mPrices.ccAdsBuy.SetAdsTag(kind.buyAdsTag);
        ccAdsUpgrade.SetAdsTag(kind.upgradeAdsTag);
    }

    protected override void OnUpdate()
    {
        // The keys are for the editor host and owned items; A wins if both are pressed.
        if (Host.Current.IsEditor && shopData.getted) ReadDurabilityKeys();
        // Runs every frame, dirty or not, because the time moves on without any change to the
        // item.
        DiaplayTime();
        if (mIsDataDirty) ShowItem();
        mIsDataDirty = false;
    }

    /// <summary>
    /// The items belong to the shop and outlive the panel, so handlers left on them would be called
    /// after it is gone.
    /// </summary>
    protected override void OnDestroy() => StopListening();

    void DiaplayTime() => mRepair.DisplayTime();

    void StopListening()
    {
        // There is no item yet when shopData is first set, hence the null checks.
        shopData?.onGetted -= OnItemGetted;
        shopData?.onUpgraded -= OnItemUpgraded;
    }

    void ReadDurabilityKeys()
    {
        var change = Input.WasPressed(ConsoleKey.A) ? 1 : Input.WasPressed(ConsoleKey.D) ? -1 : 0;
        if (change == 0) return;

        durabilityValue += change;
        ResetPanel();
    }

    void OnItemGetted(ShopData item, string method) => SelectItem(item);

    void OnItemUpgraded(ShopData item)
    {
        // The item is selected before the event goes out, so listeners already find it in use.
        SelectItem(item);
        onUpgraded?.Invoke(item);
    }

    void SelectItem(ShopData item)
    {
        // Obtaining or upgrading an item also puts it in use, without a press on Play.
        mIsDataDirty = true;
        ShopManager.Instance.Select(item);
    }

    void OnClickPlay()
    {
        if (GameManager.guideFirstUse) GameManager.guideFirstUse = false;
        onClickPlay?.Invoke();
    }

    void OnClickGemBuy()
    {
        // A failed purchase ends here with the hint and the guide flag untouched, so the guide
        // goes on until a purchase succeeds.
        if (!PriceButtons.TryBuy(shopData, "shop"))
        {
            onGemBuyFailed?.Invoke();
            return;
        }

        if (mGemBuyFingerHint != null) GameManager.HideFingerHint(mGemBuyFingerHint);
        mGemBuyFingerHint = null;
        if (GameManager.guideFirstBuy) GameManager.guideFirstBuy = false;
    }

    void OnClickAdsBuy() => GameManager.OfferVideo(GameManager.UniVideoPos.VideoGetItem, () =>
    {
        shopData.WatchAds();
        // Only the prices are redrawn here; the rest follows if the item raises onGetted.
        mPrices.Show(shopData);
    });

    void OnClickCoinUpgrade()
    {
        // The wallet is not checked again: the button is shown when the last redraw found enough
        // coins. The cost is read before Upgrade, which may change it.
        GameManager.ReduceCoin(shopData.upgradeCoinCost, $"shop_{shopData.type}_upgrade");
        Upgrade();
    }

    void OnClickAdsUpgrade() => GameManager.OfferVideo(GameManager.UniVideoPos.ShopWeaponUpgrade, Upgrade);

    void Upgrade() => shopData.Upgrade("shop");

    /// <summary>
    /// Unlocks nothing itself: items unlock by level, so it leads back to the game.
    /// </summary>
    static void OnClickUnlock() => GameScene.Reload();
}
