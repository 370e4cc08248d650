/*
 * Represents a player's line in a ranking and reads it from the server's JSON, for both the
 * competition and the rank list. Other players' lines need all their fields, while the player's
 * own is built from score and rank alone and keeps the default name and id.
 */
namespace Kickstand.ServerLib;

/// <summary>One line of a ranking.</summary>
public sealed record KorvaneUserInfo(
    string nickName = "--", string userId = "", string score = "0", int rank = 0, bool mySelf = false)
{
    public void LogShow() => Log.d($"nickName:{nickName} userId:{userId} rank:{rank} score:{score}");

    internal static KorvaneUserInfo Own(JsonObject entry) =>
        new(score: entry.optString("score", "0"), rank: entry.optInt("rank"), mySelf: true);

    /// <summary>From the first entry that can't be read, the places stay empty.</summary>
    internal static KorvaneUserInfo?[] ReadAll(JsonArray? entries)
    {
        if (entries == null) return [];

        // With four entries of which the third is broken, this keeps two users, and the resize
        // below adds two nulls to match the entry count.
        var users = entries.Select(Read).TakeWhile(user => user != null).ToArray();
        if (users.Length < entries.Count) Log.d("allRankJson error.");
        Array.Resize(ref users, entries.Count);
        return users;
    }

    static KorvaneUserInfo? Read(JsonNode? node)
    {
        if (node is not JsonObject entry || !int.TryParse(entry.optString("rank"), out var rank)) return null;
        if (entry["nickname"] is not { } name || entry["uid"] is not { } id || entry["score"] is not { } score) return null;

        return new(name.ToText(), id.ToText(), score.ToText(), rank);
    }
}
