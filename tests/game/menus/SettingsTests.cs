/*
 * Covers the settings popup, the pause popup and the cheat panel by tapping and dragging as a
 * player would, then reading the stored values and what is on the screen. OpenSettings puts up the
 * settings without the rest of a game scene, and Knock taps the version label that leads to the
 * cheat panel. The two cheat tests need both, in that order.
 */
using Kickstand.Content;
using Kickstand.Framework;
using Kickstand.Game;

namespace Kickstand.Tests;

public class SettingsTests
{
    static void OpenSettings(Session game, bool allowsCheating = false)
    {
        game.StartServices(new SavedGame { PlayCount = 2 });
        // The cheating flag is written into the remote JSON, so this has to wait until that has
        // arrived, and the flag must be set before the panel is created.
        game.RunUntil(() => GameApplication.Instance.GetRemoteOriginalJsonData() != null);
        GameApplication.Instance.GetRemoteOriginalJsonData()!["cheating"] = allowsCheating;
        SettingPanel.Create(Pages.CreateCanvas(), null);
        game.Run(1);
    }

    static void Knock(Session game, int taps)
    {
        for (; taps > 0; taps--) game.Tap("version");
        // The count is judged only once the taps have stopped: a tenth tap spoils the nine before
        // it, so the ninth can't open anything at once.
        game.Run(2.1f);
    }

    [Fact]
    public void SwitchesToggleOnATapButNotADragAndAreKept()
    {
        using var phone = new Phone();
        phone.Run(game =>
        {
            OpenSettings(game);
            // Music is tapped twice and so ends where it began, while sound and vibration are each
            // switched once. That gives the false, true, false read in the second run.
            foreach (var name in new[] { "soundNode", "musicNode", "musicNode", "vibrationNode" }) game.Tap($"{name}/switchBg");
            // If this drag counted as a tap, it would switch the sound on again and the second run
            // would find it so.
            game.Press("soundNode/switchBg");
            game.Drag(new(30, 0));
            game.Release();

            game.Run(0.5f);
            var knob = game.Node("musicNode/dot");
            Assert.Equal((40, Vector3.One), (knob.LocalPosition.X, knob.LocalScale));
        });
        // A second run on the same phone sees only what the first one stored.
        phone.Run(game =>
        {
            OpenSettings(game);
            Assert.Equal([false, true, false], game.All<SettingDashboard.FunctionSwitch>().Select(control => control.isOpened));
            Assert.True(Sound2D.IsSoundEffectMute);
        });
    }

    [Fact]
    public void TheSliderSnapsToItsMiddleStopsAtItsEndsAndWritesOnRelease() => Phone.Once(game =>
    {
        OpenSettings(game);
        // Each drag counts from the middle of the slider, not from where the last one ended. 105
        // units give 0.75, a quarter of the range, so 15 units would give about 0.54 but snap to
        // 0.5. 400 units either way overshoot and stop at 0 or 1.
        foreach (var (units, factor) in new[] { (105, 0.75f), (15, 0.5f), (-400, 0), (400, 1) })
        {
            var before = GameManager.sensitivityFactor;
            game.Press("sensitivity");
            // The distances are in canvas units, and the scale turns them into the screen's.
            game.Drag(new(units * QzUtils.RootCanvas.Scale, 0), frames: 3);
            Assert.Equal(before, GameManager.sensitivityFactor);
            game.Release();
            Assert.Equal(factor, GameManager.sensitivityFactor, 0.001f);
        }
    });

    [Fact]
    public void MainMenuLeavesThePausePopupOpenAndContinueClosesIt() => Phone.Once(game =>
    {
        List<string> calls = [];
        game.StartServices();
        // The popup has to answer taps while the world stands still.
        Clock.TimeScale = 0;
        PausePanel.Create(Pages.CreateCanvas(), () => calls.Add("closed"), () => calls.Add("left"));
        game.Run(1);

        // The order matters: "continue" can be tapped second only because "mainMenu" leaves the
        // popup open.
        game.Tap("mainMenu");
        game.Tap("continue");

        Assert.Equal(["left", "closed"], calls);
        Assert.False(game.IsShowing("PausePanel"));
    });

    [Theory]
    [InlineData(false, 9, false)]
    [InlineData(true, 8, false)]
    [InlineData(true, 9, true)]
    [InlineData(true, 10, false)]
    public void ExactlyNineTapsOpenTheCheatPanelWhereThatIsAllowed(bool isAllowed, int taps, bool opens) => Phone.Once(game =>
    {
        OpenSettings(game, isAllowed);

        Knock(game, taps);

        // The cheat panel takes the place of the settings, so exactly one of the two shows in each
        // case.
        Assert.Equal((opens, !opens), (game.IsShowing("CheatingBox"), game.IsShowing("SettingPanel")));
    });

    [Fact]
    public void TheCheatPanelPaysAndReloadsTheSceneOnlyAfterSkippingALevel() => Phone.Once(game =>
    {
        OpenSettings(game, allowsCheating: true);
        Knock(game, 9);
        foreach (var button in new[] { "addcoin100", "addcoin10000", "addgem1000", "close" }) game.Tap(button);
        // 100 and 10000 coins add up to 10100. Closing after payments alone must not load a scene.
        Assert.Equal((10100, 1000), (GameManager.coin, GameManager.gem));
        Assert.False(game.IsShowing("CheatingBox") || LoadingScene.Loading);

        CheatingBox.Create();
        game.Tap("nextLevel");
        // Two plays put the player on level 3, so one skip leads to level 4.
        Assert.Equal("第4关", game.Text("level"));
        game.Tap("close");
        Assert.Equal((true, "GameScene"), (LoadingScene.Loading, LoadingScene.NextScene));
    });
}
