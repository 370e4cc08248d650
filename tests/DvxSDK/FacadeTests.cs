/*
 * Exercises DvxSDK from both ends: its calls to the platform reach a plugged recording class, and
 * platform messages are posted to it through Bridge.Post by object name and method, to be heard by
 * a Listener or a callback. The tests step the game after posting, so that messages are delivered
 * before the results are checked. Init comes first in nearly all of them, because the facade gives
 * only defaults until then.
 */
using Kickstand.Dvx;

namespace Kickstand.Tests;

public class FacadeTests
{
    sealed class Listener : DefaultSDKCallback
    {
        public readonly List<string> Heard = [];

        public override void OnGotServerData(string data, List<GRewardItem> items) =>
            Heard.AddRange(items.Select(item => $"{item.type} {item.itemId}x{item.count}"));

        public override void ShowTips(string tip) => Heard.Add(tip);
        public override void OnMailCountChanged(int count) => Heard.Add($"mail {count}");
        public override int GetGameLevel(bool isMax) => isMax ? 12 : 7;
    }

    /// <summary>An account that quotes a gift code back in its answer.</summary>
    sealed class EchoingAccount : RecordingClass
    {
        protected override object? Answer(string method, object?[] arguments)
        {
            var answer = $$"""{"status":1,"code":"{{arguments.FirstOrDefault()}}","data":["1_1001_5"]}""";
            // A code redeemed without a callback is answered on the fixed object, one with a
            // callback on the object whose name came as the second argument.
            if (method == "getCDKey") Bridge.Post("JavaCallback11", "onGotCDKey", answer);
            if (method == "getCDKeyWithCallback") Bridge.Post((string)arguments[1]!, "OnResult", answer);
            return null;
        }
    }

    /// <summary>
    /// A reward reads type_id_count: 1 adds an item, 2 upgrades one, 3 opens the levels with id -1
    /// but adds an item with id 5. An unreadable id becomes 0 and a fourth part is ignored, but an
    /// entry with too few parts discards the whole list.
    /// </summary>
    [Theory]
    [InlineData("giveUserReward", """{"data":["1_1001_5","3_-1_0","2_7_1"]}""",
        "AddItem 1001x5, OpenAllLevels -1x0, UpgradeItem 7x1")]
    [InlineData("giveUserReward", """{"data":["3_5_1","9_1_1","1_x_2_9"]}""", "AddItem 5x1, Unknown 1x1, AddItem 0x2")]
    [InlineData("giveUserReward", """{"data":["1_1001_5","1_2"]}""", "")]
    [InlineData("giveUserReward", """{"status":0,"data":["1_1001_5"]}""", "")]
    [InlineData("giveUserReward", "[", "")]
    [InlineData("onGotCDKey", """{"status":"0"}""", "Invalid Code")]
    [InlineData("onGotCDKey", "", "Invalid Code")]
    [InlineData("reduceUserItems", "1002_3", "ConsumeItem 1002x3")]
    [InlineData("reduceUserItems", "1002_x", "")]
    [InlineData("onMailCountChanged", "4", "mail 4")]
    [InlineData("onMailCountChanged", "many", "")]
    public void OnlyWellFormedMessagesReachTheGame(string message, string payload, string heard) => Phone.Once(game =>
    {
        var listener = new Listener();
        DvxSDK.Init(listener);
        Bridge.Post("JavaCallback11", message, payload);
        game.Step();

        Assert.Equal(heard, string.Join(", ", listener.Heard));
    });

    /// <summary>
    /// An empty answer counts as success and text that isn't JSON as failure, while an array, which
    /// has no status, calls nobody.
    /// </summary>
    [Theory]
    [InlineData("""{"status":1}""", true)]
    [InlineData("""{"status":"2"}""", false)]
    [InlineData("", true)]
    [InlineData("<html>", false)]
    [InlineData("[]", null)]
    public void ANicknameChangeIsAnsweredByItsStatus(string answer, bool? isChanged) => Phone.Once(game =>
    {
        var account = new RecordingClass();
        Bridge.Plug(User_GP.ClassName, account);
        DvxSDK.Init(null);
        bool? heard = null;
        DvxSDK.user.updateUserInfo("Kim", "555", (success, _) => heard = success);
        Bridge.Post("SDKLinkUI", "OnResult", answer);
        game.Step();

        Assert.Equal(("updateUserInfo 555 Kim OnResult", isChanged), (account.Calls[^1], heard));
        Assert.Empty(game.All<OnStringResult>());
    });

    [Fact]
    public void BeforeItsStartItAnswersDefaultsAndItStartsOnlyOnce()
    {
        using var phone = new Phone();
        phone.Run(game =>
        {
            List<string> answers = [];
            foreach (var position in new[] { -3, 0 })
                DvxSDK.ShowAdAndVideo(position, (success, kind, code, _) => answers.Add($"{success} {kind} {code}"));
            // Position -3 counts as a video and 0 as an ad; before Init both are refused at once.
            Assert.Equal(["False Video Unknown", "False AD Unknown"], answers);
            Assert.Equal(("", 5), (DvxSDK.user.getUid(), DvxSDK.GetServerParamI("k", 5)));

            DvxSDK.Init(null);
            DvxSDK.Init(new Listener());
            // The first Init wins: null installed the default listener, and the later one is
            // ignored.
            Assert.IsType<DefaultSDKCallback>(DvxSDK.mInf);
            Assert.Single(game.All<SDKCallbackInf>());
        });
        phone.Now += TimeSpan.FromDays(1);
        phone.Run(_ =>
        {
            DvxSDK.Init(null);
            // The first day stays stored, written without leading zeros, so a day later the
            // current date no longer counts as the first.
            Assert.Equal(("2030_3_4", false), (Preferences.GetString("first_open_day_"), DvxSDK.isFirstOpenDay));
        });
    }

