/*
 * Runs the background preparation of content while the main thread starts the game scene and
 * builds the UI, to show that the two can work side by side.
 */
namespace Kickstand.Tests;

public class PreparationTests
{
    [Fact]
    public void All_content_can_be_made_in_the_background_while_the_game_plays() => Phone.Once(game =>
    {
        // Registered before Start so that it belongs to the work; its value then proves that the
        // work got to it.
        var last = Preparation.Of(() => "made");
        var work = Preparation.Start();
        game.StartAt(Game.GameScene.Name);
        UIDrawList.Build();
        game.Await(() => work.IsCompleted);

        Assert.True(last.IsValueCreated);
    });
}
