/*
 * Turns typed log setters into string-named calls on a log backend. InitLog, SendLog and the
 * setters of ILog all end in the one virtual Call, so a subclass decides with that single override
 * where a record goes. Log_GP forwards to a Java class over the bridge, while Log_Editor keeps the
 * empty base version and drops what it is given. A record takes InitLog with its type, then the
 * setters, then SendLog with the same type; none of it is stored on this side in between.
 */
namespace Kickstand.Dvx;

/// <summary>
/// These numbers reach the backend through casts to int, so changing one changes what the backend
/// receives.
/// </summary>
public enum _LogType
{
    DeathLog = 1, ConsumeLog = 2, OutputLog = 5, TemporaryLog = 6, ClickLog = 7, PageJumpLog = 8, UiShowLog = 10,
}

/// <summary>Builds a log record from the fields set between <see cref="InitLog"/> and <see cref="SendLog"/>.</summary>
public abstract class ILog : SdkFamily
{
    public virtual void Init() { }

    public void InitLog(int logType) => Call("initLogT", logType);
    public void SendLog(int logType) => Call("sendLog", logType);

    public void SetDeathScore(int score) => Call("setDeathScore", score);
    public void SetDeathDistance(int distance) => Call("setDeathDistance", distance);
    public void SetDeathRoadName(int deadRoadName) => Call("setDeathRoadName", deadRoadName);
    public void SetDeathRevieveCount(int revieveCount) => Call("setDeathRevieveCount", revieveCount);
    public void SetDeathItemCosts(string itemCosts) => Call("setDeathItemCosts", itemCosts);
    public void SetDeathDiamondNum(int diamondNum) => Call("setDeathDiamondNum", diamondNum);
    public void SetDeathResult(int result) => Call("setDeathResult", result);
    public void SetDeathItems(string items) => Call("setDeathItems", items);
    public void SetDeathGameStar(int gameStar) => Call("setDeathGameStar", gameStar);
    public void SetDeathCoinCollection(int coinCollection) => Call("setDeathCoinCollection", coinCollection);
    public void SetDeathGameTime(int gameTime) => Call("setDeathGameTime", gameTime);
    public void SetDeathPath(int path) => Call("setDeathPath", path);
    public void SetDeathHeroId(string heroId) => Call("setDeathHeroId", heroId);

    public void SetConsumeItemId(int itemId) => Call("setConsumeItemId", itemId);
    public void SetConsumeDistance(int distance) => Call("setConsumeDistance", distance);
    public void SetConsumeMaxLevel(int maxLevel) => Call("setConsumeMaxLevel", maxLevel);
    public void SetConsumeCardNum(int cardNum) => Call("setConsumeCardNum", cardNum);
    public void SetConsumeDiamondNum(int diamondNum) => Call("setConsumeDiamondNum", diamondNum);
    public void SetConsumePath(int path) => Call("setConsumePath", path);
    /// <summary>
    /// The value is free text: __LogSender puts a kind and an item id here, such as "1_42".
    /// </summary>
    public void SetConsumeHeroId(string heroId) => Call("setConsumeHeroId", heroId);

    public void SetPageType(int type) => Call("setPageType", type);
    public void SetPageFrom(string from) => Call("setPageFrom", from);
    public void SetPageTo(string To) => Call("setPageTo", To);
    public void SetPageRemark(string remark) => Call("setPageRemark", remark);

    /// <summary>
    /// The name must match a method of the bound Java class letter for letter, as the compiler
    /// cannot check the string.
    /// </summary>
    internal virtual void Call(string method, object argument) { }
}

public sealed class Log_Editor : ILog;

public sealed class Log_GP : ILog
{
    public const string ClassName = "zav.erire.vi.zive.account.log.LogAPI";

    /// <summary>
    /// Null until Init has bound the class; a Call before that is dropped without an error.
    /// </summary>
    BridgeObject? mJava;

    public override void Init() => mJava = Bridge.Bind(ClassName);

    internal override void Call(string method, object argument) => mJava?.Call(method, argument);
}
