using Kickstand.Content;
using Kickstand.Game;

namespace Kickstand.Tests;

/// <summary>The offer to ride on after a crash, opened on its own.</summary>
public class ContinuePanelTests
{
    // A crash freezes the world, and the offer must still run out on the wall clock.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheOfferRunsOutAfterTenSecondsWhateverTheTimeScale(float timeScale) => Phone.Once(game =>
    {
        game.StartServices();
        var answers = new List<string>();
        GameSceneContinuePanel.Create(Pages.CreateCanvas(), 0, answers.Add, answers.Add);
        Clock.TimeScale = timeScale;

        game.Run(9.9f);
        Assert.Empty(answers);
        game.Run(0.2f);
        Assert.Equal(["autoskip"], answers);
    });

    [Fact]
    public void AContinueRepairsForASecondBeforeTheRideGoesOn() => Phone.Once(game =>
    {
        game.StartServices(new SavedGame { Motorcycles = [1] });
        var answers = new List<string>();
        GameSceneContinuePanel.Create(Pages.CreateCanvas(), 0, answers.Add, answers.Add);
        game.Run(1);

        game.Tap("continue");
        game.Run(0.9f);
        Assert.Empty(answers);
        game.Run(0.2f);
        Assert.Equal(["noads", "noads"], answers);
    });
}
