/*
 * Tests the playtest tools against the real game: the Campaign that plays levels and reports on
 * them, and the LullWatch that finds the longest stretch without a blow. Two tests let a Campaign
 * play one level and check its report, one feeds LullWatch made-up times by hand, and one compares
 * the starting grids of races built after different numbers of dice draws.
 */
using Kickstand.Framework;
using Kickstand.Game;
using Kickstand.Playtest;

namespace Kickstand.Tests;

public class CampaignTests
{
    /// <summary>Seconds that summing frame times may drift by.</summary>
    const float Tolerance = 0.01f;

    static ShopManager Shop => ShopManager.Instance;

    [Fact]
    public void RidingStraightThroughTheFirstLevelBringsAnEarlyKickAndPaysForAnUpgrade() => Phone.Once(game =>
    {
        game.Launch();

        var report = new Campaign(game, isHandsOff: true).PlayLevel(maxAttempts: 1);

        // With a single attempt allowed, the level must be finished without a loss, and the first
        // blow must fall within ten seconds.
        Assert.True(report is { IsFinished: true, Losses: [], FirstBlow: < 10 }, $"{report}");
        Assert.InRange(Shop.selectedWeapon.upgradeCoinCost, 1, report.Coins);

        // The pack starts ahead, the longest lull lies within the ride, and what it tells of the rivals lies within the lull.
        Assert.True(report.Lull is { Seconds: > 0, AheadAtStart: > 0, FromMetre: >= 0 } lull && lull.To <= report.Seconds
            && lull.ToMetre > lull.FromMetre, $"{report.Lull}");
        // These sums of frame times may exceed the lull's own length by rounding, hence the
        // tolerance.
        Assert.InRange(report.Lull.SecondsInReach + report.Lull.SecondsLevelOutOfReach, 0, report.Lull.Seconds + Tolerance);
        Assert.InRange(report.Lull.SecondsNoseToTail, 0, report.Lull.Seconds + Tolerance);
    });

    [Fact]
    public void ALullKeepsTheBlowsTakenWithinItAndNoneFromAShorterOne() => Phone.Once(game =>
    {
        game.StartAt(GameScene.Name);
        var host = game.Find<MotorcycleHost>()!;
        var lulls = new LullWatch(host.gameWorldMap);

        // The first lull runs from 0 to the blow at 5 and holds one blow taken. The next has
        // lasted only 2 seconds at 7, so its two blows taken must not show yet.
        lulls.Watch(host, 0);
        lulls.BlowTaken();
        lulls.Watch(host, 5);
        lulls.Blow(5);
        lulls.BlowTaken();
        lulls.BlowTaken();
        lulls.Watch(host, 7);
        Assert.Equal((5f, 1), (lulls.Longest.Seconds, lulls.Longest.BlowsTaken));

        // At 11 the second lull has lasted 6 seconds and beats the first, so now its own two blows
        // taken count.
        lulls.Watch(host, 11);
        Assert.Equal((6f, 2), (lulls.Longest.Seconds, lulls.Longest.BlowsTaken));
    });

    [Fact]
    public void TheAutopilotBuysUpgradesAndRepairsBeforeItRides() => Phone.Once(game =>
    {
        game.StartAt(GameScene.Name, new() { PlayCount = 4, Coins = 1000, Gems = 1000, Weapons = [1], AreGuidesDone = true });
        // A worn-out weapon forces the one repair that the report must show.
        Shop.selectedWeapon.durability = 0;

        var report = new Campaign(game).PlayLevel(maxAttempts: 1);

        Assert.True(report is { Repairs: 1, Upgrades: > 0, Acquired: [_, ..] }, $"{report}");
        // The save names no motorcycle, so one that isn't basic must have been acquired by the
        // autopilot.
        Assert.Equal((false, false), (Shop.selectedWeapon.isBasic, Shop.selectedMotorcycle.isBasic));
    });

    [Fact]
    public void EachRaceIsBuiltFromDiceOfItsOwnWhateverWasDrawnBefore()
    {
        // Returns where the riders stand at the start of a race, on a new phone with the same seed
        // each time, so that only the extra draws and the reseeding can make a difference.
        static Vector3[] Grid(int drawsBefore, bool reseeds)
        {
            Vector3[] grid = [];
            using var phone = new Phone { Seed = 7 };
            phone.Run(game =>
            {
                game.Launch();
                // The campaign plays nothing here. It is created for its reseed callback, which
                // has to be in place before the scene reloads.
                _ = new Campaign(game, reseed: reseeds ? (level, attempt) => phone.Reseed(level, attempt) : null);
                for (var draw = 0; draw < drawsBefore; draw++) _ = Dice.Value;
                GameScene.Reload();
                game.RunUntil(() => !LoadingScene.Loading);
                grid = [.. game.Find<GameWorldMap>()!.Players.Select(rider => rider.Transform.Position)];
            });
            return grid;
        }

        // Without reseeding, five extra draws must move the grid. This shows that the equality
        // below isn't true of just any grid.
        Assert.NotEqual(Grid(0, reseeds: false), Grid(5, reseeds: false));
        Assert.Equal(Grid(0, reseeds: true), Grid(5, reseeds: true));
    }
}
