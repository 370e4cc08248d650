namespace Kickstand.Game;

/// <summary>The game's entry point: it starts everything in a fixed order, and is the way to the platform's services.</summary>
public class GameApplication : QzApplicationImp
{
    const int FrameRate = 60;

    static GameApplication? _instance;

    /// <summary>The scene that the splash leads to. When empty, there is no splash.</summary>
    public static string StartupScene { get; set; } = GameScene.Name;

    public static GameApplication Instance => _instance ?? new SceneObject(nameof(GameApplication)).Add<GameApplication>();

    /// <summary>True on the channels whose law asks for real names, play-time limits and a health notice.</summary>
    public bool IsObru => channel is Channel.ios_obru or Channel.android_obru;

    protected override void OnCreate()
    {
        EngineLog.IsEnabled = true;
        _instance = this;
        base.OnCreate();
        ConfigManager.onLanguageConvert += ConvertLanguage;
        GameLoop.TargetFrameRate = FrameRate;
        SampleSound2D.OnKey2Audio = Sound2DKey2AudioProxy.OnKey2Audio;
        SampleSound2D.OnKey2AudioNoParam = Sound2DKey2AudioProxy.OnKey2AudioNoParam;
        GameManager.Init();
        Object.Add<TaskManager>();
        RegisterLocalNotification();
        ShaderGlobals.SetKeyword("_CURVED_SHADOW", false);
        Login();
        StartChannelServices();
        if (StartupScene != "") SceneObject.Find(nameof(SplashNode))?.Require<SplashNode>().Show(LeaveSplash);
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        ClearAllLocalNotifications();
        if (!hasFocus)
            AddCommonLocalNotifications(Message("notify:nextday"), Message("notify:thirdday"), Message("notify:fourthday"));

        static string Message(string key) => MessageTemplate.Tem(key)!.text.text;
    }

    /// <summary>The Chinese tables are in simplified characters, so a Traditional-Chinese device gets the default ones.</summary>
    static string ConvertLanguage(string key) =>
        key == ConfigManager.ChineseKey && LanguageUtil.GetDeviceLanguage() == SystemLanguage.ChineseTraditional
            ? "chinesetraditional"
            : key;

    static void LeaveSplash()
    {
        GameManager.ShowBanner();
        LoadingScene.GotoScene(StartupScene);
    }

    void StartChannelServices()
    {
        if (channel == Channel.ios_appstore) ManuallyInitializeAds(AdsType.QZ_APPLOVING_ADS);
        if (channel == Channel.ios_obru) ManuallyInitializeAds(AdsType.QZ_LIGHTGAME_ADS);
        if (IsObru) LauchRealNameSystem();
    }

    void LauchRealNameSystem()
    {
        onAntiAddictionNotified += OnPlayTimeNotice;
        RegisterAntiAddictionService();
        GetRealNameVerifiedInfo(info =>
        {
            if (!info.isRealNameVerified) GameManager.needRealNameVerified = true;
        });
    }

    static void OnPlayTimeNotice(AntiAddictionResultModel notice)
    {
        if (notice.antiAddictionPolicy is AntiAddictionPolicy.Adult or AntiAddictionPolicy.NotAdult)
            GameManager.needRealNameVerified = false;
        RealNameDialog.AntiAddictionNotified(notice);
    }
}
