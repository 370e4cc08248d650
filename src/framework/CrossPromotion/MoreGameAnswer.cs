using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kickstand.Framework;

/// <summary>What the service said. The data is null after any kind of failure or refusal.</summary>
readonly record struct MoreGameAnswer(JsonNode? Data, string Message = "")
{
    static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    public static MoreGameAnswer Read(WebCall call)
    {
        try
        {
            return call.Error == null && JsonNode.Parse(call.Text, null, Strict) is JsonObject answer
                ? new(TextOf(answer, "code") == "0" ? answer["data"] : null, TextOf(answer, "msg") ?? "")
                : new(null);
        }
        catch (JsonException failure)
        {
            return new(null, failure.Message);
        }
    }

    /// <summary>A member as text, so that a number may come with or without quotes.</summary>
    public static string? TextOf(JsonNode? node, string key) => ((node as JsonObject)?[key] as JsonValue)?.ToString();
}
