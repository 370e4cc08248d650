/*
 * Plays the first level in a real window and checks the cost of its frames. The Stepped handler,
 * attached before the launch, draws every sixth frame and notes its cost and middle colour, which
 * are judged after the race.
 */
using Kickstand.Desktop;
using Kickstand.Game;

namespace Kickstand.Tests;

public class WindowRaceTests
{
    const int MostTriangles = 70_000, MostDraws = 250;

    /// <summary>Software rendering of every frame would take longer than the race.</summary>
    const int FramesPerPicture = 6;

    [Fact]
    public void The_first_race_is_played_in_a_real_window_within_the_drawing_budget() => Phone.Once(game =>
    {
        var (costs, middles) = (new List<FrameCost>(), new HashSet<Color>());
        game.Stepped += () =>
        {
            if (Clock.FrameCount % FramesPerPicture != 0) return;

            var picture = game.Look(out var cost);
            game.Window.Present();
            costs.Add(cost);
            middles.Add(picture.Sample(0.5f, 0.5f));
        };

        game.Launch();
        Assert.True(new Campaign(game).PlayLevel(maxAttempts: 1).IsFinished);

        // The lower bound of 7,000 catches a race that drew next to nothing.
        Assert.InRange(costs.Max(cost => cost.Triangles), MostTriangles / 10, MostTriangles);
        Assert.InRange(costs.Max(cost => cost.Draws), 1, MostDraws);
        Assert.True(middles.Count > 20, "The picture stood still.");
    });
}
