namespace Kickstand.ServerLib;

// What the server grants and takes, by itself or for a gift code. Codes never reach a log.
public sealed partial class KorvaneSDK
{
    const int AllLevels = 1000;

    /// <summary>The kinds of item that are of no use before they have a level.</summary>
    static readonly string[] LevelledTags = ["role", "pet", "rider", "weapon"];

    Action<string?>? mGetCDKeyCallback;

    /// <summary>The callback gets the server's answer, before its rewards are applied.</summary>
    public void getCDKeyData(string cdKey, Action<string?>? callback)
    {
        GiftCodeMask.Remember(cdKey);
        EngineLog.Info($"getCDKeyData>{GiftCodeMask.Apply(cdKey)}, {callback}");
        if (!CheckConnection()) return;

        mGetCDKeyCallback = callback;
        Vrk.getCDKeyData(cdKey, onGotCDKeyData);
    }

    [Receiver]
    public void onGotCDKeyData(string? data)
    {
        var masked = GiftCodeMask.Apply(data ?? "");
        EngineLog.Info($"onGotCDKeyData>{masked}, {mGetCDKeyCallback}");
        mGetCDKeyCallback?.Invoke(data);
        if (string.IsNullOrEmpty(data))
        {
            ShowInvalidTip();
            return;
        }

        Log.d($"onGotCDKeyData:{masked}");
        giveUserReward(data);
    }

    [Receiver] public void AddItem(string data) => giveUserReward(data);

    [Receiver] public void addUserItem(string data) => giveUserReward(data);

    /// <summary>An answer without a status, or with an entry that is cut short, counts as refused: none of it is paid.</summary>
    [Receiver]
    public void giveUserReward(string data)
    {
        Log.d($"giveUserReward:{GiftCodeMask.Apply(data)}");
        if (data == "") ShowInvalidTip();
        else if (JsonExtension.ParseObject(data) is { } answer) TakeAnswer(answer);
    }

    /// <summary>Takes the items of an order of the form id_number.</summary>
    [Receiver]
    public void reduceUserItems(string value)
    {
        Log.d($"reduceUserItems:{value}");
        if (value.Split('_') is not [var first, var second, ..] || !int.TryParse(second, out var number)) return;

        var id = first.ToInt();
        if (id <= 0 || number == int.MinValue || ItemManager.instance is not { } inventory) return;

        if (inventory.UseItem(id, number) && inventory.getItems().TryGetValue(id, out var item))
            UI?.ShowAlertTip(getLangugae().getCostItemTip(id, item.name, Math.Abs(number)));
    }

    void ShowInvalidTip() => UI?.ShowAlertTip(getLangugae().getInvalidTip());

    void TakeAnswer(JsonObject answer)
    {
        if (answer.optString("status", "0") == "0") ShowInvalidTip();
        else if (answer.optArray("data") is { } entries) GrantAll(GRewardItem.ParseAll(entries));
    }

    void GrantAll(List<GRewardItem>? rewards)
    {
        if (rewards == null || ItemManager.instance is not { } inventory)
        {
            ShowInvalidTip();
            return;
        }

        var tip = "";
        foreach (var reward in rewards)
            if (Grant(inventory, reward) is { } line) tip += line + "\n";
        UI?.ShowAlertTip(tip);
    }

    /// <summary>Answers the line that tells the player of it, if there is anything to tell.</summary>
    string? Grant(ItemManager inventory, GRewardItem reward)
    {
        var (texts, item, number) = (getLangugae(), inventory.GetItem(reward.itemId), reward.count);
        switch (reward.type)
        {
            // The SDK also files level entries of an unknown kind under AddItem; those grant nothing.
            case GRewardType.AddItem when reward.typeId == 1:
                inventory.AddItem(item.itemId, number);
                if (item.Level <= 0 && LevelledTags.Contains(item.tag, StringComparer.OrdinalIgnoreCase))
                    inventory.UpgradeItem(item.itemId, 1);
                return number > 0 ? texts.getAddItemTip(item.itemId, item.name, number) : null;
            case GRewardType.UpgradeItem:
                inventory.UpgradeItem(item.itemId, number);
                return number > 0 ? texts.getUpgradeTip(item.itemId, item.name, number) : null;
            case GRewardType.OpenAllLevels:
                inventory.AddItem(ItemID.GameLevel, AllLevels);
                return texts.getOpenAllLevelTip();
            case GRewardType.UnlockLaterLevels:
                return OpenLevels(number);
            case GRewardType.UnlockToLevel when Progress.OpenLevels < number:
                return OpenLevels(number - Progress.OpenLevels);
            default:
                return null;
        }

        string OpenLevels(int count)
        {
            inventory.AddItem(ItemID.GameLevel, count);
            return texts.getOpenLevelTip(count);
        }
    }
}
