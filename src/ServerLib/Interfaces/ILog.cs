namespace Kickstand.ServerLib;

public enum LogType
{
    DeathLog = 1, ConsumeLog = 2, OutputLog = 5, TemporaryLog = 6, ClickLog = 7, PageJumpLog = 8, UiShowLog = 10,
}

/// <summary>Where log records go. A platform takes them either whole, or field by field through <c>CallMethod</c>.</summary>
public abstract class ILog
{
    /// <summary>The play log's code for the start of a run. Above 0 is a win, anything else a loss.</summary>
    public const int RunStartCode = -100;

    public virtual void doInitLog() { }
    public virtual void InitLog(LogType type) { }
    public virtual void SendLog(LogType type) { }

    public virtual void sendPlayLog(
        string baseData, int score, int game_star, int coin, int distance, int game_level, int resurrect_count, string cost,
        int diamond, int code, string items, int time, int path)
    { }

    public virtual void sendConsumeLog(
        bool isBuy, string baseData, int costItemId, int itemId, int curLv, int costNum, int path, int maxLv)
    { }

    public virtual void SendCollectInfo(int type, string message, int model) { }
    public virtual void SendTmpLog(string baseData, string message, int type, int level, string petId) { }
    public virtual void SendDebugLog(string baseData, int uniqueId, int page, string param) { }
    public virtual void SendPageLog(bool isPage, string from, string to, string mark) { }
    public virtual void CallMethod(string method, float param) { }
    public virtual void CallMethod(string method, int param) { }
    public virtual void CallMethod(string method, string param) { }
}
