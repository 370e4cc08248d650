/*
 * Checks how the ad module reads the configuration that the platform sends. Each test starts the
 * module through FakeAdNetwork.Start, which answers getAdConfig with a given text, and then judges
 * the parse by its effects: the units asked for in network.Batches, the status from ShowAd and the
 * positions open to an entry. Most faults are provoked inside one pool, so the neighbouring units
 * show how far the damage spreads.
 */
using Kickstand.Qad;
using static Kickstand.Tests.FakeAdNetwork;

namespace Kickstand.Tests;

public class AdConfigurationTests
{
    static string Videos(string units) => Configuration(Pool(AdType.Video, units));

    [Fact]
    public void AnEmptyAnswerFallsBackToTheCacheAndThenToTheBuiltInConfiguration()
    {
        // All three launches share one phone, so their order matters: the second run leaves
        // "served" in storage, and the third finds it there and prefers it to the built-in text.
        using var phone = new Phone();
        phone.Run(game => Assert.Equal(["builtin"], Start(game, "", Videos("builtin:1")).Batches));
        phone.Run(game => Assert.Equal(["served"], Start(game, Videos("served:1"), Videos("builtin:1")).Batches));
        phone.Run(game => Assert.Equal(["served"], Start(game, "", Videos("builtin:1")).Batches));
    }

    /// <summary>
    /// Three requests are the first one plus two repeats. Broken JSON is not repeated, nor is the
    /// third answer, whose second "status" overrides the first.
    /// </summary>
    [Theory]
    [InlineData("", 3)]
    [InlineData("{broken", 1)]
    [InlineData("""{"status":1,"status":0,"data":[{"pool_type":1,"ad_detail":[]}]}""", 1)]
    public void OnlyAnEmptyAnswerIsAskedForAgainAndOnlyTwice(string answer, int requests) => Phone.Once(game =>
    {
        var network = Start(game, answer);
        int Requests() => network.Calls.Count(call => call.StartsWith("getAdConfig"));

        game.Run(29);
        Assert.Equal(1, Requests());
        game.Run(120);
        Assert.Equal(requests, Requests());
        Assert.Equal(AdStatus.NO_CONFIG, QadsAPI.ShowAd(-1, null));
    });

    [Fact]
    public void MalformedUnitsAreSkippedOneByOneAndPoolsOfAKindMerge() => Phone.Once(game =>
    {
        // Each bad unit has one flaw: too few fields, blank platform, kind -1, a platform that
        // hasAdType denies, or limit 0. "padded" survives its blanks, and its unreadable price
        // ranks it below 2.5.
        var network = Start(game, Configuration("""
            7, {"pool_type":2},
            {"pool_type":"1", "pos_control":"none", "ad_detail":[
                "", "plain", "p|a|k|short|1|5", " |a|k|nameless|1|5|9", "p|a|k|kindless|-1|5|9", "q|a|k|foreign|1|5|9",
                "p|a|k|spent|1|0|9", " p | a | k | padded | 1 | 5 | x "]},
            {"pool_type":1.0, "pos_control":" 1, -2,x", "ad_detail":["p|a|k|long|1|5|2.5|more"]}
            """, """{"site":"12","rate":1}, {"site":12,"rate":40,"limit":3.5}, {"rate":9}, null"""));

        Assert.Equal(["long padded"], network.Batches);
        // The limit 3.5 is no whole number and reads as 0.
        Assert.Equal(new(12, 40, 0), PushDataManager.findConvertParam(12));
        Assert.Equal("[-1,-2,0]", QadsAPI.getDisplayPosInfo(AdType.Video));
        Assert.Equal([-2, 0, 1], Enumerable.Range(-3, 7).Where(position => QadsAPI.checkCanShowEnter(AdType.Video, position)));
    });

    [Theory]
    [InlineData(null, "-2 -1 0 1 2")]
    [InlineData(" all ", "-2 -1 0 1 2")]
    [InlineData("none", "")]
    [InlineData("x, 2", "0 2")]
    public void APoolsPositionControlSaysWhereItsEntryMayShow(string? posControl, string positions) => Phone.Once(game =>
    {
        Start(game, Configuration(Pool(AdType.Video, "a:1", posControl: posControl)));

        Assert.Equal(positions, string.Join(' ', Enumerable.Range(-2, 5).Where(position => QadsAPI.checkCanShowEnter(AdType.Video, position))));
    });

    /// <summary>
    /// A kind of "x" is worse than the kind -1 above: it discards the sound pool before it too.
    /// </summary>
    [Theory]
    [InlineData("\"p|a|k|u|x|5|2\"")]
    [InlineData("null")]
    public void AnUnreadableUnitEndsTheParseAndNothingLoads(string unit) => Phone.Once(game =>
    {
        var network = Start(game, Configuration(Pool(AdType.Video, "a:1") + $$""",{"pool_type":0,"ad_detail":[{{unit}}]}"""));

        Assert.Empty(network.Batches);
        Assert.True(game.HasLogged("解析广告配置报错"));
        Assert.Equal(AdStatus.NO_READY, QadsAPI.ShowAd(-1, null));
    });
}
