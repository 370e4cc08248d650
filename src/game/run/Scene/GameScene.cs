/*
 * Sets up one level with its home page and owns the objects that the rest of the scene shares.
 * OnCreate fixes the equipment, subscribes, builds map, HUD and boss, then the home page, and
 * leaves the first host to Welcome. Leaving a level by Reload loads the scene again, so instance
 * fields start afresh while static ones carry over. OnDestroy undoes what would outlive the scene.
 */
namespace Kickstand.Game;

/// <summary>The home page and the run, in one scene that is loaded anew for every level.</summary>
public sealed partial class GameScene : SceneBase
{
    public const string Name = "GameScene";

    const int CheatGems = 1_000_000;

    static bool sHasDisplayTaskPanel;

    /// <summary>
    /// Read once as the scene is constructed, so all of it works with the same level even if
    /// Levels.currentLevel changes before the reload.
    /// </summary>
    readonly LevelTemplate mCurrentLevel = Levels.currentLevel;
    GameSceneBloodGroove? mBloodGroove;
    Boss? mBoss;

    public static GameSceneLevelInfo? mLevelInfo { get; private set; }

    public override Page page => Page.GameScene;

    static ThemeManager Levels => ThemeManager.Instance;
    static ShopManager Shop => ShopManager.Instance;
    static TaskManager Tasks => TaskManager.Instance;

    GameWorldMap ccMapRoot => field ??= Node<GameWorldMap>("MapRoot");
    Transform ccPopupLayer => field ??= Node("PopupLayer");
    Transform ccTopLayer => field ??= Node("TopLayer");

    bool IsBossLevel => mCurrentLevel.type == LevelType.boss;

    public static void Reload() => LoadingScene.GotoScene(Name);

    /// <summary>
    /// The order matters. Broken items are swapped before anything reads the selection, and the
    /// camera's resting pose is saved before a host gets hold of the camera. BuildLevel precedes
    /// Welcome because a new host is connected to the health bar, boss and map. BuildHomePage does
    /// too, since its ShowSetting would bring the button back over a panel that Welcome opens.
    /// </summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        OnChangeWeaponAndMotor();
        CountLoginDay();
        ShowBottomBanner(adaptsUI: true);
        GameManager.FillTexts(this);
        Subscribe();
        (mInitCameraLocalPosition, mInitCameraLocalRotation) = (ccMainCamera.LocalPosition, ccMainCamera.LocalEuler);
        Levels.currentTheme.SetupGlobalEnvironment();
        BuildLevel();
        BuildHomePage();
        Welcome();
    }

    protected override void OnUpdate()
    {
        if (Input.IsHeld(ConsoleKey.D)) GameManager.AddGem(CheatGems, "ad");
        if (Input.IsHeld(ConsoleKey.M)) Levels.jumpTheme();
        if (Input.IsHeld(ConsoleKey.G)) Reload();
        if (!LoadingScene.Loading && Input.WasReleased(ConsoleKey.Escape)) GameApplication.Instance.QuitApp();
    }

    /// <summary>
    /// These events are static, so a handler left on them would keep the old scene in memory and be
    /// called during later levels. The handlers on the map, boss and host aren't removed, as those
    /// objects belong to the scene.
    /// </summary>
    protected override void OnDestroy()
    {
        MapElementVehicle.onBeStriked -= OnVehicleBeStriked;
        MapElementWalker.onBeStriked -= OnWalkerBeStriked;
        MapElementGem.onHostGetted -= OnGemHostGetted;
        GameManager.onSensitivityChanged -= OnSensitivityChanged;
        GameManager.onRealNameVerifiedStateChanged -= OnRealNameVerifiedStateChanged;
        mLevelInfo = null;
    }

    static void CountLoginDay()
    {
        var today = $"{Host.Now:yyyy-MM-dd}";
        // OnCreate runs for every level, so this check keeps it to one count a day, however many
        // levels are loaded.
        if (GameManager.DayTime == today) return;

        GameManager.DayTime = today;
        GameManager.LoginTimes++;
    }

    static void ShowBottomBanner(bool adaptsUI) => GameManager.ShowBannerAd(0, bottom: true, adaptsUI);

    void Subscribe()
    {
        MapElementVehicle.onBeStriked += OnVehicleBeStriked;
        MapElementWalker.onBeStriked += OnWalkerBeStriked;
        MapElementGem.onHostGetted += OnGemHostGetted;
        GameManager.onSensitivityChanged += OnSensitivityChanged;
        GameManager.onRealNameVerifiedStateChanged += OnRealNameVerifiedStateChanged;
        // The event reports changes, so the button's first state has to be set by hand.
        OnRealNameVerifiedStateChanged();
    }

    void BuildLevel()
    {
        mGemRewardCount = mCurrentLevel.gemReward;
        ccMapRoot.onGameCompleted += OnGameCompleted;
        ccMapRoot.onAIBeAttacked += OnAIBeAttacked;
        // Loads the map that the following lines work on; the handlers above are attached by then.
        ccMapRoot.Serialize(mCurrentLevel.resPath, needShadowMap: true);
        StartGrid.Fit(ccMapRoot);
        ccMapRoot.InitPlayers(mCurrentLevel.aiList);
        // Ranks the rivals alone, as there is no host yet. Introduce sorts again when one joins.
        ccMapRoot.SortPlayerRank();
        CurvedMapController.Append(ccMainCamera.Object, mCurrentLevel.curvedMap, ccMapRoot.mapLength);

        mLevelInfo = GameSceneLevelInfo.Create(ccTopLayer, mCurrentLevel.type);
        TokenBox.Create(ccTopLayer);
        if (mCurrentLevel.type != LevelType.bonus) mBloodGroove = GameSceneBloodGroove.Create(ccTopLayer);
        if (!IsBossLevel) return;

        mBoss = Boss.Create(Dice.Pick(mCurrentLevel.bossList));
        // Boss levels thus have two ways to finish, and mIsLifeOver lets the first one through and
        // stops the other.
        mBoss.onDeath += OnGameCompleted;
    }

    /// <summary>A newcomer just gets a bike. Others see their tasks once a launch, and are offered a trial after that.</summary>
    void Welcome()
    {
        var finished = Levels.playTimes;
        if (finished < 1)
        {
            mHost = CreateHost();
            return;
        }

        Node("drag2Play").Object.SetActive(false);
        MoreGameManager.Instance.ShowWithSite("Moregame_home", MoreGameTemplate, Node("MoreGameNode"));
        // Static, so it survives reloads. A new player who finishes level after level in one
        // launch gets just a bike at 0 finished levels, the dot on the task button at 1, and trial
        // offers from 2 on.
        if (sHasDisplayTaskPanel)
        {
            TriggerTrialPanel();
            return;
        }

        sHasDisplayTaskPanel = true;
        mHost = CreateHost();
        // With more than one level finished the task panel opens by itself; at exactly one, a dot
        // points to its button.
        if (finished > 1) OnClickTask();
        else ShowDotHint(ccTaskBtn.Transform);
    }
}