    [Fact]
    public void ParametersComeFromTheRemoteConfigurationThenThePackagesThenTheDefault() => Phone.Once(game =>
    {
        File.WriteAllText(Path.Combine(Host.Current.DataFolder, "sdk.json"), """
            {"remote": {"both": 2.5, "huge": 4294967301, "flag": true},
             "package": {"param": {"both": 9, "zero": "0", "word": "abc", "empty": "", "later": 1, "list": [1] /* odd */,}}}
            """);
        DvxSDK.Init(null);
        Bridge.Post("JavaCallback11", "onGotPackListData", """{"param":{"later":2}}""");
        game.Step();

        Assert.Equal(2.5f, DvxSDK.GetServerParamF("both", 0));
        // 4294967301 is 2^32 + 5 and wraps to 5; the posted package replaces 1 with 2; "abc" is no
        // number and gives the default.
        Assert.Equal([5, 2, -1], new[] { "huge", "later", "word" }.Select(key => DvxSDK.GetServerParamI(key, -1)));
        // The default passed is the opposite of the expected answer for flag and zero, so these
        // two must come from the data; "abc" falls back to true.
        Assert.Equal([true, false, true],
            new[] { "flag", "zero", "word" }.Select(key => DvxSDK.GetServerParamB(key, key != "flag")));
        // An empty text is a value, not an absence, and a list comes back as its JSON text.
        Assert.Equal(["", "[1]", "d"], new[] { "empty", "list", "absent" }.Select(key => DvxSDK.GetServerParamS(key, "d")));
    });

    /// <summary>
    /// 1e39 fits a double but not a float, whose largest value is about 3.4e38, so the double call
    /// returns it and the float calls give 7.
    /// </summary>
    [Theory]
    [InlineData("\"NaN\"", 7)]
    [InlineData("\"-Infinity\"", 7)]
    [InlineData("1e999", 7)]
    [InlineData("1e39", 1e39)]
    public void ANumberThatIsNoneOrTooLargeGivesTheCallersDefault(string value, double remoteAnswer) => Phone.Once(_ =>
    {
        File.WriteAllText(Path.Combine(Host.Current.DataFolder, "sdk.json"),
            $$"""{"remote": {"r": {{value}} }, "package": {"param": {"p": {{value}} } } }""");
        DvxSDK.Init(null);

        Assert.Equal(remoteAnswer, Bridge.Bind(User_GP.ClassName)!.Call<double>("getRemoteDoubleParam", "r", 7.0));
        Assert.Equal([7f, 7f], new[] { "r", "p" }.Select(key => DvxSDK.GetServerParamF(key, 7)));
    });

    [Fact]
    public void AStorageRefusalThatNobodyHeardIsToldToEveryLaterListener() => Phone.Once(game =>
    {
        DvxSDK.Init(null);
        Bridge.Post("SDKLinkUI", "RefuseStoragePermission");
        game.Step();
        List<string> heard = [];
        DvxSDK.OnRefuseStoragePermissionEvent += () => heard.Add("first");
        DvxSDK.OnRefuseStoragePermissionEvent += () => heard.Add("second");

        // Subscribing raises the whole event again, so the second subscription calls the first
        // listener once more.
        Assert.Equal(["first", "first", "second"], heard);
    });

    [Fact]
    public void LogRecordsAreSentFieldByFieldInTheirOrder() => Phone.Once(_ =>
    {
        var platform = new RecordingClass();
        Bridge.Plug(Log_GP.ClassName, platform);
        // Sent before Init, this leaves no trace in the calls below.
        DvxSDK.SendStartGameLog();
        DvxSDK.Init(new Listener());
        DvxSDK.SendGameOverLog(true, 2, 153.9f, 4210.7f, 95, 37);
        DvxSDK.SendConsumeLog(false, 50, 2, 1003, 7);

        // Fractions are cut off, 153.9 to 153; road name 7 and max level 12 are the Listener's
        // current and highest level.
        Assert.Equal(
        [
            "initLogT 1", "setDeathScore 4210", "setDeathDistance 153", "setDeathRoadName 7", "setDeathRevieveCount 2",
            "setDeathCoinCollection 37", "setDeathGameTime 95", "setDeathResult 1", "sendLog 1",
            "initLogT 2", "setConsumeHeroId 4_1003", "setConsumeCardNum 2", "setConsumeItemId 1003", "setConsumeDiamondNum 50",
            "setConsumePath 7", "setConsumeMaxLevel 12", "sendLog 2",
        ], platform.Calls);
    });

    [Fact]
    public void GiftCodesStayOutOfTheLogEvenWhenTheServerEchoesThem() => Phone.Once(game =>
    {
        Bridge.Plug(User_GP.ClassName, new EchoingAccount());
        DvxSDK.Init(null);
        List<GRewardItem>? granted = null;
        DvxSDK.user.getCDKey("SESAME1");
        DvxSDK.user.getCDKey("SESAME2", (_, items) => granted = items);
        game.Step();

        Assert.Equal([new(1001, 5, 1)], granted!);
        // Shows that an answer was logged at all, without which the next check would prove
        // nothing.
        Assert.True(game.HasLogged("OnGotServerData:"));
        Assert.False(game.HasLogged("SESAME"));
        Assert.Empty(game.All<OnStringResult>());
    });
}
