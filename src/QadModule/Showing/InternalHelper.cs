/*
 * Takes a show request through a chain of refusals, hands a ready unit to the current platform,
 * and keeps the caller's callback until a play result for that unit arrives. showAd asks
 * FindRefusal, then the loader for a unit, then Show, which files the callback in callMap;
 * DispatchPlayResult takes it out again. playStatusMap holds a pool back for a moment after a
 * show, and PosMap serves getPos. init has to run first, because it subscribes the dispatcher.
 */
namespace Kickstand.Qad;

/// <summary>Decides whether an ad may be shown, shows the best loaded unit, and answers the caller when it has played.</summary>
public static partial class __InternalHelper
{
    /// <summary>
    /// The playing mark is lifted by this timer, not by the play result, so a pool can be asked
    /// again after 3 seconds.
    /// </summary>
    const int PlayingMarkMilliseconds = 3000;
    const string VipAdoptedKey = "__vip__fix__";

    /// <summary>
    /// Keyed by getAdDetailKey, so one unit has at most one waiting caller.
    /// </summary>
    static readonly Dictionary<string, Action<bool>> callMap = [];
    static readonly Dictionary<AdType, bool> playStatusMap = [];
    static readonly Dictionary<string, int> PosMap = [];

    static IPlat Plat => PlatManager.CurrentPlat;

    internal static void init()
    {
        // Subscribed first, so that the caller is answered before the loader does its bookkeeping.
        LoadEvents.PlayResultEvent += DispatchPlayResult;
        if (Host.Current.IsEditor) return;

        Plat.setEventObjName(new SceneObject(LoadEvents.ObjectName).Add<LoadEvents>().Object.Name);
        AdHelper.Instance.LoadADConfig();
        // The platform's VIP answer is adopted once; with the flag saved, later starts leave
        // QadsAPI.VIP alone.
        if (DataHelper.GetInt(VipAdoptedKey) != 0) return;

        QadsAPI.VIP = Plat.CheckIsVIP();
        DataHelper.SetInt(VipAdoptedKey, 1);
    }

    /// <summary>
    /// A refusal calls back with false before this returns. After PLAYING, the callback waits for
    /// the unit's result.
    /// </summary>
    public static AdStatus showAd(int position, AdType poolType, bool bottom, string bgColor, Action<bool> callback)
    {
        if (FindRefusal(position, poolType) is var (reason, status))
        {
            callback(false);
            ReportRequest(poolType, reason);
            return status;
        }
        if (LoaderManager.getReadyAd(poolType) is not { } unit)
        {
            callback(false);
            LoaderManager.notifyLog("no ready");
            ReportRequest(poolType, "no_ready");
            return AdStatus.NO_READY;
        }

        (unit.bottom, unit.bgColor) = (bottom, bgColor);
        Show(position, poolType, unit, callback);
        ReportRequest(poolType, "play", unit.mAdPlat);
        return AdStatus.PLAYING;
    }

    /// <summary>
    /// The first check that matches decides, and null means go ahead. A position without a rule
    /// passes for other pools, but refuses AdType.AD with NO_ADVANCE.
    /// </summary>
    static (string Reason, AdStatus Status)? FindRefusal(int position, AdType pool)
    {
        var rule = PushDataManager.findConvertParam(position);
        if (!PushDataManager.HasData()) return ("no_data", AdStatus.NO_CONFIG);
        if (playStatusMap.GetValueOrDefault(pool)) return ("playing", AdStatus.PLAYING);
        if (rule != null && IsOverLimit(rule, "广告")) return ("limit", AdStatus.PALY_TIMES_LIMIT);
        if (pool != AdType.AD) return null;

        if (QadsAPI.VIP) return ("vip", AdStatus.VIP);
        if (InterstitialRule(position) is not { } interstitial) return ("no_advance", AdStatus.NO_ADVANCE);
        return PassesRate(interstitial) ? null : ("no_rate", AdStatus.RATE_SKIP);
    }

    static AdCoverParam? InterstitialRule(int position)
    {
        var rule = PushDataManager.findConvertParam(position);
        if (rule == null) LoaderManager.notifyLog($"位置{position} 没有配置高级选项， 不播放插屏");
        return rule;
    }

    // Reaching the limit doesn't refuse yet; only exceeding it does.
    static bool IsOverLimit(AdCoverParam rule, string refusedKind)
    {
        // With a limit of 5, a count of 5 still passes and 6 is refused.
        var plays = AdHelper.GetAdPlayedTimesToDayAtPosition(rule.position);
        if (plays <= rule.maxPlayTimeOneDay) return false;

        LoaderManager.notifyLog($"位置{rule.position} 今日播放次数已超过上限{plays} / {rule.maxPlayTimeOneDay}， 不播放{refusedKind}");
        return true;
    }

    static bool PassesRate(AdCoverParam rule)
    {
        var draw = Dice.Range(1, 101);
        // With a rate of 30, a draw of 30 passes and 31 does not.
        var passes = draw <= rule.mPushRate;
        var verdict = passes ? $"概率通过{draw} -> {rule.mPushRate}, 播放插屏" : $"概率控制不播放插屏{draw} -> {rule.mPushRate}";
        var plays = AdHelper.GetAdPlayedTimesToDayAtPosition(rule.position);
        LoaderManager.notifyLog($"位置{rule.position} 今日已播放{plays} / {rule.maxPlayTimeOneDay}次， {verdict}");
        return passes;
    }

    static void Show(int position, AdType pool, AdDetail unit, Action<bool> callback)
    {
        var key = getAdDetailKey(unit);
        var displaced = callMap.GetValueOrDefault(key);
        // Filed before ShowAd, so that a result raised during that call already finds its
        // callback.
        callMap[key] = callback;
        PosMap[AdDetail.KeyOf(unit.mAdPlat, unit.mAdUnitID)] = position;
        Plat.ShowAd(position, pool, unit);
        playStatusMap[pool] = true;
        GHandler.WaitForMillSeconds(PlayingMarkMilliseconds, () => playStatusMap[pool] = false);

        // The unit's next result goes to the new caller, so the one that was waiting would never hear.
        displaced?.Invoke(false);
    }

    static void DispatchPlayResult(bool result, int position, EventData data)
    {
        LogHelper.logI($"PlayResult: {data.unit}");
        // Removing the callback as it is found means a second result for the same show answers
        // nobody.
        if (data.FindUnit() is { } unit && callMap.Remove(getAdDetailKey(unit), out var callback))
            EngineLog.Guard(callback, result);
    }

    /// <summary>
    /// The platform is filled in only for "play"; refusals leave it empty because no unit was
    /// chosen.
    /// </summary>
    static void ReportRequest(AdType pool, string reason, string platform = "")
    {
        var name = getAdName(pool) + "Request";
        Plat.SendFacebookLog(name, reason);
        Plat.SendFirebaseLog(name, reason);
        Plat.SendWnLog(platform, pool, 0, name, reason);
    }
}
