using Kickstand.Game;

namespace Kickstand.Playtest;

/// <summary>The tour's pictures of riding: every theme and boss, and the big moments of a run.</summary>
static class RoadStops
{
    const int LevelsPerTheme = 6, GemRun = 2, BossFight = 5, BossKinds = 2;

    static readonly string[] Themes = ["coast", "canyon", "alpine", "city"];

    public static IEnumerable<Action<Visit>> All() =>
    [
        FirstRace, Crash, Shield,
        .. Enumerable.Range(0, Themes.Length).SelectMany(theme => new Action<Visit>[] { visit => Race(visit, theme), visit => Boss(visit, theme) }),
        Gems,
    ];

    static void FirstRace(Visit visit)
    {
        var game = visit.Game;
        game.Launch();
        visit.Shoot("splash");
        visit.Menus.Clear();
        visit.Shoot("home_first");
        visit.ShootAt("race_start", 20);
        visit.ShootWhen("fight", () => visit.Pilot.Host!.player.attacking, after: 1.3f);
        visit.ShootWhen("knockout", () => game.Node("combKill").Require<Picture>().Alpha > 0, after: 0.7f);
        visit.ShootWhen("boost", () => visit.Pilot.Host!.mainRigidbody.Velocity.Z > 30, after: 0.4f);
        visit.ShootWhen("bullet_time", () => game.Find<Vignette>()!.Intensity > 3, after: 0.15f);
        visit.ShootWhen("treasure", () => GameManager.gem > 0, after: 0.25f);
        visit.ShootWhen("finish", () => game.Find<GameWorldMap>()!.gameProgress >= 1, after: 0.85f);
        game.Release();
        visit.Menus.AnswerUntil(() => visit.Menus.Popup is GameSceneResultPanel);
        visit.Shoot("result");
        game.Tap("nothanks");
        visit.Shoot("result_taken", after: 0.4f);
    }

    static void Crash(Visit visit)
    {
        var game = visit.Game;
        visit.Home(new() { PlayCount = 4, Motorcycles = [1], Weapons = [1] });
        visit.Pilot.RideUntil(() => visit.Pilot.Host!.Transform.Position.Z > 60);
        game.Tap("pause");
        visit.Shoot("pause");
        game.Tap("PausePanel/continue");
        visit.Shoot("resume");
        new Pilot(game) { IsHandsOff = true }.RideUntil(() => visit.Pilot.Host == null);
        visit.Shoot("crash", after: 0.6f);
        visit.Menus.AnswerUntil(() => visit.Menus.Popup is GameSceneContinuePanel);
        visit.Shoot("continue", after: 2.6f);
        visit.Menus.Clear();
        visit.ShootWhen("fever", () => visit.Pilot.Host!.isFever, after: 0.8f);
    }

    static void Shield(Visit visit)
    {
        visit.Home(new() { PlayCount = 10, Motorcycles = [5], Weapons = [4] });
        visit.Game.Tap("shieldBtn");
        visit.Shoot("video");
        visit.Game.WatchVideo();
        visit.Shoot("shield");
        visit.ShootWhen("gunfight", () => visit.Pilot.Host!.player.attacking, after: 0.25f);
    }

    static void Race(Visit visit, int theme)
    {
        visit.Home(Equipped(theme, level: 3));
        visit.Shoot($"{Themes[theme]}_home");
        visit.ShootAt($"{Themes[theme]}_pack", 50);
        visit.ShootAt($"{Themes[theme]}_road", 330);
    }

    static void Boss(Visit visit, int theme)
    {
        visit.Home(Equipped(theme, BossFight));
        var name = $"{Themes[theme]}_{visit.Game.Find<Boss>()!.template.type}";
        visit.Shoot($"{name}_home");
        visit.ShootAt(name, 130);
        if (theme >= BossKinds) return;

        visit.ShootWhen($"{name}_hit", () => visit.Game.Find<Boss>() is { } boss && boss.HP <= boss.template.maxHP / 2, after: 0.2f);
        visit.ShootWhen($"{name}_beaten", () => visit.Game.Find<Boss>() == null, after: 0.45f);
    }

    static void Gems(Visit visit)
    {
        visit.Home(Equipped(0, GemRun));
        visit.ShootAt("gem_run", 120);
        visit.Pilot.RideToTheEnd();
        visit.Menus.AnswerUntil(() => visit.Menus.Popup is GameSceneGemResultPanel);
        visit.Shoot("gem_result", after: 2.6f);
    }

    static SavedGame Equipped(int theme, int level) =>
        new() { PlayCount = theme * LevelsPerTheme + level, Coins = 640, Gems = 85, Motorcycles = [2 * theme + 1], Weapons = [2 * theme + 2] };
}
