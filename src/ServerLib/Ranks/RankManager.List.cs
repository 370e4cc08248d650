/*
 * Asks the server for the ranking and keeps the latest answer for display. GetGameRank clears the
 * player's line and the list and stores the callback, and onGotRankInfo then fills in the heading
 * and the entries. The callback runs after both, so it can read the finished properties.
 */
namespace Kickstand.ServerLib;

// The server's rank list.
public sealed partial class RankManager
{
    Action? getGameRankCallback;

    /// <summary>How long the ranking still runs, as a text.</summary>
    public string overTime { get; private set; } = "";

    public string userCount { get; private set; } = "";
    public string imageUrl { get; private set; } = "";
    public KorvaneUserInfo mUserInfo { get; private set; } = new();
    public KorvaneUserInfo?[] rankUsersInfo { get; private set; } = [];

    /// <summary>
    /// 90000 seconds give 1天1时0分. Anything under a minute, negative values included, gives an empty
    /// text.
    /// </summary>
    public static string GetTimeFormatStr(int seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return span.TotalMinutes < 1 ? "" : $"{span.Days}天{span.Hours}时{span.Minutes}分";
    }

    /// <summary>Calls back when an answer has come, valid or not.</summary>
    public void GetGameRank(Action? callback)
    {
        (mUserInfo, rankUsersInfo, getGameRankCallback) = (new(), [], callback);
        // Without a KorvaneManager no request goes out, and the callback is not called.
        korvaneManger?.korvaneSDK.getGameRank(onGotRankInfo);
    }

    public void onGotRankInfo(string data)
    {
        Log.d("onGotRankInfo----------------->");
        // An empty text does not count as an answer, so the callback stays uncalled.
        if (data == "") return;

        var answer = JsonExtension.ParseObject(data);
        // If this fails, the player's line and the list remain as GetGameRank cleared them, while
        // the heading keeps its earlier values.
        if (answer.optString("status") == "1" && answer.optJson("data") is { } list)
        {
            TakeHeading(list);
            TakeEntries(list);
        }
        getGameRankCallback?.Invoke();
    }

    void TakeHeading(JsonObject list)
    {
        EngineLog.Info($"Over Time Seconds:{list.optString("time")}");
        overTime = GetTimeFormatStr(list.optInt("time"));
        EngineLog.Info($"Over Time :{overTime}");

        if (list["count"] == null) Log.d("count get error.");
        // The count is kept as text because its fallback is not a plain number.
        userCount = list.optString("count", "100000+");
        EngineLog.Info($"User Count:{userCount}");

        imageUrl = list.optString("images");
        EngineLog.Info($"imageUrl :{imageUrl}");
    }

    void TakeEntries(JsonObject list)
    {
        // When the server has no line for the player, the best score of the day is submitted.
        if (list.optJson("myrank") is { } own) mUserInfo = KorvaneUserInfo.Own(own) with { nickName = "我" };
        else Submit(highestScore);

        rankUsersInfo = KorvaneUserInfo.ReadAll(list.optArray("rank"));
        foreach (var user in rankUsersInfo) user?.LogShow();
    }
}
