namespace Kickstand.ServerLib;

/// <summary>Starts the server library, and through it the platform's SDK, whatever the game's own start-up is doing.</summary>
public sealed class KorvaneManager : Component
{
    public static KorvaneManager? instance { get; private set; }

    public static KorvaneManager? Instance => instance.IsAlive() ? instance : instance = Scenes.Find<KorvaneManager>();

    public static LanguageInf mLanguageInf { get; private set; } = new();

    /// <summary>How many of the SDK's dialogs are open.</summary>
    public static int dialogCount { get; private set; }

    public KorvaneSDK korvaneSDK => field ??= Require<KorvaneSDK>();

    public LogSender logSender => field ??= Object.GetOrAdd<LogSender>();

    public UIInf? mUIInf { get; private set; }

    public bool isLandscape => Screen.Width > Screen.Height;

    /// <summary>One of the SDK's dialogs was shown (true) or closed.</summary>
    public static event Action<bool>? onSDKDialogShowEvent;

    /// <summary>The same, with the number that are now open.</summary>
    public static event Action<bool, int>? onSDKDialogShowEvent2;

    public static void RegisterLanguageInf(LanguageInf inf)
    {
        EngineLog.Error($"RegisterLanguageInf:{inf.GetHashCode()}");
        mLanguageInf = inf;
    }

    public void RegisterUIInf(UIInf inf) => mUIInf = inf;

    [Receiver]
    public void SDKDialogShow(string s)
    {
        EngineLog.Info($"SDKDialogShow >> {s}");
        var isShown = s == "1";
        dialogCount += isShown ? 1 : -1;
        onSDKDialogShowEvent2?.Invoke(isShown, dialogCount);
        onSDKDialogShowEvent?.Invoke(isShown);
    }

    protected override void OnCreate()
    {
        EngineLog.Error("KorvantManager Awake");
        instance = this;
        InitKorvaneManager(new EmptyGameDataInf());
    }

    void InitKorvaneManager(UIInf inf)
    {
        mUIInf ??= inf;
        Object.KeepAcrossScenes();
        korvaneSDK.initSDK();
        logSender.Initialize();
    }
}
