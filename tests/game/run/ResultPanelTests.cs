/*
 * Opens the two result popups with made-up figures for a run and checks the pay, the wear, the
 * video offer and the timing of the refusal. Start runs the services with a given play count and
 * returns the canvas, which must exist before a popup is created on it. The tests then read the
 * labels, answer by button and compare the player's coins or gems.
 */
using Kickstand.Content;
using Kickstand.Game;

namespace Kickstand.Tests;

/// <summary>The popups that pay a finished run, opened on their own.</summary>
public class ResultPanelTests
{
    /// <summary>
    /// Places count from 0. The first pays 100 and each one after it 5 less, so place 19 pays 100 -
    /// 95 = 5, and from place 20 on it stays at 0 instead of going negative.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 100)]
    [InlineData(1, 1, 95)]
    [InlineData(3, 19, 5)]
    [InlineData(2, 20, 0)]
    [InlineData(0, 25, 0)]
    public void ARacePaysForItsPlaceAndItsKnockouts(int kills, int rank, int rankCoins) => Phone.Once(game =>
    {
        var page = Start(game, playCount: 0);
        var coins = kills * GameManager.config.DefeatPlayerCoinReward + rankCoins;
        GameSceneResultPanel.Create(page, 60, 0, 0, rank, kills, 0, _ => { });
        game.Run(1);
        Assert.Equal(($"{rankCoins}", $"{coins}"), (game.Text("rankReward"), game.Text("part1/coinCount")));

        game.Tap("nothanks");
        // Declining the video still pays the plain sum.
        Assert.Equal(coins, GameManager.coin);
    });

    /// <summary>
    /// Motorcycle 1 loses as much as its place, 3 for place 3 and nothing for place 0, while
    /// motorcycle 0 loses nothing even at place 3. The weapon's change is shown with its sign, and
    /// no change reads "-0".
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0, "- 0", "-0")]
    [InlineData(1, 3, -2.5f, "- 3", "-2.5")]
    [InlineData(1, 0, 4, "- 0", "+4")]
    public void ARaceShowsWhatItCostTheEquipment(
        int motorcycle, int rank, float weaponChange, string motorCost, string weaponCost) =>
        Phone.Once(game =>
        {
            game.StartServices(new SavedGame { Motorcycles = [motorcycle] });
            GameSceneResultPanel.Create(Pages.CreateCanvas(), 60, 0, 0, rank, 0, weaponChange, _ => { });
            game.Run(1);

            // The label named "rank" holds the motorcycle's cost here, not the place.
            Assert.Equal((motorCost, weaponCost), (game.Text("rank"), game.Text("duraChange")));
        });

    [Fact]
    public void TheVideoOffersTwoToFourTimesThePay() => Phone.Once(game =>
    {
        var page = Start(game, playCount: 0);
        // The multiple differs from panel to panel, so sixty are opened to meet each of the three.
        // First place without knockouts pays 100, which makes the offers 200, 300 and 400.
        var offers = Enumerable.Range(0, 60).Select(_ =>
        {
            var panel = GameSceneResultPanel.Create(page, 60, 0, 0, rank: 0, defeatPlayerCount: 0, 0, _ => { });
            var offer = (Text(panel, "multiple"), Text(panel, "getfreeCount"));
            // Removed at once, so that the panels don't pile up on the page.
            panel.Object.DestroyNow();
            return offer;
        });

        Assert.Equal([("x2", "200"), ("x3", "300"), ("x4", "400")], offers.Distinct().Order());
    });

    [Fact]
    public void AGemRunPaysItsGemsTwiceForAVideo() => Phone.Once(game =>
    {
        var page = Start(game, playCount: 0);
        GameSceneGemResultPanel.Create(page, ThemeManager.Instance.currentLevel, 0, 60, gemCount: 7, _ => { });
        game.Run(1);
        Assert.Equal(("x2", "14"), (game.Text("multiple"), game.Text("getfreeCount")));

        game.Tap("getfree");
        game.WatchVideo();
        // The video pays 14 in all, not 14 on top of the 7.
        Assert.Equal(14, GameManager.gem);
    });

    /// <summary>The player must look at the offer for half a second a level, up to two, before it can be declined.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0.5f)]
    [InlineData(3, 1.5f)]
    [InlineData(4, 2)]
    [InlineData(9, 2)]
    public void TheRefusalAppearsLaterAsThePlayerAdvances(int playCount, float delay) => Phone.Once(game =>
    {
        var page = Start(game, playCount);
        GameSceneResultPanel.Create(page, 60, 0, 0, 0, 0, 0, _ => { });
        game.Run(delay - 0.1f);
        Assert.False(game.CanTap("nothanks"));

        // The button must work 0.35 seconds after the delay at the latest. Nine plays wait 2
        // seconds like four, not 4.5.
        game.Run(0.45f);
        Assert.True(game.CanTap("nothanks"));
    });

    [Fact]
    public void TheResultStaysASecondAfterItsAnswer() => Phone.Once(game =>
    {
        var (page, completions) = (Start(game, playCount: 0), 0);
        GameSceneResultPanel.Create(page, 60, 0, 0, 0, 0, 0, _ => completions++);
        game.Run(1);

        game.Tap("nothanks");
        game.Run(0.9f);
        Assert.Equal(0, completions);
        // 1.1 seconds after the answer the callback must have come, and only once.
        game.Run(0.2f);
        Assert.Equal(1, completions);
    });

    static Rect Start(Session game, int playCount)
    {
        game.StartServices(new SavedGame { PlayCount = playCount });
        return Pages.CreateCanvas();
    }

    /// <summary>
    /// Searches below the given panel only and takes the first label under the named node. A
    /// missing node or label makes it throw.
    /// </summary>
    static string Text(Component panel, string node) => panel.Transform.FindDescendant(node)!.GetInChildren<Label>()!.Text;
}
