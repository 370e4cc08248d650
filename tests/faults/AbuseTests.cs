/*
 * Runs the random player and the kill trial briefly, so that the ordinary test run notices when
 * either finds damage. One test also blocks the game on purpose, to prove that the random player
 * can detect a dead end at all.
 */
namespace Kickstand.Tests;

/// <summary>Short runs of what <c>./playtest monkey</c> and <c>./playtest kill</c> do at length.</summary>
public class AbuseTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_monkey_breaks_nothing_on_a_fresh_save_or_an_advanced_one(int seed)
    {
        var report = new Rampage(seed).Run(minutes: 3, (phone, play) => phone.Run(play));

        Assert.True(report.Complaints.Count == 0, string.Join('\n', report.Complaints));
        // Guards against an empty success: a run that never got into a level would have few
        // complaints too.
        Assert.Contains(report.Screens.Keys, screen => screen.EndsWith(" level", StringComparison.Ordinal));
    }

    [Fact]
    public void The_monkey_notices_a_screen_that_no_input_leaves()
    {
        var report = new Rampage(seed: 1).Run(minutes: 1, (phone, play) => phone.Run(game =>
        {
            // Order 1000 and survival across scene loads keep this blocking picture over whatever
            // the game shows, so no tap gets past it.
            Canvas.Create("wall", sortOrder: 1000).WithPicture(null).Blocking().Object.KeepAcrossScenes();
            play(game);
        }));

        Assert.NotEqual(0, report.DeadEnds);
    }

    [Fact]
    public void A_game_killed_while_it_saves_leaves_a_whole_save() => Assert.Equal(0, KillTrial.Run(times: 5).Broken);
}
