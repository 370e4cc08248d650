/*
 * Chooses what to load and show from pools that arrive sorted by falling ECPM, so that taking from
 * the front is enough. LoaderManager asks NeedCacheNext whether a pool is short, then
 * getNextLoadItems for a batch, and getNextReadyAd for the unit to show. The lists of loading,
 * ready and failed units are kept by ILoader and read here.
 */
namespace Kickstand.Qad;

/// <summary>Loads and shows the units that pay best first.</summary>
public sealed class Loader_ECPM(Dictionary<AdType, List<AdDetail>> pools) : ILoader(pools)
{
    const int Stock = 3, SingleStock = 1;

    public override List<AdDetail>? getNextLoadItems(AdType pool)
    {
        if (Items[pool].Count == 0) return null;

        // A batch size of 0 or less is raised to 1, since an empty batch would mean that nothing
        // can be loaded.
        var batch = Items[pool].Where(unit => checkCanLoad(pool, unit)).Take(Math.Max(1, getBatchSize(pool))).ToList();
        LoaderManager.notifyLog(batch is [var first, ..] ? $"{pool} 存在可请求广告 {first.mAdUnitID}" : $"{pool} 广告池暂时没有可以缓存的广告");
        return batch;
    }

    public override AdDetail? getNextReadyAd(AdType pool) => Readys[pool].FirstOrDefault();

    /// <summary>
    /// The stock is a threshold, not a cap: 2 units ready or loading out of 3 still call for a full
    /// batch of 3, which can make 5.
    /// </summary>
    public override bool NeedCacheNext(AdType pool) => Items[pool].Count > 0
        && Readys[pool].Count + Loadings[pool].Count < (pool is AdType.OpenScreen or AdType.Banner ? SingleStock : Stock);

    public override bool CheckCanLoadAd(AdType pool) => Items[pool].Exists(unit => checkCanLoad(pool, unit));

    /// <summary>
    /// Banners are exempt from the daily limit. With the default of 3 retries, the first two
    /// failures park a unit for 30 seconds and the third shuts it out.
    /// </summary>
    public bool checkCanLoad(AdType pool, AdDetail unit) =>
        (pool == AdType.Banner || AdHelper.isPushItemHasPlayTimeToday(unit))
        && !isInFailList(pool, unit) && !isInLoadings(pool, unit) && !isInReadyList(pool, unit)
        && !checkIsFailTimeLimit(pool, unit);

    /// <summary>True when the unit has failed so often that it is out for the rest of the process.</summary>
    public bool checkIsFailTimeLimit(AdType pool, AdDetail unit) => getLoadFailTimes(unit) >= AdHelper.RetryTimesOf(pool);

    public int getBatchSize(AdType pool) => AdHelper.BatchSizeOf(pool);

    public override void printStatus(AdType pool)
    {
        foreach (var line in StatusLines(pool)) LoaderManager.notifyLog(line);
    }

    IEnumerable<string> StatusLines(AdType pool)
    {
        string[] gap = ["", "", ""];
        string[] header = [.. gap, $">>>>>>>>>> 广告池 {pool} 的当前状态开始 <<<<<<<<<<"];
        if (Items[pool].Count == 0) return [.. header, $"广告池 {pool}没有广告配置数据"];

        string[] shortage = Readys[pool].Count == 0 ? [$"广告池{pool}没有加载好的广告位"] : [];
        var units = Items[pool].Select(unit => $"[{unit.mAdPlat}, {unit.mAdUnitID}, {unit.mAdUnitECPM}] {StateOf(pool, unit)}");
        return [.. header, .. units, .. shortage, $">>>>>>>>>> 广告池 {pool} 的当前状态结束 <<<<<<<<<<", .. gap];
    }

    string StateOf(AdType pool, AdDetail unit) =>
        isInReadyList(pool, unit) ? "缓存成功"
        : isInLoadings(pool, unit) ? "缓存中"
        : $"失败: {getLoadFailTimes(unit)}, 失败列表? {isInFailList(pool, unit)}";
}
