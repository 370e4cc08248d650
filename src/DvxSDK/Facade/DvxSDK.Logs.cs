/*
 * Sends play, purchase and page records through the log object, and stream and category events
 * through analys. The analytics methods also write their arguments to the engine log before
 * sending.
 */
namespace Kickstand.Dvx;

public static partial class DvxSDK
{
    /// <summary>
    /// Marks the start of a run in the place where a finished run puts 1 for a win or 0 for a loss,
    /// so it must differ from both.
    /// </summary>
    const int RunStartCode = -100;

    /// <summary>
    /// A starting run has no results yet: revive count, distance and score go out as -1, time and
    /// coins as 0.
    /// </summary>
    public static void SendStartGameLog() => log.SendPlayLog(RunStartCode, -1, -1, -1, 0, 0);

    public static void SendGameOverLog(
        bool isWin, int revieveCount, float distance, float score, int gameTimeSeconds, int coinCollection) =>
        log.SendPlayLog(isWin ? 1 : 0, revieveCount, distance, score, gameTimeSeconds, coinCollection);

    public static void SendConsumeLog(bool isBuyItem, int costCount, int coinOrDiamondId, int itemIdFor, int consumePath) =>
        log.SendConsumeLog(isBuyItem, costCount, coinOrDiamondId, itemIdFor, consumePath);

    public static void SendPageLog(bool isPage, string from, string to, string mark) => log.SendPageLog(isPage, from, to, mark);

    public static void SendStreamEvent(string eventName, string param, bool newUserEvent)
    {
        EngineLog.Error($"SendStreamEvent:{eventName}, {param}, {newUserEvent}");
        analys.SendStreamEvent(eventName, param, newUserEvent);
    }

    public static void SendStreamEventJson(string eventName, string json, bool newUserEvent)
    {
        EngineLog.Error($"SendStreamEventJson:{eventName}, {json}, {newUserEvent}");
        analys.SendStreamEventJson(eventName, json, newUserEvent);
    }

    public static void SendGPLog(string category, string action, string label)
    {
        EngineLog.Error($"SendGPLog:{category}, {action}, {label}");
        analys.SendLog(category, action, label);
    }
}
