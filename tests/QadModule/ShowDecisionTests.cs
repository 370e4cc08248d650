/*
 * Covers the decision that ShowAd takes for a position, and what the caller and the platform's
 * logs hear of it. StartWithRules serves one unit each of interstitial, video and banner together
 * with a table of rules by position, and the tests load units as they need them. A refusal is
 * answered with false during the call itself, while an accepted show is answered later, when the
 * fake sends onPlaySuccess or onPlayFail. After a show the pool is busy for three seconds, which
 * is why many steps are separated by a wait.
 */
using Kickstand.Qad;
using static Kickstand.Tests.FakeAdNetwork;

namespace Kickstand.Tests;

public class ShowDecisionTests
{
    /// <summary>
    /// These are the "site" numbers of the rules below. Unruled has no rule on purpose, and the
    /// negative positions ask for videos.
    /// </summary>
    const int Capped = 1, Never = 2, Always = 3, Half = 4, Rarely = 5, Mostly = 6, Unruled = 9, CappedVideo = -5;

    static FakeAdNetwork StartWithRules(Session game) => Start(game, Configuration(
        $"{Pool(AdType.AD, "i:1")}, {Pool(AdType.Video, "v:1")}, {Pool(AdType.Banner, "b:1")}",
        """
        {"site":1,"rate":100,"limit":1}, {"site":2,"rate":0}, {"site":3,"rate":100,"limit":9}, {"site":4,"rate":50},
        {"site":5,"rate":1}, {"site":6,"rate":99}, {"site":-5,"rate":0,"limit":0}
        """));

    [Fact]
    public void TheFirstCheckThatRefusesDecidesAndTheCallerHearsAtOnce() => Phone.Once(game =>
    {
        QadsAPI.VIP = true;
        Preferences.SetInt("__vip__fix__", 1);
        var network = StartWithRules(game);
        // No step runs between the call and the asserts, so a callback that was put off would
        // leave the answer null and fail. The refusal's log entry must also be the last call made.
        void AssertRefused(int position, AdStatus status, string reason)
        {
            bool? answer = null;
            Assert.Equal(status, QadsAPI.ShowAd(position, success => answer = success));
            Assert.False(answer);
            Assert.Equal($"sendWnLog  0 0 ScreenAdRequest {reason}", network.Calls[^1]);
        }

        AssertRefused(Unruled, AdStatus.VIP, "vip");
        AssertRefused(0, AdStatus.VIP, "vip");
        QadsAPI.VIP = false;
        AssertRefused(Unruled, AdStatus.NO_ADVANCE, "no_advance");
        AssertRefused(Never, AdStatus.RATE_SKIP, "no_rate");
        AssertRefused(Always, AdStatus.NO_READY, "no_ready");

        // A limit of 1 lets a second play through: only exceeding it refuses.
        network.Send("onLoadSuccess", "i v");
        QadsAPI.ShowAd(Capped, null);
        network.FinishShow();
        // canPlayToday and hasReadyAd already say no after one play, while ShowAd still grants the
        // second.
        Assert.False(QadsAPI.canPlayToday(Capped, AdType.AD));
        QadsAPI.ShowAd(Capped, null);
        network.Send("onPlaySuccess", "i");
        network.Send("onLoadSuccess", "i");
        Assert.Equal([false, false, true], new[] { Capped, Unruled, Always }.Select(position => QadsAPI.hasReadyAd(position, AdType.AD)));

        // With VIP on again, the order of the checks shows: a busy pool comes before everything,
        // then the limit, and VIP after that. VIP does not stop the video at -1.
        QadsAPI.VIP = true;
        network.Wait(2.9f);
        AssertRefused(Capped, AdStatus.PLAYING, "playing");
        network.Wait(0.1f);
        AssertRefused(Capped, AdStatus.PALY_TIMES_LIMIT, "limit");
        QadsAPI.ShowAd(-1, null);
        Assert.Equal(["i", "i", "v"], network.Shown);
    });

    [Fact]
    public void AShowDescribesItsUnitAndIsReportedInOrder() => Phone.Once(game =>
    {
        var network = StartWithRules(game);
        network.Send("onLoadSuccess", "i");
        network.Calls.Clear();
        QadsAPI.ShowAd(Always, null);
        network.Send("onPlaySuccess", "i");

        const string Ids = "\"appId\":\"app\",\"appKey\":\"key\",\"unit\":\"i\"";
        // The echo is nested whole under "revert", and Send hands it back with each message, which
        // is how the module recognises the unit.
        var echo = $$"""{"channel":"p","ecpm":1,"limit":99,"unitType":0,{{Ids}},"pool":0}""";
        Assert.Equal(
        [
            $$"""ShowAd 3 {"channel":"p","type":0,{{Ids}},"bottom":false,"bgColor":"","revert":{{echo}}}""",
            "sendFacebookLog ScreenAdRequest play", "sendFirebaseLog ScreenAdRequest play",
            "sendWnLog p 0 0 ScreenAdRequest play",
            "sendFirebaseLog ScreenAdPlaySuccess p", "sendFirebaseLog ScreenAdPlaySuccess_p ",
            "sendFacebookLog ScreenAdPlaySuccess p", "sendWnLog p 0 3 1 i",
        ], network.Calls);
    });

