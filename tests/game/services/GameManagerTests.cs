/*
 * GameManager's shared services are tested here: the wallet, number and place names, run reports,
 * time scale, steering setting, coin effect and interstitial limits. Most tests start the
 * services, make a few static calls and read the result from preferences, the clock or a
 * WatchedApplication that keeps the events sent. The time scale is global state, so its tests set
 * up pending changes and let time pass to see which one wins.
 */
using System.Text.Json.Nodes;
using Kickstand.Config;
using Kickstand.Game;
using static Kickstand.Game.GameManager;

namespace Kickstand.Tests;

public class GameManagerTests
{
    [Fact]
    public void TheWalletReportsItsChangesAndStopsAtTheLargestNumber() => Phone.Once(game =>
    {
        var (app, balances) = (new WatchedApplication(), new List<int>());
        game.StartServices(app, new() { PlayCount = 4, Coins = 10, Gems = 30 });
        // The handler is added after the start, so the list holds only the changes made below.
        onGemChanged += balances.Add;

        ReduceGem(12, "shop");
        // 18 plus int.MaxValue would overflow, so the balance has to stop at int.MaxValue. The
        // coins, starting from 10, do the same.
        AddGem(int.MaxValue, "gift");
        AddCoin(int.MaxValue, "gift");

        Assert.Equal([18, int.MaxValue], balances);
        Assert.Equal(int.MaxValue, coin);
        Assert.Equal(["coin_type=diamond method=shop coin_num=12 coin_left=18 play_lev=5"], app.Sent("vq_cost_coins"));
    });

    [Theory]
    [InlineData(SystemLanguage.English, "1st 2nd 3rd 4th 9th 10th 11th 12th 13th 21st 22nd 23rd 111th")]
    [InlineData(SystemLanguage.Chinese, "第1名 第2名 第3名 第4名 第9名 10名 11名 12名 13名 21名 22名 23名 111名")]
    public void PlacesAreNamedInThePlayersLanguage(SystemLanguage language, string names)
    {
        using var phone = new Phone { Device = new() { Language = language } };
        // Ranks count from zero, so 0 is the first place and 110 the 111th. English keeps th for
        // 11 to 13, and Chinese drops its prefix from the tenth place on.
        phone.Run(_ => Assert.Equal(names.Split(' '), new[] { 0, 1, 2, 3, 8, 9, 10, 11, 12, 20, 21, 22, 110 }.Select(GetRank)));
    }

    /// <summary>
    /// Thousands are cut to one decimal, so 1099 gives 1K and 999,999 stays at 999.9K. Millions are
    /// rounded instead: 1,960,000 gives 2M.
    /// </summary>
    [Fact]
    public void CountsAreShortened() => Phone.Once(_ => Assert.Equal(
        ["999", "1K", "1K", "1.1K", "1.9K", "999.9K", "1M", "2M"],
        new[] { 999, 1000, 1099, 1100, 1999, 999_999, 1_000_000, 1_960_000 }.Select(KM)));

    [Fact]
    public void TheEndOfARunIsReportedInOrder() => Phone.Once(game =>
    {
        var app = new WatchedApplication();
        game.StartServices(app, new() { Weapons = [1] });
        ThemeManager.Instance.currentLevelfailedTimes = 2;
        // The duration of 12.6 is rounded to 13, but the progress of 0.999 is cut to 99%, so a
        // failed run never reads as complete. Rank 0 is reported as 1.
        TrackEndPlay(EndPlayType.fail, 12.6f, 3, 0.999f, 0, "car", 1, "quit", 7, 8, 9);

        Assert.Equal(
            "play_type=normal result=fail duration=13 kill_num=3 passed=no percentage=99% rank=1 equ1_id=1002 equ2_id=1001 "
            + "playermotorlevel=1 playerweaponlevel=1 deathType=car continueTimes=1 behavior=quit leveldiamond=7 multipleCoin=8 "
            + "levelEndCoin=9 failTimes=2 play_lev=1",
            Assert.Single(app.Sent("vq_end_play")));
    });

    [Fact]
    public void ANewTimeScaleChangeReplacesTheLastAndRunsWhileTimeStands() => Phone.Once(game =>
    {
        // With the world's time standing still, the change can only advance on real time.
        Clock.TimeScale = 0;
        SetTimeScale(5, 0.1f, delay: 0.2f);
        SetTimeScale(1, 1);
        // Halfway through the one-second change from 0 to 1 the scale is 0.5. The replaced change
        // would have reached 5 after 0.3 s.
        game.Run(0.5f);

        Assert.Equal(0.5f, Clock.TimeScale, 0.03f);
    });

