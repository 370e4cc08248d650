/*
 * Supplies the tour's stops for the home page, each a method that plays one launch from a saved
 * game of its own. A stop taps buttons by name and shoots what opens. The order of its steps
 * matters: a popup is cleared, and the game run on for a second, before the next button is tapped.
 */
using Kickstand.Game;

namespace Kickstand.Playtest;

/// <summary>The tour's pictures of what opens from the home page.</summary>
public static class HomeStops
{
    const int SecretTaps = 9;

    public static IEnumerable<Action<Visit>> All() => [FirstUpgrade, Popups, Rewards, Cards];

    static void FirstUpgrade(Visit visit)
    {
        // Started directly, because Visit.Home marks the guides as done and this picture needs
        // one.
        visit.Game.StartAt(GameScene.Name, new() { PlayCount = 1, Coins = 180 });
        visit.Shoot("home_guide");
        visit.Game.Tap("GameAttributePanel/weapon");
        visit.Shoot("level_up", after: 0.35f);
    }

    static void Popups(Visit visit)
    {
        visit.Home(new() { PlayCount = 7, Coins = 1250, Gems = 160 });
        visit.Shoot("home");
        // The flag is set in the running game's remote settings, before the taps on the version
        // label that bring up the cheats.
        GameApplication.Instance.GetRemoteOriginalJsonData()!["cheating"] = true;
        foreach (var (button, name) in new[] { ("signinBtn", "sign_in"), ("taskBtn", "tasks"), ("setting", "settings") })
        {
            visit.Menus.Clear();
            visit.Game.Run(1);
            visit.Game.Tap(button);
            visit.Shoot(name);
        }

        for (var tap = 0; tap < SecretTaps; tap++) visit.Game.Tap("version");
        visit.Shoot("cheats", after: 3);
    }

    /// <summary>The daily popups once everything in them has been taken.</summary>
    static void Rewards(Visit visit)
    {
        var game = visit.Game;
        visit.Home(new() { PlayCount = 8 });
        game.Tap("signinBtn");
        game.Run(1);
        game.Tap("get");
        game.Run(3);
        // The popup is opened a second time, since the first visit was spent taking the reward.
        game.Tap("signinBtn");
        visit.Shoot("sign_in_taken");
        visit.Menus.Clear();
        game.Run(1);
        game.Tap("taskBtn");
        // Tasks are named from 1, and each is completed by a video before the next is tapped.
        for (var task = 1; task <= TaskManager.TaskCount; task++)
        {
            game.Run(1);
            game.Tap($"task{task}/complete");
            game.WatchVideo();
        }
        visit.Shoot("tasks_done", after: 4);
    }

    static void Cards(Visit visit)
    {
        visit.Home(new() { PlayCount = 1 });
        visit.Game.Tap("GameAttributePanel/weapon");
        visit.Shoot("riding_tip");
        visit.Game.WatchVideo();
        ShopStops.MaxOut(ShopManager.Instance.selectedMotorcycle);
        GameScene.Reload();
        visit.Game.Run(2);
        visit.Menus.Clear();
        visit.Game.Run(1);
        visit.Game.Tap("GameAttributePanel/motor");
        // Shot at 0.6 seconds, half the usual wait. The 3 seconds afterwards give the toast time
        // to go before Escape is pressed.
        visit.Shoot("toast", after: 0.6f);
        visit.Game.Run(3);
        Input.Post(ConsoleKey.Escape, isDown: true);
        Input.Post(ConsoleKey.Escape, isDown: false);
        visit.Shoot("quit");
    }
}
