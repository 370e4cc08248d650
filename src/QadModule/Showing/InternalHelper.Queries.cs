namespace Kickstand.Qad;

public static partial class __InternalHelper
{
    /// <summary>The unit that a show would use. The playing mark, the VIP flag and the rate are not looked at.</summary>
    public static AdDetail? getNextPlayAd(int position, AdType poolType) =>
        poolType == AdType.AD && (InterstitialRule(position) is not { } rule || IsOverLimit(rule, "插屏"))
            ? null
            : LoaderManager.getReadyAd(poolType);

    public static bool checkCanShowAdEnter(AdType type, int pos) => PushDataManager.getPosStr(type) switch
    {
        "" or "all" => true,
        "none" => false,
        _ => ListedPositions(type).Contains(pos),
    };

    /// <summary>The pool's positions as a JSON array, none of them positive.</summary>
    public static string getDisplayPosInfo(AdType type) =>
        $"[{string.Join(',', ListedPositions(type).Select(position => position > 0 ? -position : position))}]";

    /// <summary>Where the unit was last shown, or 0.</summary>
    public static int getPos(string? plat, string? unit) => PosMap.GetValueOrDefault(AdDetail.KeyOf(plat, unit));

    public static string getAdDetailKey(AdDetail unit) => $"{unit.mAdPlat}_{unit.mAdUnitType}_{unit.mAdUnitID}";

    /// <summary>What analytics events call a pool.</summary>
    public static string getAdName(AdType type) => type switch
    {
        AdType.AD => "ScreenAd",
        AdType.Video or AdType.Banner or AdType.ScreenVideo or AdType.NativeModel => type.ToString(),
        AdType.NatveRendering => "NativeRender",
        AdType.OpenScreen => "OpenAd",
        _ => "unkown",
    };

    static IEnumerable<int> ListedPositions(AdType type) =>
        PushDataManager.getPosStr(type).Split(',').Select(piece => piece.ToInt());
}
