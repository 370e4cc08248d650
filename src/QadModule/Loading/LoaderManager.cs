namespace Kickstand.Qad;

/// <summary>Keeps every pool stocked with loaded units. Events and one-shot timers drive it; nothing polls.</summary>
public static partial class LoaderManager
{
    const int LoadTimeoutMilliseconds = 60_000, RetryMilliseconds = 60_000;

    static readonly Dictionary<string, IDisposable> loadTimeoutTimers = [];

    // Every load result and close of a pool that is short may ask for a retry; one pending retry a pool covers them all.
    static readonly HashSet<AdType> pendingRetries = [];

    // Without pools until the configuration is parsed, so that an early query finds nothing and harms nothing.
    static ILoader loader = new Loader_ECPM([]);

    /// <summary>Raised for each unit of a batch just before it is requested.</summary>
    public static event Action<AdType, AdDetail>? LoadAdEvent;

    public static event Action<string>? LogEvent;

    static IPlat Plat => PlatManager.CurrentPlat;

    public static void startInit()
    {
        loader = new Loader_ECPM(PushDataManager.copyAds());
        LoadEvents.LoadResultEvent += OnLoadResult;
        LoadEvents.PlayResultEvent += OnPlayResult;
        LoadEvents.ShowEvent += OnShow;
        LoadEvents.CloseEvent += OnClose;
        for (var pool = AdType.AD; pool <= AdType.OpenScreen; pool++) startLoad(pool);
    }

    public static void startLoad(AdType pool)
    {
        if (!loader.NeedCacheNext(pool)) notifyLog($"当前不需要再缓存广告， 本次请求终止[{pool}]");
        else if (loader.getNextLoadItems(pool) is { Count: > 0 } batch) Request(pool, batch);
        else RetryLater(pool, $"当前没有可以缓存的广告版位， 本次请求终止[{pool}]");
    }

    public static AdDetail? getReadyAd(AdType pool) => loader.getNextReadyAd(pool);

    public static void removeReady(AdType pool, AdDetail unit) => loader.RemoveReady(pool, unit);

    public static void notifyLog(string text)
    {
        LogEvent?.Invoke(text);
        LogHelper.logI(text);
    }

    public static void notifyLog(string format, params object?[] arguments) => notifyLog(string.Format(format, arguments));

    static void Request(AdType pool, List<AdDetail> batch)
    {
        foreach (var unit in batch) LoadAdEvent?.Invoke(pool, unit);
        Plat.LoadAd(pool, batch);
        foreach (var unit in batch)
        {
            loader.AddLoading(pool, unit);
            loadTimeoutTimers[unit.mAdUnitID] = GHandler.WaitForMillSeconds(LoadTimeoutMilliseconds, () => OnTimeout(pool, unit));
        }
    }

    static void RetryLater(AdType pool, string why)
    {
        notifyLog($"{why}， 等1分钟之后进行重新尝试");
        if (!pendingRetries.Add(pool)) return;

        GHandler.WaitForMillSeconds(RetryMilliseconds, () =>
        {
            pendingRetries.Remove(pool);
            startLoad(pool);
        });
    }

    static void OnTimeout(AdType pool, AdDetail unit)
    {
        notifyLog($"{Describe(unit)} 加载超时， 尝试下一家加载");
        loader.loadResult(false, pool, unit);
        loadTimeoutTimers.Remove(unit.mAdUnitID);
        startLoad(pool);
    }

    static void CancelTimeout(AdDetail unit, bool success)
    {
        if (!loadTimeoutTimers.Remove(unit.mAdUnitID, out var timer)) return;

        timer.Dispose();
        notifyLog($"{Describe(unit)}, 加载结果{success} 取消加载超时等待");
    }

    static void Restock(AdType pool)
    {
        if (pool == AdType.OpenScreen) notifyLog("开屏广告不尝试重新加载");
        else if (!loader.NeedCacheNext(pool)) notifyLog($"广告池{pool}, 不需要加载广告");
        else if (loader.CheckCanLoadAd(pool)) startLoad(pool);
        else RetryLater(pool, "当前没有可以加载的广告");
    }

    static string Describe(AdDetail unit) => $"[{unit.mAdPlat}, {unit.mAdUnitType}, {unit.mAdUnitID}]";
}
