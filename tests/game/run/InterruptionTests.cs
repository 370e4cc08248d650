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
        Assert.Null(game.Find<PausePanel>());
    });

    [Fact]
    public void A_kill_and_the_finish_in_the_frame_of_a_pause_wait_for_the_next_touch() => Phone.Once(game =>
    {
        var host = OnTheRoad(game).Host!;
        var (map, rival) = (host.gameWorldMap, game.Find<MotorcycleAI>()!);
        game.Tap("pause");
        (rival.HP, map.length) = (1, float.Epsilon);
        rival.BeAttacked(host, default, combo: 0);
        game.Run(3);
        Assert.Equal(0, Clock.TimeScale);

        game.Tap("PausePanel/continue");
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
        game.RunUntil(() => pilot.Host != null);

        game.Run(1);
        Assert.Equal(0, Clock.TimeScale);
    });

    [Fact]
    public void A_guided_button_takes_no_taps_through_a_popup() => Phone.Once(game =>
    {
        AtHome(game, new() { PlayCount = 3 });
        Assert.True(game.CanTap("GameAttributePanel/weapon"));

        game.Tap("setting");
        Assert.False(game.CanTap("GameAttributePanel/weapon"));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_offer_that_was_answered_takes_no_second_tap_in_that_frame(bool byVideo) => Phone.Once(game =>
    {
        AtHome(game, new());
        var answers = 0;
        TrialPanel.Open(ShopManager.Instance.weapons[1], TrialPanel.State.trialAds, game.Node("PopupLayer")).onCallback +=
            _ => answers++;
        game.Run(2);
        var close = game.Node("close").ScreenArea.Center;
        if (byVideo)
        {
            game.Tap("trialAds");
            game.RunUntil(() => !game.IsVideoShowing);
        }

        foreach (var action in new[] { PointerAction.Press, PointerAction.Release, PointerAction.Press, PointerAction.Release })
            Input.Post(action, close);
        game.Step(2);

        Assert.Equal(1, answers);
    });
}
