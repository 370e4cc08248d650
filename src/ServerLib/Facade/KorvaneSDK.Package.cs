/*
 * Turns the server's parameter package into settings for the game. getPackageListData asks the
 * back-end, and the answer comes in at onGotPackageListData, which turns away unusable packages,
 * then takes tables, parameters and distances in that order and raises the event. Values end up in
 * GameDataManager slots, in ServerData or in PlayerUtils. The small helpers differ in how they
 * treat missing and unreadable values, so changing a parameter's helper changes its meaning.
 */
using static Kickstand.CommLib.G_DataType;

namespace Kickstand.ServerLib;

// The parameter package: the server's switches and tables for this app and channel.
public sealed partial class KorvaneSDK
{
    /// <summary>In the editor, a parameter to try out as if the server had sent it.</summary>
    public string testParamKey = "", testParamValue = "";

    /// <summary>True once a package has been accepted.</summary>
    public bool isSDKInitialized { get; private set; }

    /// <summary>Raised when a package has been handled to its end.</summary>
    public static event Action? OnGotPackageListData;

    /// <summary>
    /// A missing or unreadable value leaves the slot as it was.
    /// </summary>
    public static void CheckParam10(string key, G_DataType slot, JsonObject data)
    {
        if (int.TryParse(data.optString(key), out var value)) GameDataManager.setVal(slot, value);
    }

    /// <summary>For a slot that means the opposite of its parameter.</summary>
    public static void CheckParam01(string key, G_DataType slot, JsonObject data)
    {
        // 0 and negative numbers store 1, and 5 stores 0; a missing or unreadable value changes
        // nothing.
        if (int.TryParse(data.optString(key), out var value)) GameDataManager.setVal(slot, value <= 0 ? 1 : 0);
    }

    public void getPackageListData() => Vrk.getPackageListData();

    public float[] getLotteryProbebility() => ServerData.lotteryProperties;

    /// <summary>A malformed value ends the handling there; what came before it stays written.</summary>
    [Receiver]
    public void onGotPackageListData(string data)
    {
        EngineLog.Info($"onGotPackageListData:{data}");
        if (data == "") return;

        // A text that is no JSON object becomes an empty package, which has no status to pass the
        // check below.
        var package = JsonExtension.ParseObject(data) ?? [];
        SDKUtils.Print(package);
        if (SDKUtils.GetVal(package, "status", -1) < 1) return;

        // Set, and the raw text stored, before the contents are read, so both hold even if a
        // malformed value ends the handling later.
        isSDKInitialized = true;
        GameDataManager.setVal(PackageList_Data, data);
        try
        {
            ServerData.TakeTables(package);
            if (package.ContainsKey("param")) TakeParameters(package);
            TakeDistances(package);
            ServerData.isShowResurrectCloseBtn = package.optInt("showResurrectCloseBtn") > 0;
            // Inside the try, so a subscriber's format or overflow error is caught and logged too.
            // The event is not raised when an earlier step fails.
            OnGotPackageListData?.Invoke();
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            Log.d($"onGotPackageListData---{failure.Message}");
        }
    }

    void TakeParameters(JsonObject package)
    {
        // This error ends up in the caller's catch, so the distances and the event are skipped as
        // well.
        var param = SDKUtils.GetVal<JsonObject>(package, "param") ?? throw new FormatException("\"param\" is not an object.");
        // Put in before anything is read, so the test value passes through the same readers as a
        // sent one.
        if (Host.Current.IsEditor && testParamKey != "") param[testParamKey] = testParamValue;
        foreach (var (key, _) in param)
            if (key != "") ServerData.Dynamicparams[key] = param.optString(key);

        TakeSwitches(param);
        PlayerUtils.Save("device_log", SDKUtils.GetVal(param, "deviceLog", ""));
        if (param.ContainsKey("appLog")) PlayerUtils.Save("appLog", param.optInt("appLog"));
        // "a_b" gives two pages, and an empty text gives one page with an empty name.
        if (param.ContainsKey("adPages")) ServerData.initAddPages = [.. param.optString("adPages").Split('_')];
        if (param.optInt("configVerV2") is > 0 and var version)
        {
            GameDataManager.setVal(CONFIG_VERSION, version);
            ConfigUpdateManager.instance?.Initialize();
        }
        CheckParam10("openActivity", Open_Activity, param);
        CheckParam10("channelIcon", Channel_Icon, param);
    }

    static void TakeSwitches(JsonObject param)
    {
        void Take(string key, G_DataType slot, Func<int, int> meaning)
        {
            if (param.ContainsKey(key)) GameDataManager.setVal(slot, meaning(SDKUtils.GetVal(param, key, -1)));
        }

        Take("skipPropPage", SKIP_PROP_PAGE, value => value);
        Take("closeGiftConfirm", CLOSE_GIFT_CONFIRM, value => value >= 1 ? 1 : 0);
        CheckParam10("pushType", PUSH_TYPE, param);
        CheckParam10("advanceButtonPosition", AdvanceButtonPosition, param);
        CheckParam10("OpenGiftReward", Open_Gift_Reward, param);

        // The key showConfigDialog takes precedence; isShowCostConfirm is looked at only when it
        // is absent.
        var confirmKey = param.ContainsKey("showConfigDialog") ? "showConfigDialog" : "isShowCostConfirm";
        // Off is stored as -1 here, not as 0 like the gift switch above.
        Take(confirmKey, Need_Confirm_Currency, value => value >= 1 ? 1 : -1);
    }

    static void TakeDistances(JsonObject package)
    {
        void Take(string key, G_DataType slot)
        {
            // A missing or unreadable distance reads as 0 and is written as 0; only a negative one
            // leaves the slot alone.
            if (package.optInt(key) is >= 0 and var value) GameDataManager.setVal(slot, value);
        }

        Take("cardMinDis", Card_Min_Distance);
        Take("cardMaxDis", Card_Max_Distance);
        Take("randomCardNum", Random_Card_Num);
        Take("petDistance", Get_Pet_Distance);
    }
}
