/*
 * Opens the back-end's pages and carries out the server's orders to show a panel. The openers for
 * the first ad, the old rank and the activity page call SetParamJson first, so that the back-end
 * has the player's current progress before the page appears. JumpIntoGameType goes the other way:
 * it reads an order, shows the panel through UI and sends it the parameters as texts.
 */
namespace Kickstand.ServerLib;

// The maker's own pages, and the game's panels that the server asks for.
public sealed partial class KorvaneSDK
{
    public void openKefu() => Vrk.openKefu();
    public void jumpUserprivacyPage() => Vrk.jumpUserprivacyPage();
    public void jumpUserServerPage() => Vrk.jumpUserServerPage();
    public void ShowLotteryPage() => Vrk.ShowLotteryPage();
    public bool IsShowLottery() => ServerData.GetBoolParam("ShowCjGifts", false);
    public int GetSignedDay() => -1;
    public void myGoods() { }

    /// <summary>Tells the pages how far the player has got.</summary>
    public void SetParamJson() => Vrk.SetParamJson(Progress.BestScore, Progress.OpenLevels, Progress.Items);

    public string getParamJson(string linkType)
    {
        var json = new JsonObject
        {
            ["distance"] = $"{Progress.BestDistance}",
            ["score"] = $"{Progress.BestScore}",
            ["dropCount"] = Progress.Items,
            ["level"] = Progress.OpenLevels,
            ["linkType"] = linkType,
        }.ToText();
        Log.d($"openOldRank:{json}");
        return json;
    }

    public void showInitAd()
    {
        SetParamJson();
        Vrk.showInitAd();
    }

    public void openOldRank(string data, string linkType)
    {
        // Offline, the player gets a note panel and the back-end is not called.
        if (!IsHaveInternet)
        {
            UI?.showNotePanel(NOTE_FROM.OPEN_RANK, NOTE_REASON.NO_NET, "");
            return;
        }

        SetParamJson();
        Vrk.openOldRank(data, linkType, getParamJson(linkType));
    }

    public bool showActivityPage(bool autoAlertTip)
    {
        SetParamJson();
        var isShown = Vrk.showActivityPage();
        // The tip needs both a page that did not open and a caller that wants one; its wording
        // depends on the connection.
        if (!isShown && autoAlertTip) UI?.ShowAlertTip(IsHaveInternet ? "活动暂未开启，敬请期待" : "数据异常，请检查你的网络");
        return isShown;
    }

    /// <summary>Shows the panel that an order names, and hands the order's parameters to one of the panel's receivers.</summary>
    [Receiver]
    public void JumpIntoGameType(string data)
    {
        Log.d($"listen data is{data}");
        var order = JsonExtension.ParseObject(data);
        // An order that isn't a JSON object, or has no pageName, is dropped without a message.
        if (order?["pageName"]?.ToText() is not { } pageName) return;
        // A missing "vector" counts as "0" and passes; one such as "1.5" stops the order before
        // any panel is shown.
        if (!int.TryParse(order.optString("vector", "0"), out _))
        {
            Log.e("JumpIntoGameType::--\"vector\" is not an integer.");
            return;
        }

        // For example, {"pageName":"Shop","method":"Open","param":{"id":3}} shows Shop at depth 0
        // and sends it Open with "id" as "3".
        var (method, param) = (order.optString("method"), TextsOf(order.optJson("param")));
        UI?.ShowPanel(pageName, order.optInt("depth"));
        // The panel is already shown by now; without a method or parameters there is just nothing
        // to send.
        if (UI?.getPanel(pageName) is not { } panel || method == "" || param.Count == 0) return;

        Log.d($"method {method}  {string.Join(", ", param)}");
        panel.Send(method, param);
    }

    /// <summary>
    /// Null gives an empty map. Nested values become JSON text, a null value becomes an empty text,
    /// and an empty key is left out.
    /// </summary>
    static Dictionary<string, string> TextsOf(JsonObject? param)
    {
        Dictionary<string, string> texts = [];
        foreach (var (key, _) in param ?? [])
        {
            EngineLog.Error($"key : {key}");
            if (key != "") texts[key] = param.optString(key);
        }
        return texts;
    }
}
