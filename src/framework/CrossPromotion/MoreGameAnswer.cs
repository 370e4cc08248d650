using System.Text.Json.Nodes;
using Kickstand.Qad;

namespace Kickstand.Framework;

/// <summary>What the service said. The data is null after any kind of failure or refusal.</summary>
readonly record struct MoreGameAnswer(JsonNode? Data, string Message)
{
    public static MoreGameAnswer Read(WebCall call)
    {
        var answer = call.Error == null ? JsonExtension.ParseObject(call.Text) : null;
        return new(answer.optString("code") == "0" ? answer?["data"] : null, answer.optString("msg"));
    }

    /// <summary>A member as text, so that a number may come with or without quotes.</summary>
    public static string? TextOf(JsonNode? node, string key) => ((node as JsonObject)?[key] as JsonValue)?.ToText();
}
