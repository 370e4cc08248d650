/*
 * Exercises the stock of loaded ads: which units are requested, in what order and how many at
 * once, and when failed, silent, played or spent units are asked for again. Tests play the
 * platform by sending onLoadSuccess, onLoadFail, onPlaySuccess or onClose for a unit, and move the
 * clock with Wait, which jumps ahead and then runs a single step. A unit must have been requested
 * before a message can be sent for it, because the fake echoes the data of that request. The
 * results are read from Batches and Shown, from dated counters in Preferences and from the log.
 */
using Kickstand.Qad;
using static Kickstand.Tests.FakeAdNetwork;

namespace Kickstand.Tests;

public class AdLoadingTests
{
    static bool HasVideo => QadsAPI.hasReadyAd(0, AdType.Video);

    [Fact]
    public void TheBestPayingUnitsLoadAndShowFirstEvenAfterAnEarlyQuery() => Phone.Once(game =>
    {
        // This query comes before InitSDK, and must neither throw nor spoil the later start.
        Assert.False(HasVideo);
        var network = Start(game, Configuration(Pool(AdType.Video, "c:3 a:5 d:2 b:4")));
        network.Send("onLoadSuccess", "c b");
        // Without a batchSize the three best prices go out together. When "a" fails, two units are
        // in stock and "d" is fetched to make three, after which ten minutes pass without a
        // request.
        Assert.Equal(["a b c"], network.Batches);
        network.Send("onLoadFail", "a");
        network.Send("onLoadSuccess", "d");
        network.Wait(600);
        Assert.Equal(["a b c", "d"], network.Batches);

        QadsAPI.ShowAd(-1, null);
        Assert.Equal(["b"], network.Shown);
    });

    /// <summary>
    /// The second batch is requested when the show closes, before the three seconds that FinishShow
    /// waits. At 29 seconds "a" is therefore still parked, and at 30 it is back and goes first by
    /// price.
    /// </summary>
    [Theory]
    [InlineData(29, "c")]
    [InlineData(30, "a c")]
    public void AFailedUnitIsParkedForThirtySeconds(int seconds, string nextBatch) => Phone.Once(game =>
    {
        var network = Start(game, Configuration(Pool(AdType.Video, "a:3 c:1")));
        network.Send("onLoadFail", "a");
        network.Send("onLoadSuccess", "c");
        network.Wait(seconds);
        QadsAPI.ShowAd(-1, null);
        network.FinishShow();

        Assert.Equal(nextBatch, network.Batches[1]);
    });

    /// <summary>
    /// The pool has four units, so a size of 0 or -2 taken literally would show up as an empty or a
    /// full batch.
    /// </summary>
    [Theory]
    [InlineData(0, "a")]
    [InlineData(-2, "a")]
    [InlineData(2, "a b")]
    public void ABatchHoldsTheBatchSizeButNeverLessThanOne(int batchSize, string batch) => Phone.Once(game =>
        Assert.Equal([batch], Start(game, Configuration(Pool(AdType.Video, "a:4 b:3 c:2 d:1", batchSize: batchSize))).Batches));

    /// <summary>
    /// Null leaves retryTimes out of the configuration, and the expected three requests show the
    /// default.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(null, 3)]
    public void ASilentUnitIsAskedForAsOftenAsItMayFail(int? retryTimes, int requests) => Phone.Once(game =>
    {
        var network = Start(game, Configuration(Pool(AdType.Video, "a:1", retryTimes: retryTimes)));
        // Ten separate waits are needed because each one runs a single step, in which a timer set
        // by an earlier timer can come due.
        for (var minute = 0; minute < 10; minute++) network.Wait(60);

        Assert.Equal(requests, network.Batches.Count);
    });

