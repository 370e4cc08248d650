/*
 * Drives the local ads, account, events and journal through the calls a game makes, and checks the
 * answers that come back. A test typically starts the library in a headless session, asks for
 * something, steps frames or taps a card, then compares what the callbacks collected. What must
 * outlast a launch goes through the data folder, so the relaunch test keeps one phone for two
 * runs.
 */
using System.Text.Json.Nodes;
using Kickstand.Content;
using Kickstand.Dvx;
using Kickstand.LocalSdk;
using Kickstand.ServerLib;

namespace Kickstand.Tests;

public class LocalSdkTests
{
    static string Sample => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "sdk.sample.json"));

    static string JournalText => File.ReadAllText(Path.Combine(Host.Current.DataFolder, Journal.FileName));

    static void Start(Session game, string? settings = null)
    {
        // Written before the library is added, so that the settings are on disk whenever it comes
        // to read them.
        if (settings != null) File.WriteAllText(Path.Combine(Host.Current.DataFolder, SdkSettings.FileName), settings);
        SplashScene.AddServerLibrary();
        game.Step(2);
    }

    /// <summary>
    /// Returns the list without stepping a frame, so a caller can read it straight away to see an
    /// immediate answer, or later to see one that took time.
    /// </summary>
    static List<bool> Show(int position, List<bool>? answers = null)
    {
        answers ??= [];
        DvxSDK.ShowAdAndVideo(position, (success, _, _, _) => answers.Add(success));
        return answers;
    }

    static void PressBackKey(Session game)
    {
        foreach (var isDown in new[] { true, false })
        {
            Input.Post(ConsoleKey.Escape, isDown);
            game.Run(0.5f);
        }
    }

    static Rect AddGameButton() => Canvas.Create("game").Add("control", 200, 88).Bottom().With(new Button());

    [Fact]
    public void TenVideosInARowEachPayOnceAndASkippedOnePaysNothing() => Phone.Once(game =>
    {
        Start(game);
        List<bool> answers = [];
        for (var video = 0; video < 12; video++)
        {
            Show(-1, answers);
            if (video == 10) game.SkipVideo();
            else game.WatchVideo();
        }
        game.Run(5);

        // Comparing the whole list also catches an answer given twice or not at all: videos 0 to 9
        // pay, 10 is skipped and 11 pays again.
        Assert.Equal([.. Enumerable.Repeat(true, 10), false, true], answers);
        // No frame runs here, so position 1 must be refused within the call itself.
        Assert.Equal([false], Show(1));
    });

    [Fact]
    public void BehindACardTheGameIsHeldSilentAndOutOfReach() => Phone.Once(game =>
    {
        Start(game);
        AddGameButton();
        AudioListener.Volume = 0.7f;
        var (answers, time) = (Show(-1), Clock.Time);

        game.Run(2.9f);
        // The time was read before any frame ran, so equality means that the game clock stood
        // still for all 2.9 seconds.
        Assert.Equal((time, 0f, false), (Clock.Time, AudioListener.Volume, game.CanTap("control")));
        Assert.Empty(answers);

        game.WatchVideo();
        Assert.Equal((false, 0.7f, true), (GameLoop.IsHeld, AudioListener.Volume, game.CanTap("control")));
    });

    [Theory]
    [InlineData("quit", true)]
    [InlineData("stay", false)]
    [InlineData(null, false)]
    public void QuittingAsksFirstAndTheBackKeyStays(string? button, bool quits) => Phone.Once(game =>
    {
        game.Launch();
        game.Run(6);
        PressBackKey(game);
        Assert.Equal((true, false), (GameLoop.IsHeld, GameLoop.IsQuitRequested));

        if (button != null) game.Tap(button);
        else PressBackKey(game);
        game.Run(1);
        Assert.Equal((false, quits), (GameLoop.IsHeld, GameLoop.IsQuitRequested));
    });

    [Fact]
    public void TheSampleServesInterstitialsAndABannerThatCoversNoControl() => Phone.Once(game =>
    {
        Start(game, Sample);
        var control = AddGameButton();
        var interstitial = Show(2);
        // Asked for while the interstitial is up, so it gets false, whereas the interstitial
        // answers true even though it is skipped.
        var videoBehindIt = Show(-1);
        game.Run(1);
        game.Tap("skip");
        game.Run(1);
        Assert.Equal([true, false], [.. interstitial, .. videoBehindIt]);

        DvxSDK.ShowBanner(100, _ => { });
        Assert.Equal(72, DvxSDK.GetBannerHeight());
        // The control is lifted until its bottom edge meets the top of the strip, and hiding the
        // banner drops it back to 0.
        Assert.Equal(game.Node("strip").ScreenArea.Max.Y, control.ScreenArea.Min.Y, tolerance: 0.01);
        DvxSDK.HideBanner();
        Assert.Equal(0, control.ScreenArea.Min.Y, tolerance: 0.01);
    });

    [Theory]
    [InlineData("{broken", true, true)]
    [InlineData("""{"remote": null}""", true, true)]
    [InlineData("""{"package": {"param": {"half a character": "\ud83d"}}}""", true, true)]
    [InlineData("""{"nickname": "Max"}""", false, true)]
    [InlineData("""{"ads": {"status": 1}}""", false, false)]
    [InlineData("""{"ads": [3], "package": "odd"}""", false, false)]
    public void NoSettingsFileBreaksTheGame(string settings, bool isIgnored, bool hasVideos) => Phone.Once(game =>
    {
        Start(game, settings);
        var answers = Show(-1);
        game.Run(4);

        Assert.Equal([hasVideos], answers);
        // A file that is ignored is named in the log and videos still play; one with odd ads is
        // accepted without a word and leaves no videos.
        Assert.Equal(isIgnored, game.HasLogged(SdkSettings.FileName));
    });

    [Fact]
    public void TheAccountOutlivesARelaunchAndAGiftCodePaysOnce()
    {
        using var phone = new Phone();
        string Launch()
        {
            var seen = "";
            phone.Run(game =>
            {
                Start(game, """{"nickname": "Max", "giftCodes": {"SESAME": ["1_1001_5"]}}""");
                seen = $"{KorvaneManager.Instance!.korvaneSDK.getUid()} {DvxSDK.user.getNickName()}";
                // The code's single reward gives a count of 1 on the first launch; on the second,
                // a null or empty list reads as 0.
                DvxSDK.user.getCDKey("SESAME", (_, items) => seen += $" {items?.Count ?? 0}");
                // Comes after the nickname is read, so the first launch reports Max and the second
                // Kim, though both write the same settings.
                DvxSDK.user.updateUserInfo("Kim", "555", (isChanged, _) => seen += $" {isChanged}");
                game.Step();
            });
            return seen;
        }

        var first = Launch();
        Assert.Matches("^[0-9a-f]{16} Max 1 True$", first);
        Assert.Equal($"{first[..16]} Kim 0 True", Launch());
        // The settings file is left out because it holds the code itself.
        var written = Directory.GetFiles(phone.DataFolder).Where(file => !file.EndsWith(SdkSettings.FileName));
        Assert.All(written, file => Assert.DoesNotContain("SESAME", File.ReadAllText(file)));
    }

    [Fact]
    public void EventsGoToTheJournalAndMissingServicesFail() => Phone.Once(game =>
    {
        Start(game);
        var answers = "";
        GameEvents.sendEnterMainPage();
        GameEvents.sendEnterMainPage();
        ServerLibControl.getLog().SendPageLog(false, "home", "garage", "");
        DvxSDK.ShareFacebook(wasShared => answers += wasShared);
        DvxSDK.uploadRankScore(5, answer => answers += SDKMessage.Parse(answer).status);
        PlayGameAPI.SignAPI.loginPlayGame(isIn => answers += isIn);
        game.Step();

        var entries = JournalText.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => JsonNode.Parse(line)!)
            .ToLookup(entry => (string)entry["kind"]!, entry => entry["data"]!);
        // The event was sent twice, yet the journal must hold it once.
        Assert.Equal("FirstLoginScreen", (string?)Assert.Single(entries["event"])["name"]);
        Assert.Equal("garage", (string?)Assert.Single(entries["record"])["fields"]!["PageTo"]);
        // The upload is called second but its 0 comes last, as answers are joined in order of
        // arrival.
        Assert.Equal("FalseFalse0", answers);
    });

    [Fact]
    public void TheJournalStopsGrowingAndKeepsItsNewestEntries() => Phone.Once(_ =>
    {
        using (var journal = new Journal())
            for (var entry = 1; entry <= 500; entry++) journal.Write($"entry {entry}", new string('x', 10_000));

        var files = new DirectoryInfo(Host.Current.DataFolder).GetFiles($"{Journal.FileName}*");
        // About 5 MB went in, so the upper bound shows that old entries were dropped. The sum
        // takes in other files whose names begin with the journal's.
        Assert.InRange(files.Sum(file => file.Length), 1_000_000, 2_200_000);
        Assert.Contains("entry 500", JournalText);
    });
}
