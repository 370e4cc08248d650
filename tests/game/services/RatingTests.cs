/*
 * Plays thirty levels in a row and records the ones at which the rating prompt held the game up.
 * The remote switch is set after the services start, and the clock moves on a day after levelsADay
 * levels.
 */
using Kickstand.Content;
using Kickstand.Game;

namespace Kickstand.Tests;

public class RatingTests
{
    const int Levels = 30;

    // The prompt comes before a finished level is counted, so the sixth level ends at a play count of five.
    [Theory]
    [InlineData(false, "like", 1, new int[0])]
    [InlineData(true, "like", 1, new[] { 6 })]
    [InlineData(true, "unlike", 1, new[] { 6, 12 })]
    [InlineData(true, "unlike", 15, new[] { 6, 16 })]
    public void ThePromptComesOnceADayAtMostAndEndsWithALikeOrTheSecondAsking(
        bool isSwitchedOn, string answer, int levelsADay, int[] expected) => Phone.Once(game =>
    {
        game.StartServices();
        Pages.CreateCanvas();
        GameApplication.Instance.GetRemoteOriginalJsonData()!["ratingsGuide"] = isSwitchedOn;

        var (prompted, callbacks) = (new List<int>(), 0);
        for (var level = 1; level <= Levels; level++)
        {
            GameManager.RateInGame(() => callbacks++);
            // RateInGame calls back at once when there is nothing to ask, so a missing callback
            // means the prompt is waiting for a tap.
            if (callbacks < level)
            {
                prompted.Add(level);
                game.Run(2);
                game.Tap(answer);
            }
            Assert.Equal(level, callbacks);

            ThemeManager.Instance.CompleteGame();
            // With 15 levels a day, level 12 falls on the day of the first asking, so the second
            // waits for level 16.
            if (level % levelsADay == 0) game.Time.Advance(TimeSpan.FromDays(1));
        }

        Assert.Equal(expected, prompted);
    });
}
