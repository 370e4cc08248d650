/*
 * Runs are played here from the home page to their end, to check level types, controls, continues,
 * slow motion, bullet time, the camera and the boss. AtHome opens the game with its menus cleared,
 * OnTheRoad rides on from there, and CrashAndWaitForTheOffer ends the life and waits for the
 * continue offer. A Pilot steers while the Session advances time and taps. Tests that watch
 * something over time subscribe to game.Stepped or to a host event before they ride, so that no
 * step is missed.
 */
using Kickstand.Config;
using Kickstand.Framework;
using Kickstand.Game;
using Kickstand.Playtest;

namespace Kickstand.Tests;

public class RunTests
{
    /// <summary>
    /// These are counts of finished levels, so a FirstBoss of 5 means that the sixth level is the
    /// boss.
    /// </summary>
    const int FirstGemRun = 2, FirstBoss = 5;

    /// <summary>Arrives at the home page with nothing open.</summary>
    static Pilot AtHome(Session game, SavedGame? save = null)
    {
        // The guides are marked as done whatever save the caller passes in.
        game.StartAt(GameScene.Name, (save ?? new()) with { AreGuidesDone = true });
        new Menus(game).Clear();
        game.Run(1);
        return new(game);
    }

    static Pilot OnTheRoad(Session game, SavedGame? save = null)
    {
        var pilot = AtHome(game, save);
        pilot.RideUntil(() => pilot.Host!.Transform.Position.Z > 10);
        return pilot;
    }

    /// <summary>
    /// The damage exceeds any health, so one call ends the life. It returns only once the refusal
    /// button can be tapped, and by then the host is gone.
    /// </summary>
    static void CrashAndWaitForTheOffer(Session game, Pilot pilot)
    {
        pilot.Host!.BeAttacked(int.MaxValue);
        game.RunUntil(() => game.CanTap("GameSceneContinuePanel/nothanks"));
    }

