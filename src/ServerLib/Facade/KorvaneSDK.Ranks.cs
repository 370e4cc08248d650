/*
 * Uploads scores and asks the server for ranks through Vrk, then passes the answers on. The answer
 * to getBeatRat goes to RankManager, while a rank list goes to the caller's callback. That
 * callback is both handed to Vrk and kept in a field, so an answer that arrives as a message to
 * onGotRankInfo reaches it too.
 */
namespace Kickstand.ServerLib;

// The requests behind the rank manager.
public sealed partial class KorvaneSDK
{
    /// <summary>
    /// Holds only the latest caller: a second request replaces it, and a later message goes to the
    /// new one.
    /// </summary>
    Action<string>? getRankDataCallBack;

    public void addRankData(int score)
    {
        if (!IsHaveInternet) return;

        var hasStarted = GameDataManager.getVali(G_DataType.Game_Status) != 0;
        // The start time is read only while Game_Status is not 0; otherwise the upload carries the
        // text "0".
        var startTime = hasStarted ? GameDataManager.getValstr(G_DataType.Game_Time_Start, tryParse: true) : "0";
        if (hasStarted) Log.d($"game start at : {startTime}");

        // The server takes the time of the upload under the name "distance".
        var json = new JsonObject
        {
            ["score"] = score,
            ["startTime"] = startTime,
            ["nickname"] = getNickName(),
            ["distance"] = $"{Host.Now:yyyy-MM-dd HH:mm:ss}",
        }.ToText();
        Log.d($"uploadScore:{json}");
        Vrk.addRankData(json);
    }

    public void getBeatRat(int score) => Vrk.getBeatRat(score, onGotBeatRat);

    [Receiver]
    public void onGotBeatRat(string data)
    {
        if (data == "") return;

        Log.d($"onGotBeatRat:{data}");
        RankManager.instance?.onGotBeatOver(data);
    }

    public void getGameRank(Action<string> callback)
    {
        if (!IsHaveInternet)
        {
            UI?.showNotePanel(NOTE_FROM.GET_RANK_DATA, NOTE_REASON.NO_NET, "");
            return;
        }

        getRankDataCallBack = callback;
        Vrk.getGameRank(callback);
    }

    [Receiver] public void onGotRankInfo(string data) => getRankDataCallBack?.Invoke(data);
}
