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
        var users = new KorvaneUserInfo?[entries?.Count ?? 0];
        for (var place = 0; place < users.Length; place++)
        {
            users[place] = Read(entries![place] as JsonObject);
            if (users[place] != null) continue;

            Log.d("allRankJson error.");
            break;
        }
        return users;
    }

    static KorvaneUserInfo? Read(JsonObject? entry) =>
        (entry?["nickname"], entry?["uid"], entry?["score"]) is ({ } name, { } id, { } score)
        && int.TryParse(entry.optString("rank"), out var rank)
            ? new(name.ToText(), id.ToText(), score.ToText(), rank)
            : null;
}
