/*
 * Turns one JSON node into an advertisement, or into null at the first field that fails its check,
 * so a caller never gets a half-read one. The adId must parse as a long, videoUrl must pass
 * WebCall.WebAddress and videoHash must not be empty.
 */
using System.Text.Json.Nodes;
using static Kickstand.Framework.MoreGameAnswer;

namespace Kickstand.Framework;

/// <summary>One advertisement.</summary>
/// <param name="url">The page that a click opens.</param>
public sealed record MoreGameMaterial(long adId, string videoUrl, string videoHash, string url, string title, string description)
{
    /// <summary>
    /// Not read from the JSON: it stays empty until an initializer sets it, and MoreGameView plays
    /// the video from it.
    /// </summary>
    public string videoFilePath { get; init; } = "";

    /// <summary>Null when a field is missing or malformed.</summary>
    public static MoreGameMaterial? Serialize(JsonNode? jd) =>
        long.TryParse(TextOf(jd, "adId"), out var adId)
        && TextOf(jd, "videoUrl") is { } videoUrl && WebCall.WebAddress(videoUrl) != null
        && TextOf(jd, "videoHash") is { Length: > 0 } videoHash
        && TextOf(jd, "url") is { } url && TextOf(jd, "title") is { } title && TextOf(jd, "description") is { } description
            ? new(adId, videoUrl, videoHash, url, title, description)
            : null;
}
