/*
 * Sends whole play, consume and page records through the log implementation that DvxControl
 * currently returns. Each Send method opens a record, fills it with the inherited setters and
 * closes it with the same type number. Those setters arrive in this class's Call override, which
 * passes them on to the implementation, so no setter needs an override of its own.
 */
namespace Kickstand.Dvx;

/// <summary>
/// The log operations, whichever implementation is in force. It fills and sends each kind of record in one go, so that two
/// never interleave.
/// </summary>
public sealed class __LogSender : ILog
{
    const int Bought = 1, Spent = 4, Page = 1, Dialog = 2;

    static ILog Impl => DvxControl.getLogImpl();

    public override void Init() => Impl.Init();

    /// <summary>
    /// Distance and score lose their fraction in the casts: 12.9 is logged as 12.
    /// </summary>
    public void SendPlayLog(int code, int revieveCount, float distance, float score, int gameTimeSeconds, int coinCollection)
    {
        InitLog((int)_LogType.DeathLog);
        SetDeathScore((int)score);
        SetDeathDistance((int)distance);
        SetDeathRoadName(Level(isMax: false));
        SetDeathRevieveCount(revieveCount);
        SetDeathCoinCollection(coinCollection);
        SetDeathGameTime(gameTimeSeconds);
        SetDeathResult(code);
        SendLog((int)_LogType.DeathLog);
    }

    public void SendConsumeLog(bool isBuyItem, int costCount, int coinOrDiamondId, int itemIdFor, int consumePath)
    {
        InitLog((int)_LogType.ConsumeLog);
        // Joins the direction and the item: buying item 42 gives "1_42", spending on it gives
        // "4_42".
        SetConsumeHeroId($"{(isBuyItem ? Bought : Spent)}_{itemIdFor}");
        SetConsumeCardNum(coinOrDiamondId);
        SetConsumeItemId(itemIdFor);
        SetConsumeDiamondNum(costCount);
        SetConsumePath(consumePath);
        SetConsumeMaxLevel(Level(isMax: true));
        SendLog((int)_LogType.ConsumeLog);
    }

    public void SendPageLog(bool isPage, string from, string to, string mark)
    {
        InitLog((int)_LogType.PageJumpLog);
        SetPageType(isPage ? Page : Dialog);
        SetPageFrom(from);
        SetPageTo(to);
        SetPageRemark(mark);
        SendLog((int)_LogType.PageJumpLog);
    }

    internal override void Call(string method, object argument) => Impl.Call(method, argument);

    /// <summary>
    /// Answers 0 while the game has not supplied its interface.
    /// </summary>
    static int Level(bool isMax) => DvxSDK.mInf?.GetGameLevel(isMax) ?? 0;
}