    [Fact]
    public void BannersAndAppOpenAdsKeepOneUnitAndAppOpenAdsReloadOnlyAfterATimeOut() => Phone.Once(game =>
    {
        var network = Start(game, Configuration(
            $"{Pool(AdType.Banner, "b:3 c:2 d:1", batchSize: 1)}, {Pool(AdType.OpenScreen, "o:3 q:2 r:1", batchSize: 1)}"));
        // After a silent minute both first units have timed out, and "c" and "q" are requested.
        // The loaded "c" fills the banner pool, so "d" is not fetched. Neither the failure nor the
        // close of "q" brings "r".
        network.Wait(60);
        network.Send("onLoadSuccess", "c");
        network.Send("onLoadFail", "q");
        network.Send("onClose", "q");

        Assert.Equal(["b", "o", "c", "q"], network.Batches);
    });

    [Fact]
    public void AUnitLeavesTheStockAfterItsPlayButOnlyAGoodPlayIsCounted() => Phone.Once(game =>
    {
        var network = Start(game, Configuration(Pool(AdType.Video, "a:2 b:1")));
        network.Send("onLoadSuccess", "a b");
        QadsAPI.ShowAd(-1, null);
        network.Send("onPlayFail", "a");
        // The pool stays busy for three seconds after a play, so an earlier second call would be
        // refused.
        network.Wait(3);
        QadsAPI.ShowAd(-1, null);

        Assert.Equal(["a", "b"], network.Shown);
        // The play of "a" failed and that of "b" is still unanswered, so the position has no
        // counted play.
        Assert.Equal(0, Preferences.GetInt("position_-1_2030-03-04"));
    });

    [Fact]
    public void AUnitOfAnotherKindThanItsPoolIsLoadedAndAnsweredInItsPool() => Phone.Once(game =>
    {
        var network = Start(game, Configuration(Pool(AdType.Video, "s:1", unitType: AdType.ScreenVideo)));
        network.Send("onLoadSuccess", "s");
        bool? answer = null;
        QadsAPI.ShowAd(-1, success => answer = success);
        network.Send("onPlaySuccess", "s");

        Assert.True(answer);
        // The daily counter is filed under the unit's own kind, ScreenVideo, although the unit is
        // stocked and shown as a Video.
        Assert.Equal(1, Preferences.GetInt("2030-03-04_pushitem_ScreenVideo_app_s"));
    });

    [Fact]
    public void ASilentUnitTimesOutIsRetriedAndIsGivenUpButALateSuccessStillCounts() => Phone.Once(game =>
    {
        var network = Start(game, Configuration(Pool(AdType.Video, "a:1", retryTimes: 2)));
        // Changing the scene while the request is open proves that the timeout survives the
        // change.
        Scenes.Add("empty", () => { });
        Scenes.Load("empty");

        // The first 60 seconds end in the timeout and the next 60 are the pause before the retry,
        // so the second request comes at 120 seconds and not at 119.
        network.Wait(60);
        network.Wait(59);
        Assert.Single(network.Batches);
        network.Wait(1);
        Assert.Equal(2, network.Batches.Count);
        for (var minute = 0; minute < 10; minute++) network.Wait(60);
        Assert.Equal(2, network.Batches.Count);

        // The success is reported twice but stocks the unit once: after one play HasVideo is
        // false. It also ends the giving up, since the close brings a third request.
        network.Send("onLoadSuccess", "a a");
        QadsAPI.ShowAd(-1, null);
        network.Send("onPlaySuccess", "a");
        Assert.False(HasVideo);
        network.Send("onClose", "a");
        Assert.Equal(3, network.Batches.Count);
    });

    [Fact]
    public void APoolThatIsShortWithNothingToLoadIsRetriedOnceAMinuteHoweverOftenItWasFound() => Phone.Once(game =>
    {
        var network = Start(game, Configuration(Pool(AdType.Video, "a:2 b:1")));
        List<string> lines = [];
        LoaderManager.LogEvent += lines.Add;
        network.Send("onLoadSuccess", "a b");
        // Two units can't fill a pool of three, so every round finds it short again. If each find
        // started its own retry timer, a minute would log several lines instead of one.
        for (var video = 0; video < 3; video++)
        {
            QadsAPI.ShowAd(-1, null);
            network.FinishShow();
        }

        int RetriesInAMinute()
        {
            lines.Clear();
            network.Wait(60);
            return lines.Count(line => line.StartsWith("当前没有可以缓存的广告版位"));
        }
        Assert.Equal([1, 1], new[] { RetriesInAMinute(), RetriesInAMinute() });
    });

