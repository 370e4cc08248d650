/*
 * Holds the parsed configuration in three static maps, which parsing fills and the rest of the
 * module queries. Rules and units are added first, then sort orders each pool by falling ECPM, and
 * copyAds gives the loader lists of its own. The AdDetail objects themselves are shared, so a unit
 * found here for an event is the same one the loader tracks.
 */
namespace Kickstand.Qad;

/// <summary>The parsed configuration: position rules, and the units of each pool.</summary>
public static class PushDataManager
{
    static readonly Dictionary<int, AdCoverParam> mConvertParams = [];
    static readonly Dictionary<AdType, List<AdDetail>> mAdMap = [];
    static readonly Dictionary<AdType, string> mPosControl = [];

    /// <summary>True once there is a pool, even an empty one.</summary>
    public static bool HasData() => mAdMap.Count > 0;

    public static void addConvertItem(AdCoverParam? rule)
    {
        // A later rule for the same position replaces the earlier one.
        if (rule != null) mConvertParams[rule.position] = rule;
    }

    public static AdCoverParam? findConvertParam(int position) => mConvertParams.GetValueOrDefault(position);

    public static void addAdPoolDatas(AdType poolType, IEnumerable<AdDetail> items, string pos)
    {
        // Units are appended to those already held, and duplicates stay; the control text is
        // replaced.
        mAdMap[poolType] = [.. UnitsOf(poolType), .. items];
        mPosControl[poolType] = pos;
    }

    public static string getPosStr(AdType pool) => mPosControl.GetValueOrDefault(pool, "").Trim();

    public static void sort()
    {
        foreach (var (pool, units) in mAdMap)
        {
            units.Sort(AdDetail.HighestEcpmFirst);
            LogHelper.logI($"广告池[{pool}]的排序为： {string.Concat(units.Select(unit => $"\n\t{unit}"))}");
        }
    }

    public static AdDetail? findAdDetail(AdType pool, string? platform, string? unitId) =>
        UnitsOf(pool).Find(unit => unit.mAdPlat == platform && unit.mAdUnitID == unitId);

    public static int findAdDetailIndex(AdType pool, AdDetail unit) => UnitsOf(pool).IndexOf(unit);

    /// <summary>An interstitial also needs a rule for its position, with plays left.</summary>
    public static bool checkCanPlayToday(int position, AdType pool)
    {
        // Without a rule the limit is 0, and 0 plays >= 0 refuses the interstitial.
        var limit = findConvertParam(position)?.maxPlayTimeOneDay ?? 0;
        if (pool == AdType.AD && AdHelper.GetAdPlayedTimesToDayAtPosition(position) >= limit) return false;

        return UnitsOf(pool).Exists(AdHelper.isPushItemHasPlayTimeToday);
    }

    /// <summary>New lists of the same units.</summary>
    public static Dictionary<AdType, List<AdDetail>> copyAds() =>
        mAdMap.ToDictionary(pool => pool.Key, pool => pool.Value.ToList());

    /// <summary>
    /// An unknown pool gets a fresh empty list that is not stored, so asking does not make HasData
    /// true.
    /// </summary>
    static List<AdDetail> UnitsOf(AdType pool) => mAdMap.GetValueOrDefault(pool) ?? [];
}
