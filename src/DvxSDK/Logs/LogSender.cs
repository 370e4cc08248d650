namespace Kickstand.Dvx;

/// <summary>Fills and sends the three kinds of log record, each in one go so that they never interleave.</summary>
public sealed class __LogSender
{
    const int Bought = 1, Spent = 4, Page = 1, Dialog = 2;

    static ILog Impl => DvxControl.getLogImpl();

    public void Init() => Impl.Init();

    public void SendPlayLog(int code, int revieveCount, float distance, float score, int gameTimeSeconds, int coinCollection) =>
        Send(_LogType.DeathLog, record =>
        {
            record.SetDeathScore((int)score);
            record.SetDeathDistance((int)distance);
            record.SetDeathRoadName(Level(isMax: false));
            record.SetDeathRevieveCount(revieveCount);
            record.SetDeathCoinCollection(coinCollection);
            record.SetDeathGameTime(gameTimeSeconds);
            record.SetDeathResult(code);
        });

    public void SendConsumeLog(bool isBuyItem, int costCount, int coinOrDiamondId, int itemIdFor, int consumePath) =>
        Send(_LogType.ConsumeLog, record =>
        {
            record.SetConsumeHeroId($"{(isBuyItem ? Bought : Spent)}_{itemIdFor}");
            record.SetConsumeCardNum(coinOrDiamondId);
            record.SetConsumeItemId(itemIdFor);
            record.SetConsumeDiamondNum(costCount);
            record.SetConsumePath(consumePath);
            record.SetConsumeMaxLevel(Level(isMax: true));
        });

    public void SendPageLog(bool isPage, string from, string to, string mark) => Send(_LogType.PageJumpLog, record =>
    {
        record.SetPageType(isPage ? Page : Dialog);
        record.SetPageFrom(from);
        record.SetPageTo(to);
        record.SetPageRemark(mark);
    });

    static int Level(bool isMax) => DvxSDK.mInf?.GetGameLevel(isMax) ?? 0;

    static void Send(_LogType type, Action<ILog> fill)
    {
        Impl.InitLog((int)type);
        fill(Impl);
        Impl.SendLog((int)type);
    }
}
