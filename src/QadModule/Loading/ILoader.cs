namespace Kickstand.Qad;

/// <summary>Tracks which units of each pool are loading, ready or parked after a failure.</summary>
public abstract class ILoader(Dictionary<AdType, List<AdDetail>> pools)
{
    const int ParkMilliseconds = 30_000;

    protected readonly PoolLists Items = new(pools), Readys = new([]), Fails = new([]), Loadings = new([]);

    readonly Dictionary<string, int> LoadFailTimesMap = [];

    /// <summary>The next batch, or null when the pool has no units at all.</summary>
    public abstract List<AdDetail>? getNextLoadItems(AdType pool);

    public abstract AdDetail? getNextReadyAd(AdType pool);

    public abstract bool NeedCacheNext(AdType pool);

    public abstract bool CheckCanLoadAd(AdType pool);

    public abstract void printStatus(AdType pool);

    public bool isInLoadings(AdType pool, AdDetail unit) => Loadings[pool].Contains(unit);

    public bool isInFailList(AdType pool, AdDetail unit) => Fails[pool].Contains(unit);

    public bool isInReadyList(AdType pool, AdDetail unit) => Readys[pool].Contains(unit);

    /// <summary>Failures since the unit last loaded.</summary>
    public int getLoadFailTimes(AdDetail unit) => LoadFailTimesMap.GetValueOrDefault(KeyOf(unit));

    public void addReady(AdType pool, AdDetail unit)
    {
        // A late answer and the answer to its retry are one loaded ad, not two.
        if (!AdHelper.isPushItemHasPlayTimeToday(unit) || isInReadyList(pool, unit)) return;

        Readys[pool].Add(unit);
        Readys[pool].Sort(AdDetail.HighestEcpmFirst);
    }

    /// <summary>True when the pool still has a ready unit.</summary>
    public bool RemoveReady(AdType pool, AdDetail unit)
    {
        Readys[pool].Remove(unit);
        return Readys[pool].Count > 0;
    }

    public void AddLoading(AdType pool, AdDetail unit)
    {
        if (!isInLoadings(pool, unit)) Loadings[pool].Add(unit);
    }

    public void loadResult(bool success, AdType pool, AdDetail? unit)
    {
        if (unit == null) return;

        Loadings[pool].Remove(unit);
        if (success) Forgive(pool, unit);
        else Park(pool, unit);
    }

    static string KeyOf(AdDetail unit) => AdDetail.KeyOf(unit.mAdPlat, unit.mAdUnitID);

    void Forgive(AdType pool, AdDetail unit)
    {
        LoadFailTimesMap.Remove(KeyOf(unit));
        LoaderManager.notifyLog($"{KeyOf(unit)}, 加载成功[{pool}, {unit.mAdUnitType}]， 清除失败次数");
        Fails[pool].Remove(unit);
    }

    void Park(AdType pool, AdDetail unit)
    {
        var failures = LoadFailTimesMap[KeyOf(unit)] = getLoadFailTimes(unit) + 1;
        LoaderManager.notifyLog($"{KeyOf(unit)}, 加载失败[{pool}, {unit.mAdUnitType}]， 当前失败次数为: {failures}");
        Fails[pool].Add(unit);
        GHandler.WaitForMillSeconds(ParkMilliseconds, () =>
        {
            if (Fails[pool].Remove(unit)) LoaderManager.notifyLog($"[{unit.mAdUnitType}, {unit.mAdUnitID}]失败30s, 被移除失败列表");
        });
    }

    /// <summary>A list of units for every pool, empty until something is put in it.</summary>
    protected sealed class PoolLists(Dictionary<AdType, List<AdDetail>> lists)
    {
        public List<AdDetail> this[AdType pool] => lists.TryGetValue(pool, out var units) ? units : lists[pool] = [];
    }
}
