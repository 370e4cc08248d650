/*
 * Makes two events meet, such as a pause and a crash or two fingers on one popup, and checks that
 * the game settles in one clear state. AtHome brings the game to the home page with its popups
 * cleared, and OnTheRoad goes on from there until the pause button can be tapped. Blows are dealt
 * right after a tap with no step between, which is what puts both into one frame.
 */
using Kickstand.Game;

namespace Kickstand.Tests;

/// <summary>Two things that happen to a run at once.</summary>
public class InterruptionTests
{
    static Pilot AtHome(Session game, SavedGame save)
    {
        game.StartAt(GameScene.Name, save);
        new Menus(game).Clear();
        game.Run(1);
        return new(game);
    }

    static Pilot OnTheRoad(Session game, SavedGame? save = null)
    {
        var pilot = AtHome(game, save ?? new());
        // A pause that can be tapped shows that the ride has begun.
        pilot.RideUntil(() => game.CanTap("pause"));
        return pilot;
    }

    [Fact]
    public void A_crash_in_the_frame_of_a_pause_leads_to_the_continue_offer() => Phone.Once(game =>
    {
        var host = OnTheRoad(game).Host!;
        game.Tap("pause");
        host.BeAttacked(int.MaxValue);

        game.RunUntil(() => game.CanTap("GameSceneContinuePanel/nothanks"));
        // The crash wins: the pause popup must not be left lying over the offer.
        Assert.Null(game.Find<PausePanel>());
    });

    [Fact]
    public void A_kill_and_the_finish_in_the_frame_of_a_pause_wait_for_the_next_touch() => Phone.Once(game =>
    {
        var host = OnTheRoad(game).Host!;
        var (map, rival) = (host.gameWorldMap, game.Find<MotorcycleAI>()!);
        game.Tap("pause");
        (rival.HP, map.length) = (1, float.Epsilon);
        // The blow kills a rival with 1 HP, and the shortened map puts the finish behind the
        // rider. Both would normally move the run on.
        rival.BeAttacked(host, default, combo: 0);
        game.Run(3);
        // Neither the kill's slow motion nor the finish may set the clock going while the game is
        // paused.
        Assert.Equal(0, Clock.TimeScale);

        game.Tap("PausePanel/continue");
        // Closing the popup isn't enough. This touch sets the world going, and only then can the
        // result come up.
        game.Tap(Screen.Size / 2);
        new Menus(game).AnswerUntil(() => game.Find<GameSceneResultPanel>() != null);
    });

    [Fact]
    public void The_world_waits_for_a_touch_after_a_continue_that_repairs() => Phone.Once(game =>
    {
        var pilot = OnTheRoad(game, new() { Motorcycles = [1] });
        pilot.Host!.BeAttacked(int.MaxValue);
        game.RunUntil(() => game.CanTap("continue"));
        game.Tap("continue");
        // The pilot has no host for a while after a crash, so this waits for the rider to be back.
        game.RunUntil(() => pilot.Host != null);

        game.Run(1);
        Assert.Equal(0, Clock.TimeScale);
    });

    [Fact]
    public void A_guided_button_takes_no_taps_through_a_popup() => Phone.Once(game =>
    {
        AtHome(game, new() { PlayCount = 3 });
        // Shows that the button works without the popup, so that the refusal below can only come
        // from the popup.
        Assert.True(game.CanTap("GameAttributePanel/weapon"));

        game.Tap("setting");
        Assert.False(game.CanTap("GameAttributePanel/weapon"));
    });

    /// <summary>
    /// An answer of true means the offer was closed. In the last case "get" comes first, so the one
    /// answer is false although "close" is touched too.
    /// </summary>
    [Theory]
    [InlineData(TrialPanel.State.trialAds, "close", "close")]
    [InlineData(TrialPanel.State.trial, "trial", "trial")]
    [InlineData(TrialPanel.State.get, "get", "close")]
    public void An_offer_answers_once_to_two_fingers_in_one_frame(TrialPanel.State state, string first, string second) =>
        Phone.Once(game =>
        {
            AtHome(game, new());
            var answers = new List<bool>();
            TrialPanel.Open(ShopManager.Instance.weapons[1], state, game.Node("PopupLayer")).onCallback += answers.Add;
            game.Run(2);

            game.TapInOneFrame(first, second);

            Assert.Equal([first == "close"], answers);
        });

    [Fact]
    public void The_rate_popup_answers_once_to_two_fingers_in_one_frame() => Phone.Once(game =>
    {
        AtHome(game, new());
        var answers = new List<bool>();
        RatePanel.Create(answers.Add);
        game.Run(2);

        game.TapInOneFrame("like", "unlike");

        // "like" answers true. A second entry would mean that the other finger was heard as well.
        Assert.Equal([true], answers);
    });
}
