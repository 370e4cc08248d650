/*
 * Turns text messages into typed calls on the game's callback. Most messages are traced and then
 * parsed, and a count, mode or item text that can't be read ends there without a call to the game.
 * Rewards, consumed items and accepted gift codes end in OnGotServerData, which gets the raw text
 * beside the parsed items, while parameter packages go to DvxSDK.
 */
namespace Kickstand.Dvx;

/// <summary>Receives the account SDK's messages and passes on to the game those that are well formed.</summary>
public sealed class SDKCallbackInf : PersistentReceiver
{
    internal const string NotAnObjectLine = "解析出来的数据 = ";

    /// <summary>Empty in the editor, where nothing reaches the game.</summary>
    public SDKCallback? callback;

    [Receiver]
    public void onMailCountChanged(string text)
    {
        Trace($"onMailCountChanged:{text}");
        if (int.TryParse(text, out var count)) callback?.OnMailCountChanged(count);
    }

    [Receiver]
    public void UseUIMode(string text)
    {
        Trace($"UseUIMode:{text}");
        if (int.TryParse(text, out var mode)) callback?.UseUIMode(mode);
    }

    [Receiver]
    public void jumpPage(string text)
    {
        Trace($"jumpPage : {text}");
        callback?.JumpPage(text);
    }

    [Receiver]
    public void giveUserReward(string text)
    {
        Trace($"giveUserReward:{text}");
        if (text == "") return;

        var answer = JsonExtension.ParseObject(text);
        if (answer == null) EngineLog.Error(NotAnObjectLine);
        // The status is compared as text. A status of "0", or a data key that holds no array, ends
        // the grant without a call to the game.
        if (answer.optString("status") == "0" || answer.optArray("data") is not { } entries) return;

        if (GRewardItem.ParseAll(entries) is { } items) callback?.OnGotServerData(text, items);
    }

    /// <summary>
    /// Splits the text on underscores and needs whole numbers in the first two pieces: "12_3"
    /// becomes item 12, count 3. Further pieces are ignored, and "12" alone is dropped.
    /// </summary>
    [Receiver]
    public void reduceUserItems(string text)
    {
        Trace($"reduceUserItems:{text}");
        if (text.Split('_') is [var id, var many, ..] && int.TryParse(id, out var itemId) && int.TryParse(many, out var count))
            callback?.OnGotServerData(text, [new(itemId, count, type: GRewardType.ConsumeItem)]);
    }

    [Receiver]
    public void onGotCDKey(string text)
    {
        Trace($"onGotCDKey:{text}");
        // The full text is handed on, so an accepted code passes the same checks as any other
        // reward.
        if (JsonExtension.ParseObject(text) is { } answer && answer.optString("status") != "0") giveUserReward(text);
        else DvxSDK.mInf?.ShowTips("Invalid Code");
    }

    [Receiver]
    public void onGotPackListData(string text)
    {
        Trace($"onGotPackListData:{text}");
        DvxSDK.TakePackage(text);
    }

    [Receiver]
    public void commonMethod(string text)
    {
        var call = JsonExtension.ParseObject(text);
        Trace($"commonMethod:{call.optString("method")},{call.optString("param")}");
    }

    static void Trace(string line) => EngineLog.Error($"SDKCallbackInf {GiftCodeMask.Apply(line)}");
}
