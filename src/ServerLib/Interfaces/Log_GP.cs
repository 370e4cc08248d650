/*
 * Turns play, consume and page records into DvxSDK calls and drops the fields that those calls do
 * not take. Other records, including those sent through CallMethod, end in the empty bodies of
 * ILog.
 */
namespace Kickstand.ServerLib;

/// <summary>Hands the platform the three kinds of record that it knows, with the fields that it wants.</summary>
public sealed class Log_GP : ILog
{
    public override void sendPlayLog(
        string baseData, int score, int game_star, int coin, int distance, int game_level, int resurrect_count, string cost,
        int diamond, int code, string items, int time, int path)
    {
        // The start code is tested first because -100 would otherwise be sent as a loss. Of the
        // other codes, 1 is a win and 0 a loss.
        if (code == RunStartCode) DvxSDK.SendStartGameLog();
        else DvxSDK.SendGameOverLog(code > 0, resurrect_count, distance, score, time, coin);
    }

    /// <summary>
    /// The cost number goes before the two ids here. All are integers, so the compiler would not
    /// notice a swap.
    /// </summary>
    public override void sendConsumeLog(
        bool isBuy, string baseData, int costItemId, int itemId, int curLv, int costNum, int path, int maxLv) =>
        DvxSDK.SendConsumeLog(isBuy, costNum, costItemId, itemId, path);

    public override void SendPageLog(bool isPage, string from, string to, string mark) =>
        DvxSDK.SendPageLog(isPage, from, to, mark);
}
