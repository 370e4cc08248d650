/*
 * Turns the configuration JSON into position rules and ad units, held by PushDataManager.
 * ParseADConfig reads the rules, then passes each pool to ParsePool, which saves the pool's retry
 * and batch numbers through DataHelper and has ParseUnit split the pipe-separated texts. Once the
 * pools are in, they are sorted and LoaderManager starts; that order matters, because the loader
 * copies the lists as they then stand.
 */
using System.Text.Json.Nodes;

namespace Kickstand.Qad;

public sealed partial class AdHelper
{
    const int DefaultRetryTimes = 3, DefaultBatchSize = 3;

    /// <summary>Stores the rules and pools and starts loading. After an error, what was read stays but nothing loads.</summary>
    public static void ParseADConfig(JsonObject config)
    {
        try
        {
            foreach (var rule in config.optArray("coverParam") ?? []) PushDataManager.addConvertItem(AdCoverParam.Parse(rule));
            if (config.optArray("data") is not { Count: > 0 } pools) return;

            foreach (var pool in pools) ParsePool(pool as JsonObject);
            PushDataManager.sort();
            LoaderManager.startInit();
        }
        catch (Exception failure)
        {
            LogHelper.logE("解析广告配置报错: {0}", failure.Message);
        }
    }

    internal static int RetryTimesOf(AdType pool) => DataHelper.GetInt(RetryKey(pool), DefaultRetryTimes);

    internal static int BatchSizeOf(AdType pool) => DataHelper.GetInt(BatchKey(pool), DefaultBatchSize);

    static string RetryKey(AdType pool) => $"retryTimes_{(int)pool}";

    static string BatchKey(AdType pool) => $"batchSize_{(int)pool}";

    static void ParsePool(JsonObject? json)
    {
        var pool = (AdType)json.optInt("pool_type", (int)AdType.Null);
        if (pool == AdType.Null) LogHelper.logI($"广告类型下发错误[{(int)pool}]");
        else if (json.optArray("ad_detail") is not { } details) LogHelper.logI("广告详情下发为空");
        else
        {
            DataHelper.SetInt(RetryKey(pool), json.optInt("retryTimes", DefaultRetryTimes));
            DataHelper.SetInt(BatchKey(pool), json.optInt("batchSize", DefaultBatchSize));
            // The query is lazy, so ParseUnit runs while addAdPoolDatas builds its list. An
            // exception there leaves the pool's units as they were, though its retry and batch
            // numbers are already saved.
            PushDataManager.addAdPoolDatas(pool, details.Select(ParseUnit).OfType<AdDetail>(), json.optString("pos_control"));
        }
    }

    // platform | app id | app key | unit id | unit type | daily limit | ECPM
    static AdDetail? ParseUnit(JsonNode? json, int index)
    {
        var text = json?.ToText() ?? throw new FormatException($"Ad detail {index} is null.");
        LogHelper.logI($"解析: {text}");
        if (text == "") return Skip($"广告详情为空: {index}");
        if (!text.Contains('|')) return Skip($"广告详情格式不正确: {text}");

        var fields = text.Split('|', StringSplitOptions.TrimEntries);
        // Seven fields are needed and further ones are ignored: a seven-field text ending in
        // |5|2.5 gives a daily limit of 5 and an ECPM of 2.5.
        if (fields is not [var plat, var app, var key, var id, var kind, var limit, var ecpm, ..])
            return Skip($"广告详情格式不正确: {text}, 分割长度小于[7]");
        if (plat == "") return Skip("平台名称不能为空字符");

        // A kind that is no integer throws, which ends the whole parse; the texts skipped above
        // lose just their own unit.
        var type = (AdType)int.Parse(kind);
        if (type == AdType.Null) return Skip($"指定广告类型不正确： {kind}");
        if (!PlatManager.CurrentPlat.HasAdType(plat, type)) return Skip($"没有实现的广告： [{plat}, {type}]");

        var unit = new AdDetail
        {
            mAdPlat = plat, mAdAppID = app, mAdAppKey = key, mAdUnitID = id, mAdUnitType = type,
            mAdUnitLimit = limit.ToInt(),
            mAdUnitECPM = ecpm.ToFloat(),
        };
        // With a limit of 5 and 5 plays counted today, the unit is left out, banners included.
        return isPushItemHasPlayTimeToday(unit) ? unit : Skip($"{unit}   ==>已经没有播放的次数了, 不添加到缓存池");
    }

    static AdDetail? Skip(string why)
    {
        LogHelper.logI(why);
        return null;
    }
}
