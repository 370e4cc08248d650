namespace Kickstand.ServerLib;

/// <summary>Reads a server's JSON object. An absent key gives the default; so does a bad value, with a line in the log.</summary>
public static class SDKUtils
{
    public static int GetVal(JsonObject data, string key, int fallback) => Parsed(data, key, fallback, "int");

    public static float GetVal(JsonObject data, string key, float fallback) => Parsed(data, key, fallback, "float");

    public static string GetVal(JsonObject data, string key, string fallback) => Parsed(data, key, fallback, "string");

    /// <summary>A nested object or array. A null stays null.</summary>
    public static T? GetVal<T>(JsonObject? data, string key, T? fallback = null) where T : JsonNode
    {
        if (data == null || !data.TryGetPropertyValue(key, out var value)) return fallback;

        return value is null or T ? (T?)value : Failed(key, "object", fallback);
    }

    public static void Print(JsonObject data)
    {
        foreach (var (key, value) in data) EngineLog.Info($"{key} => {value?.ToText()}");
    }

    public static void printTestLog(string text) { }

    static T Parsed<T>(JsonObject data, string key, T fallback, string kind) where T : IParsable<T>
    {
        if (!data.TryGetPropertyValue(key, out var value)) return fallback;

        return T.TryParse(value?.ToText(), null, out var parsed) ? parsed : Failed(key, kind, fallback);
    }

    static T Failed<T>(string key, string kind, T fallback)
    {
        Log.d($"从字典中获取{key}键值({kind})失败");
        return fallback;
    }
}
