using Kickstand.Game;

namespace Kickstand.Playtest;

/// <summary>The tour's pictures of what opens from the home page.</summary>
static class HomeStops
{
    const int SecretTaps = 9;

    public static IEnumerable<Action<Visit>> All() => [FirstUpgrade, Popups];

    static void FirstUpgrade(Visit visit)
    {
        visit.Game.StartAt(GameScene.Name, new() { PlayCount = 1, Coins = 180 });
        visit.Shoot("home_guide");
        visit.Game.Tap("GameAttributePanel/weapon");
        visit.Shoot("level_up", after: 0.35f);
    }

    static void Popups(Visit visit)
    {
        visit.Home(new() { PlayCount = 7, Coins = 1250, Gems = 160 });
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
        Input.Post(ConsoleKey.Escape, isDown: true);
        Input.Post(ConsoleKey.Escape, isDown: false);
        visit.Shoot("quit");
    }
}
