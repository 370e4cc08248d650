using System.Text.Json.Nodes;

namespace Kickstand.Qad;

/// <summary>One ad unit of a pool. The store, the loader and the show decision share it by reference.</summary>
public sealed class AdDetail
{
    public required string mAdPlat, mAdAppID, mAdAppKey, mAdUnitID;

    /// <summary>The unit's own kind, which may differ from its pool's.</summary>
    public AdType mAdUnitType;

    /// <summary>Successful plays allowed in a day.</summary>
    public int mAdUnitLimit;

    /// <summary>Expected revenue per thousand shows; the highest is loaded and shown first.</summary>
    public float mAdUnitECPM;

    public bool bottom;
    public string? bgColor;

    /// <summary>What the platform echoes back in its events about this unit.</summary>
    public JsonObject toJson(AdType poolType) => new()
    {
        ["channel"] = mAdPlat,
        ["ecpm"] = mAdUnitECPM,
        ["limit"] = mAdUnitLimit,
        ["unitType"] = (int)mAdUnitType,
        ["appId"] = mAdAppID,
        ["appKey"] = mAdAppKey,
        ["unit"] = mAdUnitID,
        ["pool"] = (int)poolType,
    };

    public override string ToString() =>
        $"广告平台[{mAdPlat}] 广告类型[{mAdUnitType}] 广告ID[{mAdAppID}] 广告单元[{mAdUnitID}] 日上限[{mAdUnitLimit}] ECPM[{mAdUnitECPM}] ";

    internal static string KeyOf(string? platform, string? unitId) => $"{platform}_{unitId}";

    internal static int HighestEcpmFirst(AdDetail a, AdDetail b) => b.mAdUnitECPM.CompareTo(a.mAdUnitECPM);
}
