/*
 * Tests the shared interface pieces: popups, the waiting indicator, scene switches, the click
 * relay, picture quality and the safe area. Most tests play a short stretch of simulated time and
 * look at the state in the middle and at the end of an animation. Some set the time scale to zero
 * first, since the interface has to keep moving while the game is paused.
 */
using Kickstand.Content;
using Kickstand.Framework;

namespace Kickstand.Tests;

public class InterfaceTests
{
    sealed class Staggered : PopupPanel
    {
        /// <summary>
        /// The parts appear one after another in this order, so the third is the last to grow.
        /// </summary>
        protected override Transform[] popupTransforms => [Node("ribbon"), Node("close"), Node("third")];
    }

    [Fact]
    public void APopupOpensWhileTimeStandsStillAndClosesOnce() => Phone.Once(game =>
    {
        game.StartServices();
        Clock.TimeScale = 0;
        var root = Pages.CreateCanvas().Add("popup");
        var frame = root.Popup("title", 600);
        var third = frame.Add("third");
        var (popup, closings) = (root.Object.Add<Staggered>(), 0);
        popup.onClose += () => closings++;

        // At 0.55 seconds the frame has arrived while the third part hasn't begun to grow; 0.4
        // seconds later it has its full size.
        game.Run(0.55f);
        Assert.Equal((Vector3.Zero, Vector3.Zero), (frame.LocalPosition, third.LocalScale));
        Assert.Equal(1, frame.Forward.Z, 0.0001f);
        game.Run(0.4f);
        Assert.Equal(Vector3.One, third.LocalScale);

        popup.Close();
        // The second call comes while the popup is already closing and must not raise onClose
        // again.
        popup.Close();
        game.Step();
        Assert.Equal((1, false), (closings, root.IsAlive()));
    });

    [Fact]
    public void TheWaitingIndicatorComesBackFromItsFadeOut() => Phone.Once(game =>
    {
        // Hiding with no indicator on screen must do nothing.
        WaittingDialog.Hide();
        WaittingDialog.Show();
        WaittingDialog.Hide();
        // Stops in the middle of the fade-out. Showing again must reuse the fading indicator and
        // bring it back to full strength, not let the old fade remove it.
        game.Run(0.2f);
        WaittingDialog.Show();
        game.Run(1);
        Assert.Equal(1, Assert.Single(game.All<WaittingDialog>()).Require<CanvasGroup>().Alpha);

        WaittingDialog.Hide();
        game.Run(0.4f);
        Assert.Empty(game.All<WaittingDialog>());
    });

    [Fact]
    public void ASceneSwitchHappensOnceBehindACoverThatTakesTheTaps() => Phone.Once(game =>
    {
        var loads = 0;
        // The button's name carries the load count, so after a second load "button1" would no
        // longer be the one on the page.
        Scenes.Add("Next", () => Pages.CreateCanvas().Add($"button{++loads}", 100, 100).With(new Button()));
        Clock.TimeScale = 0;

        LoadingScene.GotoScene("Next");
        LoadingScene.GotoScene("Next");
        // Stops at the moment of loading, when the cover must be fully opaque and lie over the new
        // page's button.
        game.RunUntil(() => loads > 0);
        Assert.Equal(1, game.Node("cover").Require<Picture>().Alpha);
        Assert.False(game.CanTap("button1"));

        game.RunUntil(() => !LoadingScene.Loading, seconds: 0.5f);
        Assert.True(game.CanTap("button1"));
    });

    [Fact]
    public void APressThatBecameADragIsNoClickButTheNextTapIs() => Phone.Once(game =>
    {
        var (relay, clicks) = (Pages.CreateCanvas().Add("pad", 300, 300).Object.Add<ZuiEvent>(), 0);
        relay.onClick += _ => clicks++;
        game.Step();

        game.Press("pad");
        // The pointer never leaves the 300 wide pad, so the click is lost because of the drag and
        // not because the release missed.
        game.Drag(new(60, 0), frames: 3);
        game.Release();
        Assert.Equal(0, clicks);
        game.Tap("pad");
        Assert.Equal(1, clicks);
    });

    [Theory]
    [InlineData(2199, 0)]
    [InlineData(2200, 3)]
    public void OnlyAmpleMemoryGetsTheBestPicture(int megabytes, int quality)
    {
        using var phone = new Phone { Device = new() { MemoryMegabytes = megabytes } };
        phone.Run(_ =>
        {
            new SceneObject("quality").Add<QualityManager>();
            Assert.Equal(quality, Atmosphere.QualityLevel);
        });
    }

    [Fact]
    public void ASafeLayerKeepsClearOfTheNotch() => Phone.Once(_ =>
    {
        var safe = new Area(0, 64, 720, 1152);
        Screen.Resize(720, 1280, safe);

        var layer = Pages.CreateCanvas().SafeLayer("layer").ScreenArea;

        // Adds the errors of both corners, so one tolerance covers position and size together.
        Assert.Equal(0, Vector2.Distance(safe.Min, layer.Min) + Vector2.Distance(safe.Max, layer.Max), 0.01f);
    });
}
