/*
 * Follows the server's package, a JSON text of settings, from its arrival into the places where
 * the game reads it: the numbered slots of GameDataManager, the tables of ServerData, the stored
 * player strings and the localized texts. Most tests call onGotPackageListData or start the
 * libraries with a package, and then compare slots and tables. The first goes through the real
 * launch instead, with the package that ships with the game.
 */
using System.Text.Json;
using Kickstand.CommLib;
using Kickstand.ServerLib;
using static Kickstand.CommLib.G_DataType;
using static Kickstand.Tests.Libraries;

namespace Kickstand.Tests;

public class PackageTests
{
    static IEnumerable<int> Slots(params G_DataType[] slots) => slots.Select(slot => GameDataManager.getVali(slot));

    [Fact]
    public void ThePackagedPackageReachesTheValueTableAndTheLibrariesOutliveTheSplash() => Phone.Once(game =>
    {
        game.Launch();
        // Reaching GameScene means that the scene has changed since the launch, so the services
        // checked below must have survived the change.
        game.RunUntil(() => Scenes.ActiveName == "GameScene");

        Assert.True(Sdk.isSDKInitialized);
        Assert.Equal(
            JsonSerializer.Serialize(LocalSdk.SdkSettings.Packaged.Package), GameDataManager.getValstr(PackageList_Data));
        Assert.Equal("9999999", GameDataManager.getValstr(Channel_ID));
        Assert.All<Component?>([Sdk, Inventory, ConfigUpdateManager.instance, RankManager.instance, UILib.UIManager.instance],
            service => Assert.True(service.IsAlive()));
    });

    [Fact]
    public void APackageFillsTablesAndSlotsAndASecondOverwritesWhatItCarries() => Phone.Once(game =>
    {
        game.StartLibraries();
        var handled = 0;
        KorvaneSDK.OnGotPackageListData += () => handled++;
        Sdk.onGotPackageListData("""
            {"status": "1", "probability": [10, "90"], "cardMinDis": "40", "cardMaxDis": 80,
             "dropList": {"rate2": [[1, 2], [3]], "items": ["2_50", ""]},
             "param": {"skipPropPage": "x", "closeGiftConfirm": 7, "pushType": 3, "showConfigDialog": "abc",
                       "isShowCostConfirm": 1, "deviceLog": "on", "adPages": "home_shop"} }
            """);
        // Values are bent or refused one by one: "x" leaves the slot at -1, and 7 becomes 1.
        Assert.Equal([-1, 1, 3, -1], Slots(SKIP_PROP_PAGE, CLOSE_GIFT_CONFIRM, PUSH_TYPE, Need_Confirm_Currency));
        Assert.Equal([10, 90], Sdk.getLotteryProbebility());
        // The empty item keeps its place as null, so the indexes of the table still match the list
        // that was sent.
        Assert.True(ServerData.TresureBoxItemTable is [{ name: "金币", Count: 50, Level: 0 }, null]);
        Assert.Equal(("on", ""), (PlayerUtils.GetString("device_log", ""), Inventory.GetItemDataString()));

        Sdk.onGotPackageListData("""{"status": 1, "cardMinDis": "-1", "param": {"pushType": 4, "isShowCostConfirm": 1} }""");
        // A distance of "-1" leaves the earlier 40 in place, while the missing cardMaxDis reads as
        // 0.
        Assert.Equal([4, 1, 40, 0], Slots(PUSH_TYPE, Need_Confirm_Currency, Card_Min_Distance, Card_Max_Distance));
        // The missing deviceLog is stored as an empty string, since the fallback "?" isn't
        // returned. The drop table and the ad pages, which the second package doesn't carry
        // either, keep their earlier contents.
        Assert.Equal(("4", "", 2), (ServerData.Dynamicparams["pushType"], PlayerUtils.GetString("device_log", "?"), handled));
        Assert.Equal([[1, 2], [3]], ServerData.TresureBoxDropTable2);
        Assert.Equal(["home", "shop"], ServerData.initAddPages);
    });

    /// <summary>
    /// The first two are refused outright. The others have status 1 and so initialize the SDK, but
    /// a param that is a list, a drop rate that isn't a list of lists, or a number too large for an
    /// int ends the reading before petDistance is stored.
    /// </summary>
    [Theory]
    [InlineData("<html>", false)]
    [InlineData("""{"status": 0, "petDistance": 5}""", false)]
    [InlineData("""{"status": 1, "petDistance": 5, "param": []}""", true)]
    [InlineData("""{"status": 1, "petDistance": 5, "dropList": {"rate1": [7]} }""", true)]
    [InlineData("""{"status": 1, "petDistance": 5, "probability": [99999999999]}""", true)]
    public void ABadPackageIsFollowedNoFurtherThanItsFault(string package, bool isAccepted) => Phone.Once(game =>
    {
        game.StartLibraries("{}");
        Sdk.onGotPackageListData(package);
        Assert.Equal((isAccepted, 0), (Sdk.isSDKInitialized, GameDataManager.getVali(Get_Pet_Distance)));
    });

    [Fact]
    public void ACarriersEditionHasItsChannelNumberAndItsOwnTexts() => Phone.Once(game =>
    {
        static Localize Texts(string channel, params (string Key, string Value)[] texts) =>
            new() { channel = channel, items = [.. texts.Select(t => new LocalizeItem { key = t.Key, value = t.Value })] };

        game.StartLibraries("""{"channelId": "0002160"}""");
        FileUtil.writeConfigToFile<Localize[]>("localize",
        [
            Texts("9999999", ("Own", "default"), ("class", "default")),
            Texts("0002160", ("Own", "first"), ("Own", "second"), ("class", "")),
            Texts("0000001", ("1\"; }", "other")),
        ], encrypt: false);

        Assert.Equal([10], Slots(GAME_CHANNEL));
        // The first of two equal keys wins, an empty text falls back to the default channel
        // 9999999, and a text that only another carrier has is not found.
        Assert.Equal(["first", "default", "none"],
            new[] { "Own", "class", "1\"; }" }.Select(key => LocalizeManager.GetString(key, "none")));

        // Keys of all channels get one constant each. A C# keyword takes an @, a leading digit an
        // underscore in front, and each of the four other characters in the last key turns into an
        // underscore, while the value keeps the key itself in escaped form.
        LocalizeManager.CreateResCls(Host.Current.DataFolder);
        Assert.Equal("""
            public static class Res
            {
                public const string Own = "Own";
                public const string @class = "class";
                public const string _1____ = "1\u0022; }";
            }

            """, File.ReadAllText(DataPath("Res.cs")));
    });
}
