/*
 * Checks how gift codes and server orders change the inventory, which tips they show, and which
 * actions reach the log. An order is a text of three numbers joined by underscores: what to do, an
 * item or mode, and an amount. The inventory is compared in its stored form, where each entry is
 * item id, count and level. Tips are collected in the list that StartLibraries returns, and
 * answers to gift codes need a few steps of the game to arrive.
 */
using Kickstand.CommLib;
using Kickstand.Dvx;
using Kickstand.ServerLib;
using static Kickstand.Tests.Libraries;

namespace Kickstand.Tests;

public class RewardTests
{
    const string Invalid = "无效的操作";

    [Fact]
    public void AGiftCodePaysOnceIntoAnInventoryThatIsStillThereAfterARelaunch()
    {
        using var phone = new Phone();
        phone.Run(game =>
        {
            var tips = game.StartLibraries("""{"giftCodes": {"OPEN-SESAME": ["1_2_50", "3_0_5"]} }""");
            // The callback sees 0 coins, so it runs before the reward is paid and before the tip
            // is shown. Code that reads the inventory in it gets the old counts.
            Sdk.getCDKeyData("OPEN-SESAME", _ => tips.Add($"before: {Inventory.GetItem(ItemID.Coin).Count}"));
            game.Step(2);
            Assert.Equal(["before: 0", "恭喜你获得金币 x 50\n恭喜你解锁了5关卡\n"], tips);
        });

        phone.Run(game =>
        {
            // No settings are passed this time: the file of the first run is still in the phone's
            // folder, and so is the record that the code was used.
            var tips = game.StartLibraries();
            Sdk.getCDKeyData("OPEN-SESAME", null);
            game.Step(2);
            phone.IsOnline = false;
            Sdk.getCDKeyData("OPEN-SESAME", null);
            Assert.Equal([Invalid, "网络异常，请检查你的网络！"], tips);
            Assert.Equal("2_50_1,1150_5_1,", DvxSDK.mInf!.GetUserData());
        });
        // The log outlives both runs, and a gift code must not be readable in it.
        Assert.DoesNotContain("SESAME", File.ReadAllText(Path.Combine(phone.DataFolder, "game.log")));
    }

    /// <summary>
    /// A leading 1 adds to a count and 2 raises a level. "3_1_15" lifts 12 game levels to 15 and
    /// reports 3, but "3_1_10" never lowers them; "3_-1_0" adds 1000. One malformed entry, as
    /// "1_2", cancels the whole order, even the good entry before it. Reductions must not exceed
    /// what is held, and the smallest int is refused, as it has no positive counterpart.
    /// </summary>
    [Theory]
    [InlineData("giveUserReward", """{"status":1,"data":["3_1_10","3_7_1","9_1_1"]}""", "1_8_1,1150_12_1,", "")]
    [InlineData("giveUserReward", """{"status":1,"data":["3_1_15"]}""", "1_8_1,1150_15_1,", "恭喜你解锁了3关卡\n")]
    [InlineData("AddItem", """{"status":1,"data":["3_-1_0"]}""", "1_8_1,1150_1012_1,", "恭喜你解锁所有关卡\n")]
    [InlineData("addUserItem", """{"status":1,"data":["2_1_3","1_1_-2"]}""", "1_6_4,1150_12_1,", "恭喜你升级 钻石 x 3级\n")]
    [InlineData("giveUserReward", """{"status":0,"data":["1_1_1"]}""", "1_8_1,1150_12_1,", Invalid)]
    [InlineData("giveUserReward", """{"status":1,"data":["1_1_1","1_2"]}""", "1_8_1,1150_12_1,", Invalid)]
    [InlineData("giveUserReward", """{"status":1,"data":"1_1_1"}""", "1_8_1,1150_12_1,", null)]
    [InlineData("giveUserReward", "no JSON", "1_8_1,1150_12_1,", null)]
    [InlineData("reduceUserItems", "1_5", "1_3_1,1150_12_1,", "消耗 钻石 x 5")]
    [InlineData("reduceUserItems", "1_9", "1_8_1,1150_12_1,", null)]
    [InlineData("reduceUserItems", "1", "1_8_1,1150_12_1,", null)]
    [InlineData("reduceUserItems", "1_-2147483648", "1_8_1,1150_12_1,", null)]
    public void OrdersChangeTheInventoryAndSaySo(string method, string order, string items, string? tip) => Phone.Once(game =>
    {
        var tips = game.StartLibraries();
        Inventory.AddItem(ItemID.Diamond, 8);
        Inventory.AddItem(ItemID.GameLevel, 12);
        Assert.True(Sdk.Object.Send(method, order));
        // SingleOrDefault fails on a second tip. It also keeps apart null, where no tip was shown,
        // and an empty text, where a tip without words was.
        Assert.Equal((items, tip), (Inventory.GetItemDataString(), tips.SingleOrDefault()));
    });