    [Fact]
    public void ANewSceneIsNotFrozenByATimeScaleChangeThatTheLastOneLeft() => Phone.Once(game =>
    {
        game.StartServices();
        // The freeze would be complete after 0.6 s. The scene is loaded before it begins, and the
        // one-second run goes past that point.
        SetTimeScale(0, 0.1f, delay: 0.5f);
        Scenes.Load(nameof(WeaponScene));
        game.Run(1);

        Assert.Equal(1, Clock.TimeScale);
    });

    [Theory]
    [InlineData(-0.2f, 0)]
    [InlineData(0.3f, 0.3f)]
    [InlineData(1.7f, 1)]
    public void TheSteeringSettingIsKeptBetweenNoneAndFull(float set, float kept) => Phone.Once(game =>
    {
        game.StartServices();
        // The setter limits the value before saving it: -0.2 is stored as 0 and 1.7 as 1.
        sensitivityFactor = set;
        Assert.Equal(kept, Preferences.GetFloat("SensitivityFactor"));
    });

    [Fact]
    public void FlyingCoinsLandOnTheWallet() => Phone.Once(game =>
    {
        game.StartServices();
        var canvas = Content.Pages.CreateCanvas();
        var icon = TokenBox.Create(canvas).ccCoinIcon.Transform;
        FlyCoinFrom(canvas);
        var coins = game.Find<ParticleSystemTarget>()!.Require<Emitter>();

        // Particle positions are local to the emitter, so the first one is carried into world
        // space before its distance to the icon is measured. An empty list does not match the
        // pattern, and the wait goes on.
        game.RunUntil(() => coins.Particles is [var first, ..] && Vector3.Transform(first.Position, coins.SpaceToWorld) is var at
            && Vector3.Distance(at, icon.Position) < 5, seconds: 2);
    });

    [Theory]
    [InlineData(1, 25)]
    [InlineData(2, 35)]
    [InlineData(3, 45)]
    public void InterstitialsWaitForTheirLevelTheirCoolDownAndTheQuota(int loginDay, int coolDown)
    {
        using var phone = new Phone { IsEditor = true, FrameRate = 10 };
        phone.Run(game =>
        {
            game.StartServices(new SavedGame { PlayCount = 2 });
            LoginTimes = loginDay;
            var control = $"{ABTestManager.abtValue}_inter_end";
            // The daily quota is set to 2 in the remote data, which InitAdsControlInformation must
            // then read again to take effect.
            GameApplication.Instance.GetRemoteOriginalJsonData()![$"{control}_maxTimes"] = JsonNode.Parse("2");
            InitAdsControlInformation();

            // The cool-down has passed, but with two levels finished it is too early for
            // interstitials, so both shows remain. Completing one more level opens them.
            Assert.Equal(2, ShowsLeftAfter(coolDown + 1));
            ThemeManager.Instance.CompleteGame();
            // The first request uses a show, leaving 1. One second short of the cool-down nothing
            // changes; 2 s later the last show goes. After another full wait the quota is spent,
            // and the count stays at 0.
            Assert.Equal([1, 1, 0, 0], new[] { 0, coolDown - 1, 2, coolDown + 1 }.Select(ShowsLeftAfter));

            // Returns what is left of today's quota. No step runs after the request, so the single
            // true answer has to come within the call.
            int ShowsLeftAfter(int seconds)
            {
                game.Run(seconds);
                var answers = new List<bool>();
                MyPlayInterstitialAd(UniVideoPos.ContinueInterstitial, 0, 0, answers.Add);
                Assert.Equal([true], answers);
                return Preferences.GetInt($"{control}{nowDay}");
            }
        });
    }

    /// <summary>
    /// Enum.GetValues sorts by numeric value, so these numbers follow the tags in that order. A new
    /// tag needs its entry at the matching place.
    /// </summary>
    [Fact]
    public void EveryAdTagHasItsPositionType() => Assert.Equal(
        [1, 1, 6, 2, 3, 5, 5, 5, 5, 4, 3, 9, 9, 3, 8, 8, 8, 8, 5, 5, 5],
        Enum.GetValues<eAdsTag>().Select(tag => (int)AdsTag2AdType(tag)));
}
