/*
 * Tests the application root: remote parameters read from a packaged file, ad rewards, messages
 * from the native side, local reminders and online time. Parameter tests go through a helper that
 * prepares the file, starts a root and steps once before checking. The others create a root
 * directly in a session and drive it with sent messages or simulated time. Where something must
 * outlive a session, two runs share one phone.
 */
using Kickstand.Framework;

namespace Kickstand.Tests;

public class ApplicationRootTests
{
    static QzApplicationImp NewRoot() => new SceneObject("root").Add<QzApplicationImp>();

    /// <summary>Runs a root whose packaged parameter file holds the given text, or is absent.</summary>
    static void WithParameters(string? text, Action<Session, QzApplication> check)
    {
        // This phone never runs; its data folder merely serves as the asset folder of the second
        // one. Being declared first it is disposed last, so the folder outlasts the session that
        // reads it.
        using var package = new Phone();
        Directory.CreateDirectory(Path.Combine(package.DataFolder, "sprites"));
        if (text != null) File.WriteAllText(Path.Combine(package.DataFolder, "GameParams.txt"), text);
        using var phone = new Phone { AssetFolder = package.DataFolder };
        phone.Run(game =>
        {
            var root = NewRoot();
            // The root needs a frame to load the parameters before they can be checked.
            game.Step();
            check(game, root);
        });
    }

    [Fact]
    public void ARemoteValueOfAnotherKindCountsAsMissing() =>
        WithParameters("""{"whole": 80, "real": 80.0, "ads": false, "text": "1"}""", (_, root) =>
        {
            // No conversion takes place: 80.0 is not an int and "1" is not a number, so both give
            // the default 50. The next line shows the reverse, where the whole number 80 is not
            // accepted as a float.
            Assert.Equal([80, 50, 50], new[] { "whole", "real", "text" }.Select(key => root.GetRemoteInt(key, 50)));
            Assert.Equal((80, 50), (root.GetRemoteFloat("real", 50), root.GetRemoteFloat("whole", 50)));
            Assert.Equal(("1", "none"), (root.GetRemoteString("text", "none"), root.GetRemoteString("whole", "none")));
            Assert.False(root.CanAdsByRemote);
        });

    [Theory]
    [InlineData("{broken")]
    [InlineData("[1]")]
    [InlineData("""{"whole": 1, "whole": 2}""")]
    public void UnreadableParametersGiveDefaults(string text) => WithParameters(text, (game, root) =>
    {
        Assert.True(game.HasLogged("json解析错误"));
        Assert.Equal(50, root.GetRemoteInt("whole", 50));
    });

    [Theory]
    [InlineData("""{"ads": false}""", false)]
    [InlineData("""{"ads": 0}""", true)]
    [InlineData("{}", true)]
    [InlineData("{broken", true)]
    public void OnlyTheParametersCanTurnAdsOff(string text, bool canShowAds) =>
        WithParameters(text, (_, root) => Assert.Equal(canShowAds, root.CanAdsByRemote));

    [Fact]
    public void AMissingFileIsRetriedAtDoublingIntervals() => WithParameters(null, (game, root) =>
    {
        List<int> times = [];
        root.onGetRemoteParamsFailed += () => times.Add((int)Clock.Time);
        game.Run(20);
        // The gaps are 4 and 8 seconds after the first failure at 2. The next wait of 16 would end
        // at 30, beyond the 20 seconds played.
        Assert.Equal([2, 6, 14], times);
    });

    [Fact]
    public void TheRunSwitchQuits() => WithParameters("""{"game_run": false}""", (game, _) =>
    {
        game.ExpectsFaults = true;
        Assert.True(GameLoop.IsQuitRequested);
    });

    [Theory]
    [InlineData(1.5f, true)]
    [InlineData(2.5f, false)]
    public void ALateRewardCountsOnlyWithinTheWaitAndIsAnsweredOnce(float lateness, bool isRewarded) => Phone.Once(game =>
    {
        var root = NewRoot();
        List<bool> answers = [];
        root.ShowIncentivizedAd(answers.Add);
        root.Object.Send("callback_didShowAdWithTag");
        Assert.Equal(0, AudioListener.Volume);
        root.Object.Send("callback_didHideAdWithTag");
        game.Run(lateness);
        root.Object.Send("callback_didCompleteAdWithTag");
        // Plays on past the end of the wait, so a second answer would be caught. In the early case
        // that would be a refusal after the reward; in the late case, a reward after the refusal.
        game.Run(3);

        Assert.Equal([isRewarded], answers);
    });

    [Fact]
    public void NativePayloadsAreParsedAndOnlyReceiversCanBeCalled() => Phone.Once(_ =>
    {
        var root = NewRoot();
        List<object> notices = [];
        root.onAntiAddictionNotified += notices.Add;
        root.onRealNameVerified += result => notices.Add(result);
        root.onRealNameVerifiedInfoGetted += notices.Add;

        // Fields are separated by "#%#", and only the first payload has three numeric ones. The
        // others are a field short, not a number and null, and must raise no notice.
        foreach (var payload in new[] { "120#%#2#%#1", "120#%#2", "x#%#2#%#1", null })
            root.Object.Send("callback_antiAddictionNotified", payload);
        root.Object.Send("callback_realNameVerified");
        root.Object.Send("callback_realNameVerifiedInfoGetted");

        Assert.Equal([new AntiAddictionResultModel(120, AntiAddictionLimitType.TimeUsed, AntiAddictionPolicy.NotAdult)], notices);
        // False means that no receiver was found: a message from outside can't call an ordinary
        // method by its name.
        Assert.False(root.Object.Send("QuitApp"));
    });

    [Theory]
    [InlineData(5.5, 16.5, 30.5)]
    [InlineData(14, 24, 46)]
    [InlineData(22.5, 24, 37.5)]
    [InlineData(23.5, 22.5, 36.5)]
    public void RemindersAvoidTheNight(double hour, double hoursToFirst, double hoursToFirstNoon)
    {
        using var phone = new Phone { Now = new DateTime(2030, 1, 1).AddHours(hour) };
        phone.Run(game =>
        {
            NewRoot().AddCommonLocalNotifications("morrow", "noon|||noon", "evening");

            // Noons fall every other day, and evenings 30 hours after each noon.
            double[] noons = [hoursToFirstNoon, hoursToFirstNoon + 48, hoursToFirstNoon + 96];
            string[] expected =
            [
                $"morrow  wait:{hoursToFirst * 3600}s",
                .. noons.Select(hours => $"noon  wait:{hours * 3600}s"),
                .. noons.Select(hours => $"evening  wait:{(hours + 30) * 3600}s"),
            ];
            Assert.Equal(expected, game.Log.Select(entry => entry.Message).Where(line => line.Contains("  wait:"))
                .Select(line => line[(line.IndexOf(':') + 1)..]));
        });
    }

    [Fact]
    public void TimeInTheBackgroundIsNotOnlineTime()
    {
        using var phone = new Phone();
        phone.Run(game =>
        {
            var root = NewRoot();
            game.Run(45);
            GameLoop.SetFocus(false);
            // These 100 seconds pass without focus and must not count, so the total stays at 45
            // and the last 5 seconds bring it to 50.
            game.Run(100);
            Assert.Equal(45, root.TotalOnlineTime, 0.1f);
            GameLoop.SetFocus(true);
            game.Run(5);
        });

        // A new root in a second run on the same phone sees the total, which shows that it was
        // stored.
        phone.Run(_ => Assert.Equal(50, NewRoot().TotalOnlineTime, 0.1f));
    }
}
