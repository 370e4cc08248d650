using System.Text.Json.Nodes;

namespace Kickstand.Qad;

/// <summary>The rule of one ad position: the percentage of interstitials that pass, and its daily limit.</summary>
public sealed record AdCoverParam(int position, int mPushRate, int maxPlayTimeOneDay)
{
    public static AdCoverParam? Parse(JsonNode? json) =>
        json is JsonObject rule && int.TryParse(rule.optString("site"), out var site)
            ? new(site, rule.optInt("rate"), rule.optInt("limit"))
            : null;

    public override string ToString() => $"位置[{position}] 概率[{mPushRate}] 日限定次数[{maxPlayTimeOneDay}] ";
}
