/*
 * Describes a promoted game, read from JSON, and routes clicks on it back to DvxSDK.
 */
using System.Text.Json.Nodes;

namespace Kickstand.Dvx;

/// <summary>Another game, to be promoted in this one.</summary>
public sealed record GameShowData(
    int id, string title, string icon, string description, string downloadUrl, string img, string banner, bool isHorizontal,
    string packageName, string? logoFilePath = null)
{
    /// <summary>
    /// Builds a new delegate on each read, bound to this record; the caller supplies the position
    /// clicked.
    /// </summary>
    public Action<int> clickEvt => position => DvxSDK.CallPushEvent(this, position);

    public static GameShowData? Parse(string text) => JsonExtension.ParseObject(text) is { } map ? Parse(map) : null;

    /// <summary>
    /// Just a "screen" of 1 means horizontal. The logo path is not read from the JSON and stays
    /// null.
    /// </summary>
    public static GameShowData Parse(JsonObject map) => new(
        map.optInt("id"), map.optString("title"), map.optString("icon"), map.optString("description"),
        map.optString("download_link"), map.optString("img"), map.optString("banner"), map.optInt("screen") == 1,
        map.optString("url_scheme"));
}
