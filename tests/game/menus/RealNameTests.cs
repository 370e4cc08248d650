/*
 * Checks the real-name dialog from outside: the app's callbacks get the strings they parse, and
 * the tests read which dialog buttons can be tapped, what the notice says and what was paid.
 * StartUnverified comes first in each test, since the app must be handed to the services and the
 * player marked unverified before the game scene loads. One test walks through a verification, the
 * other through a series of play-time notices.
 */
using Kickstand.Framework;
using Kickstand.Game;

namespace Kickstand.Tests;

public class RealNameTests
{
    static readonly string[] RealNameButtons = ["close", "verify", "quitApp"];

    /// <summary>
    /// The names come out in the order of the array, whatever their place on the screen, so
    /// expectations such as "close verify" must keep that order. A button that can't be tapped is
    /// left out.
    /// </summary>
    static string Buttons(Session game) => string.Join(' ', RealNameButtons.Where(name => game.CanTap($"RealNameDialog/{name}")));

    static WatchedApplication StartUnverified(Session game)
    {
        var app = new WatchedApplication(Channel.android_obru);
        game.StartServices(app);
        app.callback_realNameVerifiedInfoGetted("0#%#0");
        Scenes.Load(GameScene.Name);
        game.Run(1);
        return app;
    }

    [Theory]
    [InlineData(RealNameVerifiedResult.SuccForMinorAdult, true, true)]
    [InlineData(RealNameVerifiedResult.AlreadyVerified, false, true)]
    [InlineData(RealNameVerifiedResult.FailNet, false, false)]
    public void OnlyANewVerificationPays(RealNameVerifiedResult result, bool pays, bool closes) => Phone.Once(game =>
    {
        var app = StartUnverified(game);
        game.TapAndWait("realNameBtn");
        Assert.Equal("close verify", Buttons(game));

        game.Tap("verify");
        // The callback takes the enum's number as text, hence the D format.
        app.callback_realNameVerified($"{result:D}");
        game.Step();

        Assert.Equal(pays ? GameManager.config.authenticationGem : 0, GameManager.gem);
        // A result that doesn't close the dialog must also leave the button on the home page, so
        // that the player can try again.
        Assert.Equal((!closes, !closes), (game.IsShowing("RealNameDialog"), game.IsShowing("realNameBtn")));
    });

    [Fact]
    public void APlayTimeNoticeOutlivesTheSceneAndCannotBeClosed() => Phone.Once(game =>
    {
        var app = StartUnverified(game);
        void Notify(AntiAddictionPolicy player, AntiAddictionLimitType limit)
        {
            app.callback_antiAddictionNotified($"0#%#{player:D}#%#{limit:D}");
            game.Step();
        }

        // The early reminder alone must open no dialog, which makes the next notice the one that
        // opens it.
        Notify(AntiAddictionPolicy.UserGuest, AntiAddictionLimitType.PreReminder);
        Assert.Null(RealNameDialog.instance);

        Notify(AntiAddictionPolicy.UserGuest, AntiAddictionLimitType.TimeUsed);
        Assert.Equal("verify", Buttons(game));
        Assert.Equal(GameManager.GetText("@22011") + GameManager.GetText("@22014"), game.Text("RealNameDialog/tips"));

        // This notice arrives while the guest's dialog is still up. Its text and its only button,
        // quitApp, must replace the earlier ones and still be there three seconds after the
        // reload.
        Notify(AntiAddictionPolicy.NotAdult, AntiAddictionLimitType.InLimitDuration);
        GameScene.Reload();
        game.Run(3);
        Assert.Equal(("quitApp", GameManager.GetText("@22009")), (Buttons(game), game.Text("RealNameDialog/tips")));
    });
}
