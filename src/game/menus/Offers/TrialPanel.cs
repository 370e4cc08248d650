namespace Kickstand.Game;

/// <summary>Offers an item for one run, the way to its garage after that run, or its repair.</summary>
public abstract class TrialPanel(ItemKind itemKind) : ItemPopup(itemKind)
{
    public const string TemplatePath = "UI/Prefabs/TrialPanel";

    const float CloseDelay = 1, RefillSeconds = 1;

    /// <summary>Each is also the name of its button.</summary>
    public enum State { trial, trialAds, get, repair }

    /// <summary>How the repair state ends: the popup just goes, or the game scene is loaded again.</summary>
    public enum CloseType { destroy, loading }

    /// <summary>Raised with true when the offer is declined and false when it is taken. A repair raises nothing.</summary>
    public Action<bool>? onCallback;

    public CloseType closeType;

    bool mIsCompleted;

    public State state
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = State.get;

    CustomButton ccClose => field ??= Node<CustomButton>("close");

    RepairTimer mRepair => field ??= Object.Add(new RepairTimer(
        Node<Label>("repairChange"), Node<Label>("repairing"), Node<Label>("time"), GameManager.UniVideoPos.PopupRepairNow));

    public static TrialPanel Open(ShopData item, State state, Transform parent)
    {
        TrialPanel panel = item is ShopDataWeapon ? WeaponTrialPanel.Create(parent) : MotorTrialPanel.Create(parent);
        (panel.shopData, panel.state) = (item, state);
        return panel;
    }

    protected static T Create<T>(Transform parent) where T : TrialPanel, new() => QzUtils.Instantiate<T>(TemplatePath, parent);

    protected override void OnCreate()
    {
        base.OnCreate();
        ccClose.onClick += OnClickClose;
        ButtonOf(State.trial).onClick += OnClickTrial;
        ButtonOf(State.trialAds).onClick += OnClickAdsTrial;
        ButtonOf(State.get).onClick += OnClickGet;
        ButtonOf(State.repair).onClick += OnClickRepair;
        mRepair.onCompleted += OnRepaired;

        ccClose.Transform.LocalScale = Vector3.Zero;
        ccClose.Transform.TweenScale(1, 0).Delay(CloseDelay).Unscaled();
    }

    protected override void OnUpdate() => mRepair.DisplayTime();

    protected override void Bind(ShopData item)
    {
        base.Bind(item);
        gauges.ShowDurability(item);
        mRepair.Bind(item);
        ButtonOf(State.trialAds).SetAdsTag(kind.trialAdsTag);
    }

    CustomButton ButtonOf(State offer) => Node<CustomButton>($"{offer}");

    void ShowState()
    {
        foreach (var offer in Enum.GetValues<State>()) ButtonOf(offer).Object.SetActive(offer == state);
        Node("attributes").Object.SetActive(state != State.repair);
        Node("durability").Object.SetActive(state == State.repair);
        ccClose.Object.SetActive(state != State.trial);
        ShowDamage(state == State.repair);

        if (state == State.trial)
        {
            GameManager.ShowFingerHint(ButtonOf(state).Transform);
            GameManager.guideFirstTrial = false;
        }
        else if (state == State.get && GameManager.guideFirstTrialGet)
        {
            GameManager.ShowFingerHint(ButtonOf(state).Transform);
            GameManager.guideFirstTrialGet = false;
        }
    }

    void ShowDamage(bool isShown)
    {
        Node("damage").Object.SetActive(isShown);
        Node("shine").Object.SetActive(!isShown);
    }

    void OnClickClose() => Completed(isClose: true);

    void OnClickGet() => Completed(isClose: false);

    void OnClickTrial() => Completed(isClose: false);

    void OnClickAdsTrial() => GameManager.OfferVideo(GameManager.UniVideoPos.ItemTrial, OnClickTrial);

    void OnClickRepair()
    {
        EngineLog.Error("点击维修");
        mRepair.OnClickRepair();
    }

    void OnRepaired()
    {
        ButtonOf(State.repair).Object.SetActive(false);
        ShowDamage(false);
        Node("repaired").Object.SetActive(state == State.repair);
        Node<Picture>("duraFill").TweenFill(1, RefillSeconds).Linear().Unscaled();
        Node<Label>("duraValue").Text = $"{shopData.durability}";
    }

    // Where a scene switch follows, the popup stays up until the switch takes it away. Either way it answers once,
    // though a second finger may still reach it in the frame of the first answer.
    void Completed(bool isClose)
    {
        if (mIsCompleted) return;

        mIsCompleted = true;
        if (state == State.repair && closeType == CloseType.loading) GameScene.Reload();
        else if (state != State.get) Object.Destroy();

        if (state != State.repair) onCallback?.Invoke(isClose);
    }
}