    [Fact]
    public void AUnitsDailyLimitOutlivesARelaunchAndEndsAtMidnight()
    {
        static FakeAdNetwork Launch(Session game) => Start(game, Configuration(Pool(AdType.Video, "a:1", limit: 2)));

        using var phone = new Phone();
        phone.Run(game =>
        {
            var network = Launch(game);
            network.Send("onLoadSuccess", "a");
            // The third round gets another status than PLAYING, since the limit of 2 is spent, and
            // so it must not call FinishShow.
            for (var play = 0; play < 3; play++)
                if (QadsAPI.ShowAd(-4, null) == AdStatus.PLAYING) network.FinishShow();

            Assert.Equal(2, network.Shown.Count);
            Assert.Equal(2, Preferences.GetInt("2030-03-04_pushitem_Video_app_a"));
            Assert.Equal(2, Preferences.GetInt("position_-4_2030-03-04"));
        });
        // The counters are in Preferences under the date, so the same day's relaunch requests
        // nothing, and the next date begins with no plays.
        phone.Run(game => Assert.Empty(Launch(game).Batches));
        phone.Now = phone.Now.Date.AddDays(1);
        phone.Run(game => Assert.Equal(["a"], Launch(game).Batches));
    }

    [Fact]
    public void MilestonesAreSentOnceAndCountOnlyOnTheDayOfTheStart() => Phone.Once(game =>
    {
        // The platform's unit pays best and is shown until its five plays of the day are spent.
        var network = Start(game, Configuration(
            $"{Pool(AdType.Video, "a:1")}, {Pool(AdType.Video, "f:2", limit: 5, platform: "FaceBook")}"));
        network.Send("onLoadSuccess", "f a");
        List<string> sent = [];
        // Clearing the calls after each play ties every milestone to the play that caused it. Play
        // 0 stands for the time before the first show.
        void Note(int play)
        {
            var milestones = network.Calls.Where(call => call.StartsWith("sendFirebaseLog") && (call.Contains("First") || call.Contains("Like")));
            sent.AddRange(milestones.Select(call => $"{play} {call.Split(' ')[1]}"));
            network.Calls.Clear();
        }

        Note(0);
        for (var play = 1; play <= 12; play++)
        {
            // From here on the plays fall on the next day. Plays 1 to 5 use "f" and 6 to 8 use
            // "a", so the seventh reaches the total of 7, and plays 9 to 12 send nothing.
            if (play == 9) network.Wait(24 * 3600);
            QadsAPI.ShowAd(-1, null);
            network.FinishShow();
            Note(play);
        }

        Assert.Equal(
        [
            "0 Video_FirstHit", "3 VideoFirstDayFBCount_3", "3 VideoLike", "5 VideoFirstDayFBCount_5", "7 VideoFirstDayCount_7",
        ], sent);
    });

    [Fact]
    public void TimersRunInOrderOfTimeAndAStoppedOneNeverEvenIfItHasFired() => Phone.Once(game =>
    {
        List<string> ran = [];
        GHandler.WaitForMillSeconds(100, () => ran.Add("late"));
        GHandler.WaitForMillSeconds(50, () => Handler.ExecuteOnMainThread(() => ran.Add("queued")));
        GHandler.WaitForMillSeconds(60, () => ran.Add("early"));
        // The clock passes the 10 ms timer while it is still alive, but callbacks wait for the
        // next step. Leaving the using statement stops it before then.
        using (GHandler.WaitForMillSeconds(10, () => ran.Add("stopped"))) game.Time.Advance(TimeSpan.FromSeconds(1));
        Assert.Empty(ran);

        game.Step();
        // The 50 ms timer runs first but merely queues its action for the main thread, and that
        // queue is worked off after the timers of 60 and 100 ms.
        Assert.Equal(["early", "late", "queued"], ran);
    });
}