    [Theory]
    [InlineData(0, LevelType.normal)]
    [InlineData(FirstGemRun, LevelType.bonus)]
    [InlineData(FirstBoss, LevelType.boss)]
    public void EachKindOfLevelIsPlayedToItsRewardAndTheNextLevel(int finished, LevelType type) => Phone.Once(game =>
    {
        // The save is written before the launch so that the game reads it as it would on a real
        // start.
        new SavedGame { PlayCount = finished }.Write();
        game.Launch();
        Assert.Equal(type, ThemeManager.Instance.currentLevel.type);

        var report = new Campaign(game).PlayLevel(maxAttempts: 3);

        Assert.True(report.IsFinished);
        Assert.Equal((0, 0, type == LevelType.boss), (report.Stuck, report.Fell, report.IsBossBeaten));
        Assert.True(type == LevelType.normal ? report is { Kills: > 0, Coins: > 0 } : report.Gems > 0, $"{report}");
        // With 5 levels finished the sixth is played, and the home page then announces Level 7.
        Assert.Equal($"Level {finished + 2}", game.Text("launchNode/level"));
    });

    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "GameAttributePanel signinBtn")]
    [InlineData(2, "GameAttributePanel signinBtn weaponBtn taskBtn")]
    [InlineData(3, "GameAttributePanel signinBtn weaponBtn taskBtn motorBtn")]
    [InlineData(4, "GameAttributePanel signinBtn weaponBtn taskBtn motorBtn shieldBtn")]
    public void TheHomePageOpensItsButtonsOneLevelAfterAnother(int finished, string shown) => Phone.Once(game =>
    {
        AtHome(game, new() { PlayCount = finished });
        // Where keeps the order of this array, so it must match the order of names in the rows
        // above. With two levels finished the first four names remain.
        string[] buttons = ["GameAttributePanel", "signinBtn", "weaponBtn", "taskBtn", "motorBtn", "shieldBtn"];
        Assert.Equal(shown, string.Join(' ', buttons.Where(game.IsShowing)));
    });

    [Fact]
    public void ADragMovesTheTargetInProportionToTheScreen() => Phone.Once(game =>
    {
        var host = AtHome(game).Host!;
        game.Press(Screen.Size / 2);
        // The distance is a share of the width rather than a number of pixels, so the expected 2
        // holds on any screen.
        game.Drag(new(Screen.Width / 8, 0), frames: 3);
        Assert.Equal(2, host.targetX, 0.01f);
    });

    [Fact]
    public void APauseHoldsThroughSlowMotionUntilTheNextTouch() => Phone.Once(game =>
    {
        var pilot = OnTheRoad(game);
        game.Run(1);
        // This leaves a change to full speed pending: half a second of delay and one second of
        // change. The three seconds of pause outlast it, so a pause that failed to stop it would
        // show a scale of 1.
        GameManager.SetTimeScale(1, 1, 0.5f);
        game.Tap("pause");
        game.Run(3);
        game.Tap("PausePanel/continue");
        game.Run(1);
        // Closing the panel does not start the world again; the pilot's next touch does.
        Assert.Equal(0, Clock.TimeScale);

        pilot.RideUntil(() => Clock.TimeScale == 1, seconds: 1);
        Assert.False(game.IsShowing("PausePanel"));
    });

    [Fact]
    public void TheFirstContinueIsFreeAndRepairsAndTheSecondNeedsAWholeVideo() => Phone.Once(game =>
    {
        var pilot = OnTheRoad(game, new() { Motorcycles = [1] });
        var bike = ShopManager.Instance.selectedMotorcycle;
        bike.durability = 6;
        // The helper below strikes again before a step has run, so the bike is hit twice. One
        // crash may be charged: durability goes from 6 to 1, and the level counts one failure.
        pilot.Host!.BeAttacked(int.MaxValue);
        CrashAndWaitForTheOffer(game, pilot);
        Assert.Equal((1, 1), (GameManager.GetMotorDura(), ThemeManager.Instance.currentLevelfailedTimes));

        game.Tap("continue");
        // The second tap must not bring a second rider or spend another continue.
        game.Tap("continue");
        game.RunUntil(() => pilot.Host != null);
        // The free continue restores full durability, not just the 5 points lost.
        Assert.Equal(bike.row.MaxDurability, GameManager.GetMotorDura());
        Assert.False(game.IsVideoShowing);
        pilot.RideUntil(() => pilot.Host!.isFever, seconds: 1);
        var feverFrom = Clock.Time;
        pilot.RideUntil(() => !pilot.Host!.isFever);
        // The fever that follows a continue has to last as long as the host's own attribute says.
        Assert.Equal(pilot.Host!.attribute.feverDuration, Clock.Time - feverFrom, 0.1f);

        CrashAndWaitForTheOffer(game, pilot);
        game.Tap("continue");
        game.SkipVideo();
        // A skipped video gives no new life, but the offer stays open for another try.
        Assert.Null(pilot.Host);
        game.Tap("continue");
        game.WatchVideo();
        game.RunUntil(() => pilot.Host != null);
        Assert.Single(game.All<MotorcycleHost>());
    });

    [Fact]
    public void ACrashSlowsTheWorldForHalfASecondAndStopsItTwoSecondsAfterTheOffer() => Phone.Once(game =>
    {
        var pilot = OnTheRoad(game);
        pilot.Host!.BeAttacked(int.MaxValue);
        // 0.45 s is still within the half second held at a quarter speed. The next 0.4 s bring it
        // to 0.85 s, past the 0.3 s of return that end at 0.8 s.
        game.Run(0.45f);
        Assert.Equal(0.25f, Clock.TimeScale);
        game.Run(0.4f);
        Assert.Equal(1, Clock.TimeScale);
        game.RunUntil(() => game.Find<GameSceneContinuePanel>() != null);

        // The world is to stop two seconds after the offer, over 0.3 s. At 1.9 s it still moves,
        // and at 2.4 s it stands.
        game.Run(1.9f);
        Assert.NotEqual(0, Clock.TimeScale);
        game.Run(0.5f);
        Assert.Equal(0, Clock.TimeScale);
    });

    [Fact]
    public void AnUnansweredOfferRestartsTheSameLevelAtFullSpeed() => Phone.Once(game =>
    {
        var pilot = OnTheRoad(game);
        CrashAndWaitForTheOffer(game, pilot);

        // Nothing is tapped. A host that exists once loading is over belongs to the restarted
        // level, as the crashed one has gone.
        game.RunUntil(() => pilot.Host != null && !LoadingScene.Loading, seconds: 10);

        // No level was completed, the time scale is back at 1, and the failed run paid nothing.
        Assert.Equal((0, 1, 0), (ThemeManager.Instance.playTimes, Clock.TimeScale, GameManager.coin));
    });

    [Fact]
    public void ACrashAfterTheFinishChangesNothingAndAVideoMultipliesThePayOnce() => Phone.Once(game =>
    {
        var pilot = AtHome(game);
        var map = game.Find<GameWorldMap>()!;
        pilot.RideUntil(() => map.gameProgress >= 1);
        // The finish has already been reached, so this blow must not lead to a continue offer.
        pilot.Host!.BeAttacked(int.MaxValue);
        new Menus(game).AnswerUntil(() => game.Find<GameSceneResultPanel>() != null);
        game.Run(3);
        Assert.Null(game.Find<GameSceneContinuePanel>());

        // The first character of the multiple's label is dropped before parsing. A count of 40
        // with a multiple of 3 offers 120.
        var offered = int.Parse(game.Text("part1/coinCount")) * int.Parse(game.Text("multiple")[1..]);
        game.Tap("getfree");
        game.WatchVideo();
        new Menus(game).Clear();

        // The wallet holds exactly the multiplied sum: the plain pay is not added on top, and the
        // level is completed once.
        Assert.Equal((offered, 1), (GameManager.coin, ThemeManager.Instance.playTimes));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BulletTimeEndsWithATapOrACrashAndLeavesNothingBehind(bool crashes) => Phone.Once(game =>
    {
        var pilot = AtHome(game);
        pilot.RideUntil(() => game.Find<GameSceneGunsight>()?.target != null);
        var (treasure, vignette) = (game.Find<Treasure>()!, game.Find<Vignette>()!);
        // Waits until the vignette has reached full strength and the sight swings close to the
        // middle, so that the tap below is a hit.
        game.RunUntil(() => vignette.Intensity == 4 && Math.Abs(treasure.gunSight.LocalPosition.X) < 0.5f);
        var target = Camera.Main!.WorldToScreen(treasure.box.Position).XY;
        // The sight on the page has to lie within 50 pixels of where the camera projects the box.
        Assert.True(Vector2.Distance(game.Node("gunsight").Position.XY, target) < 50);
        Assert.NotEmpty(game.Text("@12007"));

        // The crash comes before the tap, so the tap must no longer earn the gem reward.
        if (crashes) pilot.Host!.BeAttacked(int.MaxValue);
        game.Tap(Screen.Size / 2);
        game.Run(2);

        Assert.Equal(crashes ? 0 : GameManager.config.BulletTime_GemReward, GameManager.gem);
        Assert.False(vignette.Enabled || game.IsShowing("gunsight"));
    });

    [Theory]
    [InlineData(0)]
    [InlineData(FirstBoss)]
    public void TheRiderStaysInSightWhileTheCameraSwingsAwayAndBack(int level) => Phone.Once(game =>
    {
        var pilot = AtHome(game, new() { PlayCount = level });
        var lost = 0;
        game.Stepped += () =>
        {
            var seen = Camera.Main!.WorldToScreen(pilot.Host!.player.spinePoint.Position);
            // A negative Z means that the point lies behind the camera, where its X and Y could
            // still fall within the screen.
            if (seen.Z < 0 || !new Area(Vector2.Zero, Screen.Size).Contains(seen.XY)) lost++;
        };

        pilot.RideUnharmedToTheEnd();
        Assert.Equal(0, lost);
    });

    [Fact]
    public void ARocketPickedUpAtTheBossIsFiredASecondLater() => Phone.Once(game =>
    {
        var pilot = AtHome(game, new() { PlayCount = FirstBoss });
        var boss = game.Find<Boss>()!;
        float? pickedUp = null;
        // The ??= keeps the time of the first rocket, even if more are picked up.
        pilot.Host!.onGetRocket += _ => pickedUp ??= Clock.Time;
        pilot.RideUntil(() => pickedUp != null);

        game.RunUntil(() => boss.Transform.FindChild("warheadRoot") != null, seconds: 3);
        Assert.Equal(1, Clock.Time - pickedUp!.Value, 0.05f);
    });

    [Fact]
    public void ASecondRocketSetsOffTheFirstAtOnce() => Phone.Once(game =>
    {
        var pilot = AtHome(game, new() { PlayCount = FirstBoss });
        var boss = game.Find<Boss>()!;
        List<float> pickUps = [];
        pilot.Host!.onGetRocket += _ => pickUps.Add(Clock.Time);
        // A set counts each warhead once, however many steps it stays on the boss, and remembers
        // those already gone.
        HashSet<Transform> warheads = [];
        game.Stepped += () => warheads.UnionWith(boss.Transform.Children.Where(child => child.Object.Name == "warheadRoot"));
        pilot.RideUntil(() => pickUps.Count > 0);

        // 0.3 s is well short of the second that a rocket waits, so the first is still unfired
        // when the next one is placed three units ahead.
        game.Run(0.3f);
        var host = pilot.Host!.Transform;
        Templates.Instantiate("Entities/Boss/rocket")!.Transform.Position = host.Position with { Z = host.Position.Z + 3 };
        pilot.RideUntil(() => pickUps.Count > 1, seconds: 2);
        // The second pickup sends off the first rocket while its own still waits. After 1.2 s more
        // its own second is over, and the set holds two.
        Assert.Single(warheads);

        game.Run(1.2f);
        Assert.Equal(2, warheads.Count);
    });

    [Fact]
    public void TheBossBarStartsFullAndLosesAShareForEachHit() => Phone.Once(game =>
    {
        var pilot = AtHome(game, new() { PlayCount = FirstBoss });
        var boss = game.Find<Boss>()!;
        pilot.RideUntil(() => pilot.Host!.Transform.Position.Z > 10);
        var bar = game.Node("bossHp").Require<Picture>();
        Assert.Equal(1, bar.FillAmount);

        boss.BeAttacked(pilot.Host!.Transform.AddChild("warhead", Vector3.Up), pilot.Host);
        // The blow does not count at once, so the test waits for the health to fall and then gives
        // the bar one step to follow.
        game.RunUntil(() => boss.HP < boss.template.maxHP, seconds: 5);
        game.Step();
        // A boss with 80 of 100 health left should show a bar filled to 0.8.
        Assert.Equal((float)boss.HP / boss.template.maxHP, bar.FillAmount, 0.001f);
    });

    [Fact]
    public void AWornOutSelectionIsSwappedForTheBestThatWorks() => Phone.Once(game =>
    {
        game.StartServices(new SavedGame { Weapons = [1, 3, 2] });
        // With 2 and 3 worn out, weapon 1 is the best owned one that works. They are emptied
        // before the scene loads, because the choice is checked right after its first step.
        foreach (var index in new[] { 2, 3 }) ShopManager.Instance.weapons[index].durability = 0;

        Scenes.Load(GameScene.Name);
        game.Step();

        Assert.Same(ShopManager.Instance.weapons[1].template, game.Find<MotorcycleHost>()!.player.weapon);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLetterKeysWorkOnlyInTheEditor(bool isEditor)
    {
        // Whether the phone is an editor is settled before the game runs on it, so this test
        // builds its own Phone instead of using Phone.Once.
        using var phone = new Phone { IsEditor = isEditor };
        phone.Run(game =>
        {
            AtHome(game);
            Input.Post(ConsoleKey.D, isDown: true);
            game.Step(2);
            Assert.Equal(isEditor ? 2_000_000 : 0, GameManager.gem);
        });
    }
}
