/*
 * Obtains the ad configuration and keeps play counts per day. LoadADConfig asks the platform, and
 * OnConfigAnswer takes the answer, the cached copy or the built-in default, in that order, and
 * hands it to ParseADConfig. When all three are empty, the request is repeated after 30 seconds.
 * The counts live in DataHelper under keys that contain the date, so a new day starts from zero
 * without a reset.
 */
namespace Kickstand.Qad;

/// <summary>Fetches the ad configuration, and counts the day's plays that its limits are measured against.</summary>
public sealed partial class AdHelper
{
    const string CacheKey = "ad_config_cache_pre";
    const int MaxRequests = 3, RetryMilliseconds = 30_000;

    /// <summary>
    /// Rises with each request and is not set back, so with prompt empty answers the requests go
    /// out at about 0, 30 and 60 seconds and the fourth call stops.
    /// </summary>
    int mAdReloadTimes;

    public static AdHelper Instance => field ??= new();

    public static string GetDayKey() => $"{Host.Now:yyyy-MM-dd}";

    /// <summary>
    /// Neither platform nor pool is in the key, so a unit listed in two pools uses up one shared
    /// count.
    /// </summary>
    public static string GetUniqueKey(AdDetail unit) =>
        $"{GetDayKey()}_pushitem_{unit.mAdUnitType}_{unit.mAdAppID}_{unit.mAdUnitID}";

    public static bool isPushItemHasPlayTimeToday(AdDetail unit) => GetPushItemAlreadyPlayTimesToday(unit) < unit.mAdUnitLimit;

    public static int GetPushItemAlreadyPlayTimesToday(AdDetail unit) => DataHelper.GetInt(GetUniqueKey(unit));

    public static void AddPushItemAlreadyPlayTimesToday(AdDetail unit) => DataHelper.Increment(GetUniqueKey(unit));

    public static int GetAdPlayedTimesToDayAtPosition(int position) => DataHelper.GetInt(PositionKey(position));

    public static void AddAdPlayedTimesToDayAtPosition(int position) => DataHelper.Increment(PositionKey(position));

    public void LoadADConfig()
    {
        if (mAdReloadTimes >= MaxRequests)
        {
            LogHelper.logI("广告配置重复请求3次， 不再重复请求");
            return;
        }

        mAdReloadTimes++;
        LogHelper.logI("开始加载广告配置");
        PlatManager.CurrentPlat.GetAdConfig(OnConfigAnswer);
    }

    static string PositionKey(int position) => $"position_{position}_{GetDayKey()}";

    void OnConfigAnswer(string answer)
    {
        try
        {
            var text = WithFallbacks(answer);
            // Only an empty text is retried; a configuration whose status is not 1 is dropped.
            if (text == "") RetryLater();
            else if (JsonExtension.ParseObject(text) is { } config && config.optInt("status") == 1) ParseADConfig(config);
        }
        catch (Exception failure)
        {
            LogHelper.logE(failure.Message);
        }
    }

    static string WithFallbacks(string answer)
    {
        LogHelper.logI($"从服务器获取到广告配置数据: {answer}");
        if (answer != "")
        {
            DataHelper.SetString(CacheKey, answer);
            return answer;
        }

        var cached = DataHelper.GetString(CacheKey);
        LogHelper.logI($"缓存中读取到配置:{cached}");
        if (cached != "") return cached;

        var builtIn = PlatManager.CurrentPlat.GetDefaultAdConfig();
        LogHelper.logI($"本地默认配置:{builtIn}");
        return builtIn;
    }

    void RetryLater()
    {
        LogHelper.logI("没有获取到广告控制参数， 间隔30秒重新请求");
        GHandler.WaitForMillSeconds(RetryMilliseconds, LoadADConfig);
    }
}