    [Fact]
    public void AGrantedWeaponGetsItsFirstLevel() => Phone.Once(game =>
    {
        // The catalogue must be on disk before the libraries start, or item 1100 would not be
        // known as a weapon.
        WriteData("XML/items.xml", ItemsXml("Bat", 1100, "Weapon"));
        game.StartLibraries();
        Inventory.UpgradeItemTo(1100, 0);
        // The granted amount is 0, so the rise from level 0 to 1 comes from the grant itself and
        // not from its number.
        DvxSDK.mInf!.OnGotServerData("""{"status":1,"data":["1_1100_0"]}""", []);
        Assert.Equal(1, Inventory.getItemsByTag("Weapon")![0].Level);
    });

    [Fact]
    public void OnlySpentCurrencyIsLoggedAndOfflineOnlyPagesAre()
    {
        using var phone = new Phone { IsEditor = true };
        phone.Run(game =>
        {
            game.StartLibraries();
            foreach (var id in new[] { 1, 1150 }) Inventory.AddItem(id, 50);
            PlayerUtils.Save("is_user_has_enter_level_mode", 1);
            Inventory.UseItem(ItemID.Diamond, 30);
            Inventory.UseItemWithoutLog(ItemID.Diamond, 1);
            Inventory.UseItem(ItemID.GameLevel, 1);
            GameDataManager.setVal(G_DataType.Snow_Board_Index, 1);
            GameDataManager.setVal(G_DataType.Distance_Game, "12.7");
            var sender = KorvaneManager.instance!.logSender;
            sender.sendPlayLog(isSuccess: true);
            sender.SendCollectInfo(Inventory.CloneItem(ItemID.Coin, 7), 4);
            // From here on a spent diamond leaves no record, whereas the page change still does.
            phone.IsOnline = false;
            Inventory.UseItem(ItemID.Diamond, 1);
            sender.SendPageLog(isPage: false, "home", "shop", "");

            var records = game.Log.Select(entry => entry.Message.Replace("\"", "")).Where(line => line.StartsWith("sendLog : "));
            // Assert.Collection demands exactly these four records in this order, which proves
            // that the other uses were not logged. Num:19 is what is left of 50 diamonds after 30
            // and 1 were spent, and the distance 12.7 is cut to 12.
            Assert.Collection(records,
                spent => Assert.Contains(
                    "CardNum:1,setConsumeItemId:0,setConsumeDistance:-9999,setConsumeDiamondNum:30,setConsumePath:0,setConsumeMaxLevel:51}",
                    spent),
                played => Assert.Matches("Id:100_1_-1_-1_-1_-1_961_1_0,.*Distance:12,.*Num:19,setDeathResult:1,", played),
                output => Assert.Contains("setOutPutType:4,setOutPutItems:2_7,,", output),
                page => Assert.Contains("setPageType:2,setPageFrom:home,setPageTo:shop,", page));
        });
    }
}
