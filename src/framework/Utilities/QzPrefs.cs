using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kickstand.Framework;

/// <summary>Typed values in one JSON object, which its owner saves. A value of another kind counts as missing.</summary>
public static class QzPrefs
{
    static JsonObject sJsonRoot = [];

    public static float GetFloat(string key, float defaultValue = 0) =>
        NumberAt(key) is { } number && JsonNumber.IsReal(number) ? float.Parse(number) : defaultValue;

    public static int GetInt(string key, int defaultValue = 0) =>
        int.TryParse(NumberAt(key), out var value) ? value : defaultValue;

    public static string GetString(string key, string defaultValue = "") =>
        sJsonRoot[key] is JsonValue node && node.TryGetValue(out string? value) ? value : defaultValue;

    /// <summary>A whole float gets a fraction, to tell it from an int. JSON has no infinities: they become 0.</summary>
    public static void SetFloat(string key, float value) =>
        sJsonRoot[key] = JsonNode.Parse(JsonNumber.Real(float.IsFinite(value) ? value : 0));

    public static void SetInt(string key, int value) => sJsonRoot[key] = value;

    public static void SetString(string key, string value) => sJsonRoot[key] = value;

    /// <summary>The member stays, as a null.</summary>
    public static void DeleteKey(string key)
    {
        if (sJsonRoot.ContainsKey(key)) sJsonRoot[key] = null;
    }

    public static void Clear() => sJsonRoot.Clear();

    public static string ToJson() => sJsonRoot.ToJsonString();

    /// <summary>Replaces the store. Anything but a JSON object raises, and changes nothing.</summary>
    public static void Serialize(string json) =>
        Serialize(JsonNode.Parse(json, null, new() { AllowDuplicateProperties = false }));

    public static void Serialize(JsonNode? value) =>
        sJsonRoot = value as JsonObject ?? throw new JsonException("The top level is not an object.");

    static string? NumberAt(string key) =>
        sJsonRoot[key] is { } node && node.GetValueKind() == JsonValueKind.Number ? node.ToJsonString() : null;
}
