/*
 * Builds a social network user from a JSON map and writes one out as labelled lines.
 */
using System.Text.Json.Nodes;

namespace Kickstand.Dvx;

/// <summary>A user of a social network.</summary>
public sealed record ThirdUser(string id, string name, string gender, string locale, string avatar, int score)
{
    /// <summary>
    /// The avatar is read from the key icon, not avatar.
    /// </summary>
    public static ThirdUser Parse(JsonObject map) => new(
        map.optString("id"), map.optString("name"), map.optString("gender"), map.optString("locale"), map.optString("icon"),
        map.optInt("score"));

    public override string ToString() =>
        $"id={id}\nname={name}\ngender={gender}\nlocale={locale}\nscore={score}\navatar={avatar}\n";
}
