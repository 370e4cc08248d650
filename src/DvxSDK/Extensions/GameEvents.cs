/*
 * Turns game milestones into events that leave through DvxSDK. Plain events go out twice, as a
 * stream event and as a Facebook event, while events with several fields go only as a JSON stream
 * event; both kinds end with a test toast. Page-entry events are held to one sending by a stored
 * mark, and the others go out on every call.
 */
using System.Text.Json;

namespace Kickstand.Dvx;

/// <summary>Ready-made analytics events for the usual steps of a player's way through a game.</summary>
public static class GameEvents
{
    public static void sendEnterMainPage() => SendOnce("FirstLoginScreen", "进入主界面");

    public static void sendEnterLevelPage() => SendOnce("FirstLoginLevel", "进入关卡界面");

    public static void sendEnterRolePage() => SendOnce("FirstLoginRole", "进入角色界面");

    public static void sendStartTutorial() => Send("StartTutorial", "开始教程");

    public static void sendEndTutorial()
    {
        Send("EndTutorial", "结束教程");
        DvxSDK.sendCompletedTutorialEvent();
    }

    public static void sendGameStart(int level) => Send("zLevelStart", "开始关卡", level);

    public static void sendGameResult(int level, bool result)
    {
        DvxSDK.sendCompleLevelEvent(level);
        Send(result ? "zLevelSuccess" : "zLevelFail", "关卡结果", level);
    }

    /// <summary>
    /// The property names of the anonymous object become the JSON keys, so renaming one changes the
    /// event that is sent.
    /// </summary>
    public static void sendLevelUp(string character, int level) => SendJson("level_up", "角色升级", new { character, level });

    public static void sendSpendVirtualCurrency(string itemName, string virtualCurrencyName, int value) => SendJson(
        "spend_virtual_currency", "消耗货币", new { item_name = itemName, value, virtual_currency_name = virtualCurrencyName });

    public static void sendEarnVirtualCurrency(string virtualCurrencyName, int value)
    {
        EngineLog.Error("sendEarnVirtualCurrency: ");
        SendJson("earn_virtual_currency", "获得货币", new { value, virtual_currency_name = virtualCurrencyName });
    }

    static void SendOnce(string name, string label)
    {
        // The mark is keyed by event name, for example tag_FirstLoginRole, so a renamed event
        // would be sent once more.
        if (DataHelper.MarkOnce($"tag_{name}")) Send(name, label);
    }

    static void Send(string name, string label, int? level = null)
    {
        // Level 5 of zLevelStart goes out with the parameter lv_5 on the stream side, but as the
        // event name zLevelStart_5 on the Facebook side.
        DvxSDK.SendStreamEvent(name, level == null ? "" : $"lv_{level}", false);
        DvxSDK.sendFBEvent(level == null ? name : $"{name}_{level}");
        Toast(label);
    }

    static void SendJson(string name, string label, object fields)
    {
        DvxSDK.SendStreamEventJson(name, JsonSerializer.Serialize(fields), false);
        Toast(label);
    }

    static void Toast(string label) => DvxSDK.showTestToast($"{label}日志发送");
}
