/*
 * Checks what happens around the start of the game: the splash, the real-name question, the
 * reminders and the loading of a damaged save. Launch goes through the splash to the home page,
 * while StartServices brings up the managers alone. Anything a test wants loaded, such as a
 * channel or stored values, has to be in place before that call.
 */
using Kickstand.Config;
using Kickstand.Framework;
using Kickstand.Game;

namespace Kickstand.Tests;

public class StartupTests
{
    [Fact]
    public void TheSplashShowsTheLogoForTwoSecondsAndLeadsToAHomePageThatAnswersTaps() => Phone.Once(game =>
    {
        game.Launch();
        // Stops just short of the two seconds, while the logo must still be up and loading must
        // not have begun.
        game.Run(1.9f);
        Assert.Equal((true, false, false), (game.IsShowing("lintrapelLogo"), game.IsShowing("varokeLogo"), LoadingScene.Loading));

        game.RunUntil(() => game.CanTap("setting"), seconds: 2.5f);
        Assert.Null(game.Find<SplashNode>());

        game.Tap("setting");
        Assert.Equal((true, true), (game.IsShowing("SettingPanel"), SampleSound2D.IsEffectPlaying(CustomButton.ClickSound)));
    });

    [Fact]
    public void OnSomeChannelsAHealthNoticeFollowsBothLogos() => Phone.Once(game =>
    {
        game.StartServices(new WatchedApplication(Channel.ios_obru));
        var (splash, isOver) = (Content.SplashScene.BuildSplash(), false);
        splash.Show(() => isOver = true);
        game.Run(1.9f);
        Assert.True(game.IsShowing("varokeLogo"));

        game.Run(2);
        // At 3.9 seconds the notice is fully visible and the splash still runs; the last check
        // gives it until 4.2 seconds to finish.
        Assert.Equal((false, 1, false), (game.IsShowing("varokeLogo"), game.Node("healthTips").Require<Label>().Alpha, isOver));
        game.RunUntil(() => isOver, seconds: 0.3f);
    });

    [Theory]
    [InlineData(Channel.android_googleplay, false)]
    [InlineData(Channel.android_obru, true)]
    public void OnlySomeChannelsAskForARealName(Channel channel, bool asks) => Phone.Once(game =>
    {
        var app = new WatchedApplication(channel);
        game.StartServices(app);
        app.callback_realNameVerifiedInfoGetted("0#%#0");
        // The answer takes effect in a following frame, not inside the callback.
        game.Step();

        Assert.Equal(asks, GameManager.needRealNameVerified);
    });

    [Fact]
    public void LosingFocusSchedulesTheReminders() => Phone.Once(game =>
    {
        game.StartServices();
        GameLoop.SetFocus(false);
        game.Step();

        Assert.All(MessageTemplate.Lis(), message => Assert.True(game.HasLogged(message.text.text)));
    });

    /// <summary>
    /// The saves are, in turn, no JSON at all, an object where a list belongs, a list with too few
    /// tasks, and a list with a null, an unknown key and a state of the wrong type. Each must end
    /// in the first three tasks of the table.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("""{"key":"1001"}""")]
    [InlineData("""[{"key":"1001","state":0,"instanceValue":1}]""")]
    [InlineData("""[null,{"key":"gone","state":0,"instanceValue":1},{"key":"1001","state":"x"}]""")]
    public void UnreadableValuesFallBackAloneAndTheRestOfTheSaveStays(string tasks) => Phone.Once(game =>
    {
        Preferences.SetString("task_archives", tasks);
        Preferences.SetString("task_refresh_time", "soon");
        // Twenty digits do not fit in a 64-bit integer, so the value counts as unreadable and the
        // sign-in is open.
        Preferences.SetString("__next_signin_time__", "99999999999999999999");
        foreach (var key in new[] { "task_seekindex", "__signin__times__", "__trialWeaponIndex__", "selected_weapon_index" })
            Preferences.SetInt(key, -7);
        Preferences.SetInt("selected_motorcycle_index", 3);
        // A level above the top is not thrown away but held at the maximum, whereas the selected
        // indexes fall back to 0.
        Preferences.SetInt("motor1001level", 99);
        // The play count is out of range and the coins are not, which shows that one bad value
        // does not cost the player the good ones.
        game.StartServices(new SavedGame { PlayCount = -3, Coins = 77 });

        var shop = ShopManager.Instance;
        Assert.Equal(TaskTemplate.Lis()[..3], TaskManager.Instance.taskNodes.Select(task => task.template));
        Assert.Equal((0, 0, true), (TaskManager.Instance.refreshRemainingTimes, GameManager.signinTimes, GameManager.canSignin));
        Assert.Equal(
            (0, 0, true), (shop.selectedWeapon.index, shop.selectedMotorcycle.index, shop.selectedMotorcycle.isMaxLevel));
        Assert.Equal((0, 77), (ThemeManager.Instance.playTimes, GameManager.coin));
    });
}
