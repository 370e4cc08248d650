/*
 * Gathers the figures for play, consumption, collection and page records and passes them to the
 * `ILog` back-end. The senders share one sequence: read the values, call InitLog, make the
 * back-end's own typed call, then call Finish, which sets the named fields and ends with SendLog.
 * A new kind of record should keep that order, with the same `LogType` given to InitLog and
 * Finish.
 */
using static Kickstand.CommLib.GameDataManager;

namespace Kickstand.ServerLib;

// Each record goes to the back-end twice, as a summary and field by field, since platforms take one form or the other.
// Without a connection all but the page records are dropped.
public sealed partial class LogSender
{
    public void SendStartGameLog() => sendPlayLog(ILog.RunStartCode);

    public void sendPlayLog(bool isSuccess) => sendPlayLog(isSuccess ? 1 : 0);

    public void sendPlayLog(int code)
    {
        if (!IsHaveInternet) return;

        // Joins id and count with an underscore for each used item, so the costs travel as one
        // text holding a JSON array.
        var costs = new JsonArray([.. getCostItems().Values.Select(item => (JsonNode)$"{item.itemId}_{item.Count}")]).ToText();
        var (hero, score, distance, time) = (ParseHeroId(true), Progress.Score, Progress.Distance, (int)DynamicData.RunTime);
        var (star, coins) = (getVali(G_DataType.Game_Star), getVali(G_DataType.Coin_Collection));
        var (level, revives) = (getVali(G_DataType.Game_Level), getVali(G_DataType.Resurrect_Count));
        // The game difficulty is what goes out as `path`, while the level goes out under the name
        // setDeathRoadName.
        var (diamonds, items, path) = (Progress.CountOf(ItemID.Diamond), Progress.Items, getVali(G_DataType.Game_Difficulty));

        InitLog(LogType.DeathLog);
        Backend.sendPlayLog(hero, score, star, coins, distance, level, revives, costs, diamonds, code, items, time, path);
        Log.d($"游戏星级：{star}");
        Finish(LogType.DeathLog,
            ("setDeathHeroId", hero), ("setDeathScore", score), ("setDeathGameStar", star), ("setDeathCoinCollection", coins),
            ("setDeathDistance", distance), ("setDeathRoadName", level), ("setDeathRevieveCount", revives),
            ("setDeathItemCosts", costs), ("setDeathDiamondNum", diamonds), ("setDeathResult", code), ("setDeathItems", items),
            ("setDeathGameTime", time), ("setDeathPath", path));
    }

    /// <summary>Records that an amount of a currency was spent, on an item if its id is above 0.</summary>
    public void sendConsumeLog(int cost, int costItemId, int itemId)
    {
        if (!IsHaveInternet) return;

        // The -1 that the inventory listener passes becomes 0 here. The hero text is the one for
        // outside a run, with zeros and the game mode.
        var (hero, bought) = (ParseHeroId(false), Math.Max(0, itemId));
        InitLog(LogType.ConsumeLog);
        Backend.sendConsumeLog(isBuy: false, hero, costItemId, bought, CurLevel, cost, path: 0, MaxLevel);
        // Coins and diamonds share these fields: setConsumeCardNum tells the currency and
        // setConsumeDiamondNum the amount, while setConsumeDistance carries the level.
        Finish(LogType.ConsumeLog,
            ("setConsumeHeroId", hero), ("setConsumeCardNum", costItemId), ("setConsumeItemId", bought),
            ("setConsumeDistance", CurLevel), ("setConsumeDiamondNum", cost), ("setConsumePath", 0),
            ("setConsumeMaxLevel", MaxLevel));
    }

    public void SendCollectInfo(Item item, int type) => SendCollectInfo([item], type);

    public void SendCollectInfo(List<Item> items, int type)
    {
        if (!IsHaveInternet) return;

        // A comma follows the last entry too. An empty list gives an empty text, and the record is
        // still sent.
        var message = string.Concat(items.Select(item => $"{item.itemId}_{item.Count},"));
        InitLog(LogType.OutputLog);
        Backend.SendCollectInfo(type, message, GameMode);
        Finish(LogType.OutputLog, ("setOutPutType", type), ("setOutPutItems", message), ("setOutPutGamemode", GameMode));
    }

    public void OnPageChangeEvent(string from, string to, string mark) => SendPageLog(isPage: true, from, to, mark);

    public void SendPageLog(bool isPage, string from, string to, string mark)
    {
        Log.d($"发送界面跳转日志 ： {from}__{to}__{mark}");
        InitLog(LogType.PageJumpLog);
        Backend.SendPageLog(isPage, from, to, mark);
        // The page type is a number here, 1 for a page and 2 otherwise, although the typed call
        // above takes the bool itself.
        Finish(LogType.PageJumpLog,
            ("setPageType", isPage ? 1 : 2), ("setPageFrom", from), ("setPageTo", to), ("setPageRemark", mark));
    }

    /// <summary>
    /// Values must be int or string. Another type, such as a float or a bool, fails at the cast
    /// below, and SendLog is then not reached.
    /// </summary>
    void Finish(LogType type, params ReadOnlySpan<(string Name, object Value)> fields)
    {
        foreach (var (name, value) in fields)
        {
            if (value is int number) Backend.CallMethod(name, number);
            else Backend.CallMethod(name, (string)value);
        }
        SendLog(type);
    }
}
