/*
 * Tests the small shared widgets: the button with its click, pulses and ad report, the wallet box
 * and the toast. Watched stands in for the application and records pulses and ad reports, so it
 * has to be passed to StartServices before the button is used. Input is given as press, drag and
 * release, and timed effects are checked by running the game for fractions of a second.
 */
using Kickstand.Content;
using Kickstand.Framework;
using Kickstand.Game;

namespace Kickstand.Tests;

public class WidgetTests
{
    sealed class Watched : GameApplication
    {
        public List<TapticImpactType> Pulses { get; } = [];
        public int AdReports { get; private set; }

        public override void TapticImpact(TapticImpactType tapticImpactType) => Pulses.Add(tapticImpactType);

        public override void AnalyticsCustom(string eventName, Dictionary<string, object>? parameters) =>
            AdReports += eventName == "vq_ad_button_show" ? 1 : 0;
    }

    static CustomButton AddButton() => Pages.CreateCanvas().IconButton("button", "gear").Require<CustomButton>();

    /// <summary>
    /// Touching the button gives a light pulse and a click a medium one. A drag of 200 leaves the
    /// button, so lifting there clicks nothing; dragging back counts as a new touch with its own
    /// light pulse.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 1, "Light Medium")]
    [InlineData(new[] { 200 }, 0, "Light")]
    [InlineData(new[] { 200, -200 }, 1, "Light Light Medium")]
    public void AButtonClicksOnlyWhenTheFingerLiftsOnIt(int[] drags, int expectedClicks, string pulses) => Phone.Once(game =>
    {
        var (application, clicks) = (new Watched(), 0);
        game.StartServices(application);
        var button = AddButton();
        button.onClick += () => clicks++;

        game.Press("button");
        foreach (var drag in drags) game.Drag(new(drag, 0));
        game.Release();

        Assert.Equal((expectedClicks, pulses), (clicks, string.Join(' ', application.Pulses)));
        Assert.Equal(clicks > 0, SampleSound2D.IsEffectPlaying(CustomButton.ClickSound));
        game.Run(0.2f);
        // The button must be back at full opacity even when the finger was lifted outside it.
        Assert.Equal(1, CanvasGroup.AlphaOf(button.Transform));
    });

    [Fact]
    public void AButtonDisabledUnderTheFingerStaysDimAndSilent() => Phone.Once(game =>
    {
        game.StartServices();
        var button = AddButton();
        // A click would throw and so fail the test, without a counter to check.
        button.onClick += () => throw new InvalidOperationException("clicked");

        game.Press("button");
        button.Enabled = false;
        game.Release();
        game.Tap("button");
        game.Run(0.2f);

        Assert.Equal(0.6f, CanvasGroup.AlphaOf(button.Transform));
    });

    [Fact]
    public void AnAdButtonIsReportedOnceEachTimeItIsOffered() => Phone.Once(game =>
    {
        var application = new Watched();
        game.StartServices(application);
        var button = AddButton();
        // The result is the total so far, not the reports within these seconds.
        int ReportsAfter(float seconds)
        {
            game.Run(seconds);
            return application.AdReports;
        }

        Assert.Equal(0, ReportsAfter(1));
        button.SetAdsTag(GameManager.eAdsTag.reward_home_weapon_upgrade);
        // Tuple elements are evaluated from left to right, so the checks fall at 0.5 and 2.5
        // seconds after tagging: a button must be on offer for a while before it is reported, and
        // then only once.
        Assert.Equal((0, 1), (ReportsAfter(0.5f), ReportsAfter(2)));
        // Hiding and showing the button makes a new offer, which brings the total to 2.
        button.Object.SetActive(false);
        button.Object.SetActive(true);
        Assert.Equal(2, ReportsAfter(2));
    });

    [Fact]
    public void TheScenesOneWalletFollowsTheBalance() => Phone.Once(game =>
    {
        game.StartServices(new SavedGame { Coins = 999 });
        var canvas = Pages.CreateCanvas();
        var box = TokenBox.Create(canvas);
        Assert.Same(box, TokenBox.Create(canvas));
        game.Run(0.2f);

        GameManager.AddGem(1500, "test");

        // Read without running a frame, so the box must follow the balance at once. 999 is written
        // out, while 1500 is shortened to 1.5K.
        Assert.Equal(("999", "1.5K"), (game.Text("coinCount"), game.Text("gemCount")));
        // Once the box is destroyed, Create must not hand out the old one.
        box.Object.DestroyNow();
        Assert.NotSame(box, TokenBox.Create(canvas));
    });

    [Fact]
    public void ASecondToastTakesOverThePlateWhereItIs() => Phone.Once(game =>
    {
        Pages.CreateCanvas();
        Tips.Show("first", 500, 32, 2);
        game.Run(1);
        Tips.Show("second", 0, 32, 2);

        // This is 3.2 seconds after the first toast, whose two seconds are over, so the second
        // must have started the time again. The plate keeps the height of 500 although the second
        // call asked for 0.
        game.Run(2.2f);
        Assert.Equal(new(0, 500, 0), Assert.Single(game.All<Tips>()).Transform.LocalPosition);
        Assert.Equal("second", game.Text("tips"));
        game.Run(0.2f);
        Assert.Empty(game.All<Tips>());
    });
}
