namespace Kickstand.Dvx;

/// <summary>The one way to the platform's SDK: account, server parameters, logs, analytics and ads. Main thread only.</summary>
public static partial class DvxSDK
{
    const string FirstOpenDayKey = "first_open_day_";

    static Push push = new();
    static __LogSender log = new();
    static Analystics analys = new();
    static Action? _onRefuseStoragePermissionEvent;

    /// <summary>The game's callback object, from the first <see cref="Init"/> on.</summary>
    public static SDKCallback? mInf { get; private set; }

    public static User user { get; private set; } = new();

    /// <summary>The last parameter package that the server pushed, as it came.</summary>
    public static string serverControlData { get; private set; } = "";

    public static bool isAlreadyRefuseStoragePermission { get; private set; }

    public static UPlatType SDKPlat => DvxControl.mPlat;

    public static bool isFirstOpenDay => DataHelper.GetString(FirstOpenDayKey) == Today;

    static string Today => $"{Host.Now:yyyy_M_d}";

    /// <summary>Raised with the raw parameter package, after its parameters are stored.</summary>
    public static event Action<string>? OnGotPackageListDataEvent;

    /// <summary>A refusal that came before anyone listened is raised for each new subscription.</summary>
    public static event Action OnRefuseStoragePermissionEvent
    {
        add
        {
            _onRefuseStoragePermissionEvent += value;
            if (isAlreadyRefuseStoragePermission) _onRefuseStoragePermissionEvent();
        }
        remove => _onRefuseStoragePermissionEvent -= value;
    }

    /// <summary>Starts the SDK. A second call changes nothing.</summary>
    public static void Init(SDKCallback? callback)
    {
        EngineLog.Error("Init DvxSDK");
        if (mInf != null) return;

        mInf = callback ?? new DefaultSDKCallback();
        if (DataHelper.GetString(FirstOpenDayKey) == "") DataHelper.SetString(FirstOpenDayKey, Today);
        tryInit();
    }

    /// <summary>Runs the platform's exit flow, which may ask the player first.</summary>
    public static void ExitGame() => user.exitGame();

    public static void checkObbStoragePermission(string testRes, string tips)
    {
        bool IsMissing() => Resources.TryLoad<object>(testRes) == null && Resources.TryLoadText(testRes) == null;

        if (Host.Current.IsEditor && IsMissing())
            EngineLog.Error($"资源加载失败， 请确认checkObbStoragePermission接口传的testRes资源存在[{testRes}]");
        OnRefuseStoragePermissionEvent += () =>
        {
            EngineLog.Error("OnRefuseStoragePermissionEvent...");
            if (IsMissing()) user.showTipsDialog(tips);
        };
    }

    internal static void OnStoragePermissionRefused()
    {
        EngineLog.Error($"RefuseStoragePermission>>>>{_onRefuseStoragePermissionEvent}");
        if (_onRefuseStoragePermissionEvent != null) _onRefuseStoragePermissionEvent();
        else isAlreadyRefuseStoragePermission = true;
    }

    static void tryInit()
    {
        (analys, push, user, log) = (new(), new(), new(), new());
        user.Init();
        analys.Init();
        log.Init();
        push.Init();
        if (!Host.Current.IsEditor && SDKLinkUI.Instance == null) new SceneObject(nameof(SDKLinkUI)).Add<SDKLinkUI>();
    }
}
