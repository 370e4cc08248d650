using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kickstand.Qad;

/// <summary>Lenient readers for JSON from outside: numbers may come as texts, and nothing raises.</summary>
public static class JsonExtension
{
    static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Null for a text that isn't JSON.</summary>
    public static JsonNode? Parse(string? text)
    {
        try
        {
            return Decode(JsonElement.Parse(text ?? ""));
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    public static JsonObject? ParseObject(string? text) => Parse(text) as JsonObject;

    /// <summary>A text as it stands, anything else as JSON.</summary>
    public static string ToText(this JsonNode node) =>
        node is JsonValue value && value.TryGetValue(out string? text) ? text : node.ToJsonString(Readable);

    public static int ToInt(this string? text, int def = 0) => int.TryParse(text, out var number) ? number : def;

    /// <summary>"NaN" and the infinities count as unreadable.</summary>
    public static float ToFloat(this string? text, float def = 0) =>
        float.TryParse(text, out var number) && float.IsFinite(number) ? number : def;

    public static int optInt(this JsonObject? map, string key, int def = 0) => map.optString(key).ToInt(def);

    public static string optString(this JsonObject? map, string key, string def = "") => map?[key]?.ToText() ?? def;

    public static JsonObject? optJson(this JsonObject? map, string key) => map?[key] as JsonObject;

    public static JsonArray? optArray(this JsonObject? map, string key) => map?[key] as JsonArray;

    // Decoded at once, so that a repeated key (the last wins) or a broken escape can't raise in a reader later on.
    static JsonNode? Decode(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.Object => new JsonObject(json.EnumerateObject().GroupBy(member => member.Name)
            .Select(members => KeyValuePair.Create(members.Key, Decode(members.Last().Value)))),
        JsonValueKind.Array => new JsonArray([.. json.EnumerateArray().Select(Decode)]),
        JsonValueKind.String => json.GetString(),
        JsonValueKind.Number when !json.TryGetInt64(out _) && double.IsFinite(json.GetDouble()) => json.GetDouble(),
        _ => JsonValue.Create(json),
    };
}
