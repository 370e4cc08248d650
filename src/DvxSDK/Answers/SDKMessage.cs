/*
 * Reduces a JSON answer to a fixed shape, with status -1 for a missing status or a text that is no
 * object.
 */
namespace Kickstand.Dvx;

/// <summary>A JSON answer: its status, its data, and any other keys as texts.</summary>
public sealed record SDKMessage(int status = -1, string data = "", Dictionary<string, string>? values = null)
{
    public static SDKMessage Parse(string? text)
    {
        if (JsonExtension.ParseObject(text) is not { } json) return new();

        // An extra key such as room lands in values; with no extra keys values stays null, and
        // tryGet returns its default.
        var others = json.Select(pair => pair.Key).Except(["status", "data"])
            .ToDictionary(key => key, key => json.optString(key));
        return new(json.optString("status", "-1").ToInt(), json.optString("data"), others.Count > 0 ? others : null);
    }

    public string tryGet(string key, string defaultVal) => values?.GetValueOrDefault(key) ?? defaultVal;
}