    [Fact]
    public void TheRateLetsItsShareOfInterstitialsThrough() => Phone.Once(game =>
    {
        // No unit is loaded, so a try that passes the rate is refused for another reason, and no
        // play or limit disturbs the count.
        StartWithRules(game);
        int Passes(int position) => Enumerable.Range(0, 1000).Count(_ => QadsAPI.ShowAd(position, null) != AdStatus.RATE_SKIP);

        Assert.Equal((0, 1000), (Passes(Never), Passes(Always)));
        // Of 1000 draws at 50 percent about 500 pass, with a standard deviation near 16, so the
        // bounds lie some three deviations out. The rates 1 and 99 must differ from 0 and 100,
        // hence the lower bound of 1 and the upper one of 999.
        Assert.InRange(Passes(Half), 450, 550);
        Assert.InRange(Passes(Rarely), 1, 30);
        Assert.InRange(Passes(Mostly), 970, 999);
    });

    /// <summary>
    /// The rule has rate 0, and yet the first video plays. Its limit of 0 is exceeded by that one
    /// play, while -1 has no rule and goes on.
    /// </summary>
    [Fact]
    public void AVideoPositionWithARuleIsCappedButNeverRated() => Phone.Once(game =>
    {
        var network = StartWithRules(game);
        network.Send("onLoadSuccess", "v");
        Assert.Equal(AdStatus.PLAYING, QadsAPI.ShowAd(CappedVideo, null));
        network.FinishShow();

        Assert.Equal(AdStatus.PALY_TIMES_LIMIT, QadsAPI.ShowAd(CappedVideo, null));
        Assert.Equal(AdStatus.PLAYING, QadsAPI.ShowAd(-1, null));
    });

    [Fact]
    public void EveryCallerIsAnsweredOnceAlsoWhenASecondShowDisplacesIt() => Phone.Once(game =>
    {
        var network = StartWithRules(game);
        List<string> answers = [];
        network.Send("onLoadSuccess", "v");
        QadsAPI.ShowAd(-1, success => answers.Add($"first {success}"));
        // Without an answer the pool is free after three seconds, and the second show then takes
        // over. The first caller is told false at that moment.
        network.Wait(3);
        QadsAPI.ShowAd(-2, success => answers.Add($"second {success}"));
        // Empty, non-object, broken and incomplete payloads must all be ignored. If one counted as
        // a failure, the second caller would hear False.
        foreach (var payload in new[] { "", "[]", "{", """{"revert":{"unit":"v"}}""" })
            Bridge.Post(LoadEvents.ObjectName, "onPlayFail", payload);
        network.Send("onPlaySuccess", "v v");

        Assert.Equal(["first False", "second True"], answers);
    });

    /// <summary>
    /// The first False comes at once because nothing is loaded. The request is remembered until the
    /// banner loads, unless HideBanner cancels it.
    /// </summary>
    [Theory]
    [InlineData(false, "False True")]
    [InlineData(true, "False")]
    public void ABannerAskedForEarlyShowsWhenItLoadsUnlessItWasHidden(bool isHidden, string expected) => Phone.Once(game =>
    {
        var network = StartWithRules(game);
        List<bool> answers = [];
        QadsAPI.ShowBanner(100, "0xFF000000", true, answers.Add);
        if (isHidden) QadsAPI.HideBanner();
        network.Send("onLoadSuccess", "b");
        network.Send("onPlaySuccess", "b");

        Assert.Equal(expected, string.Join(' ', answers));
        // Unlike a video, a banner remains in stock after its play.
        Assert.True(QadsAPI.hasReadyAd(100, AdType.Banner));
    });

    [Fact]
    public void InTheEditorEveryAdSucceedsWithoutThePlatform()
    {
        using var phone = new Phone { IsEditor = true };
        phone.Run(game =>
        {
            var network = StartWithRules(game);
            var wasPlayed = false;

            Assert.Equal(AdStatus.READY, QadsAPI.ShowAd(-3, success => wasPlayed = success));
            Assert.True(wasPlayed);
            // Not even getAdConfig is called, although StartWithRules ran the whole start.
            Assert.Empty(network.Calls);
        });
    }
}
