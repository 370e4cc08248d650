/*
 * Supplies the tour's stops on the road. A stop picks a saved game by theme and level, then hands
 * Visit a condition to ride towards, which is checked again after every step of the pilot. Each
 * shot carries on from where the last one left the ride, so the shots of a stop stand in the order
 * in which their moments come. Where the pilot would steer clear of the thing to be shown, the
 * stop sets Visit.Quarry to ride at it instead.
 */
using Kickstand.Config;
using Kickstand.Framework;
using Kickstand.Game;

namespace Kickstand.Playtest;

/// <summary>The tour's pictures of riding. Each waits for its moment, so that retuning a level doesn't lose it.</summary>
static class RoadStops
{
    /// <summary>
    /// The last four are levels within a theme, counted from 0, so BossFight is the sixth and last.
    /// </summary>
    const int LevelsPerTheme = 6, BusyRace = 3, LateRace = 4, GemRun = 2, BossFight = 5;
    /// <summary>
    /// The first two are leads over the player, while the other two are positions along the road,
    /// measured from its origin.
    /// </summary>
    const float InSight = 34, Close = 17, PastTheGantry = 70, FurtherOn = 300;

    // A knockout shows its coins at once, and its banner has slid in a little later.
    const string Bounty = "CurrencyTips";
    const float BannerLanding = 0.28f;

    /// <summary>
    /// The index of a theme is its place in the order of levels, and its name is part of the
    /// level's resource path. Reordering the themes would change which level each stop plays.
    /// </summary>
    static readonly (string Name, string SlowZone)[] Themes =
        [("coast", "sand"), ("canyon", "mud"), ("alpine", "snow"), ("city", "oil")];

    // Weapons by their places in the shop, each in a race whose rivals it is a match for.
    static readonly (string Name, int Weapon, int Theme, int Level)[] Fights =
    [
        ("bat", 1, 0, 1), ("pan", 2, 0, 4), ("fish", 3, 1, 0), ("pistol", 4, 1, 1), ("mallet", 6, 2, 0), ("blaster", 7, 2, 1),
        ("minigun", 9, 3, 0),
    ];

    /// <summary>
    /// The order gives the numbers for the --stop option within this leg: 0 to 4 are the single
    /// stops, 5 to 11 the fights, 12 to 15 the races, 16 to 19 the slow zones, 20 to 23 the bosses,
    /// then Brawl and Blast.
    /// </summary>
    public static IEnumerable<Action<Visit>> All() =>
    [
        FirstRace, CarCrash, WalkerCrash, Shield, Gems, .. Each(Fights.Length, Fight),
        .. Each(Themes.Length, Race), .. Each(Themes.Length, SlowZone), .. Each(Themes.Length, Boss), Brawl, Blast,
    ];

    /// <summary>
    /// Makes a stop for each number from 0 up to the count. Each lambda holds its own n, so the
    /// stops can run later.
    /// </summary>
    static IEnumerable<Action<Visit>> Each(int count, Action<Visit, int> stop) =>
        Enumerable.Range(0, count).Select(n => new Action<Visit>(visit => stop(visit, n)));

    /// <summary>
    /// One ride from a fresh launch, without a saved game, through to the home page after it.
    /// </summary>
    static void FirstRace(Visit visit)
    {
        var game = visit.Game;
        game.Launch();
        visit.Shoot("splash");
        visit.Menus.Clear();
        visit.Shoot("home_first");
        visit.ShootWhen("set_off", () => Input.IsPointerDown, after: 0.45f);
        visit.ShootAtNew("kick", Bounty, after: BannerLanding);
        // The condition holds at once, so this just rides on for 0.4 seconds after the kick. Shoot
        // would let the time pass without the pilot.
        visit.ShootWhen("knockout", () => true, after: 0.4f);
        visit.ShootWhen("boost", HasSpeedLines, after: 0.5f);
        visit.ShootWhen("jump", () => game.Find<Treasure>() != null, after: 0.25f);
        visit.ShootWhen("bullet_time", () => game.Find<GameSceneGunsight>()?.target is { hasHitTheTarget: true });
        visit.ShootAtNew("treasure", "Diamonds", after: 0.3f);
        visit.ShootWhen("finish_line", () => visit.Ahead<MapElementTerminal>(InSight) != null);
        visit.ShootWhen("finish", () => game.Find<GameWorldMap>()?.gameProgress >= 1, after: 0.85f);
        // ShootWhen leaves the finger down, so it is lifted before the menus are answered.
        game.Release();
        visit.Menus.AnswerUntil(() => visit.Menus.Popup is GameSceneResultPanel);
        visit.Shoot("result");
        game.Tap("nothanks");
        visit.Shoot("result_taken", after: 0.4f);
        visit.Menus.Clear();
        visit.Shoot("home_after_race");
    }

    // The better bikes start in a fever, whose glow would be in every picture.
    static bool IsUnderWay(Visit visit) => visit.Pilot.Host is { isFever: false, Transform.Position.Z: > PastTheGantry };

    /// <summary>Whether no rival, riding or fallen, is between the camera and the player.</summary>
    static bool IsInTheClear(Visit visit) => IsUnderWay(visit) && !visit.Game.All<SkinnedRenderer>().Any(figure =>
        visit.Pilot.Host!.Transform.Position.Z - figure.RootBone.Position.Z is > 1 and < Close / 3);

    /// <summary>
    /// Without a camera the comparison is with null, which counts as no speed lines.
    /// </summary>
    static bool HasSpeedLines() => Camera.Main?.GetAllInChildren<Emitter>().Any(lines => lines.IsEmitting) == true;

    static void CarCrash(Visit visit)
    {
        var game = visit.Game;
        visit.Home(new() { PlayCount = FirstLevelWith("Vehicle/"), Motorcycles = [1], Weapons = [1] });
        visit.Pilot.RideUntil(() => visit.Pilot.Host!.Transform.Position.Z > 60);
        game.Tap("pause");
        visit.Shoot("pause");
        game.Tap("PausePanel/continue");
        visit.Shoot("resume");
        // The vehicle is sought only after the pause pictures, so that no crash comes before them.
        RideInto<MapElementVehicle>(visit, "crash_car");
        visit.Menus.AnswerUntil(() => visit.Menus.Popup is GameSceneContinuePanel);
        visit.Shoot("continue", after: 2.6f);
        visit.Menus.Clear();
        // Clearing the menus answers the offer to continue, and the ride that follows is watched
        // for its fever.
        visit.ShootWhen("fever", () => visit.Pilot.Host is { isFever: true }, after: 1.5f);
    }

    static void WalkerCrash(Visit visit)
    {
        visit.Home(new() { PlayCount = FirstLevelWith("Walker/"), Motorcycles = [1], Weapons = [2] });
        // No quarry is set yet, so the pilot rides as usual until a walker is within 17 ahead.
        // Only then does the stop aim for one.
        visit.ShootWhen("crossing", () => visit.Ahead<MapElementWalker>(Close) != null);
        RideInto<MapElementWalker>(visit, "crash_walker");
    }

    /// <summary>
    /// Steers at the nearest thing of the kind until the pilot has no host, which marks the crash.
    /// There is no host during loading either, so that is ruled out. Afterwards the quarry is
    /// dropped and the finger lifted, leaving the caller free to use the menus.
    /// </summary>
    static void RideInto<T>(Visit visit, string name) where T : Component
    {
        visit.Quarry = () => visit.Ahead<T>(InSight);
        visit.ShootWhen(name, () => visit.Pilot.Host == null && !LoadingScene.Loading, after: 0.85f);
        visit.Quarry = null;
        visit.Game.Release();
    }

    static void Shield(Visit visit)
    {
        visit.Home(new() { PlayCount = 10, Motorcycles = [4], Weapons = [3] });
        visit.Game.Tap("shieldBtn");
        visit.Shoot("video");
        visit.Game.WatchVideo();
        visit.Shoot("shield_home");
        visit.ShootAt("shield", PastTheGantry);
        // Set only after the shield has been shown whole, as riding into traffic is what breaks
        // it.
        visit.Quarry = () => visit.Ahead<MapElementVehicle>(InSight);
        visit.ShootAtNew("shield_broken", "shieldbroken", after: 0.12f);
    }

    static void Gems(Visit visit)
    {
        visit.Home(Equipped(0, GemRun));
        visit.ShootAt("gem_run", 120);
        visit.ShootAtNew("gem_taken", "Explode", after: 0.05f);
        visit.RideToTheFinish();
        visit.Menus.AnswerUntil(() => visit.Menus.Popup is GameSceneGemResultPanel);
        visit.Shoot("gem_result", after: 2.6f);
    }

    static void Fight(Visit visit, int n)
    {
        // For n = 3, the pistol, the save is theme 1, level 1, so PlayCount is 7, with bike 4 and
        // weapon 4 in place of the theme's own.
        var (name, weapon, theme, level) = Fights[n];
        visit.Home(Equipped(theme, level) with { Motorcycles = [n + 1], Weapons = [weapon] });
        // IsUnderWay is true only when there is a host, so it must be tested before the host is
        // used.
        visit.ShootWhen($"{name}_swing", () => IsUnderWay(visit) && visit.Pilot.Host!.player.attacking, after: 0.16f);
        // Waits 0.56 seconds, twice the time that the banner takes to slide in.
        visit.ShootAtNew($"{name}_knockout", Bounty, after: 2 * BannerLanding);
    }

    static void Race(Visit visit, int theme)
    {
        var name = Themes[theme].Name;
        visit.Home(Equipped(theme, BusyRace));
        visit.Shoot($"{name}_home");
        visit.ShootWhen($"{name}_pack", () => IsInTheClear(visit) && visit.Ahead<MotorcycleAI>(Close / 2) != null);
        // Beyond 300 the road has moved on from the pack's picture. A missing host makes the
        // comparison false.
        visit.ShootWhen($"{name}_traffic", () =>
            visit.Pilot.Host?.Transform.Position.Z > FurtherOn && IsInTheClear(visit)
            && visit.Ahead<MapElementVehicle>(Close) != null);
    }

    static void SlowZone(Visit visit, int theme)
    {
        var kind = Themes[theme].SlowZone;
        // The theme gives the bike and the weapon here, while the level is the first of all whose
        // text names this zone.
        visit.Home(Equipped(theme, 0) with { PlayCount = FirstLevelWith($"SlowZone/{kind}") });
        visit.ShootWhen($"{kind}_ahead", () => IsInTheClear(visit) && visit.Ahead<MapElementSlowZone>(Close) != null);
        visit.Quarry = () => visit.Ahead<MapElementSlowZone>(InSight);
        visit.ShootAtNew(kind, $"splash_{kind}", after: 0.2f);
    }

    static void Boss(Visit visit, int theme)
    {
        visit.Home(Equipped(theme, BossFight));
        // The boss is already in the scene on the home page, and its type is read now because the
        // later pictures need it after it may be gone.
        var type = visit.Game.Find<Boss>()!.template.type;
        var name = $"{Themes[theme].Name}_{type}";
        // False when there is no boss. With a maxHP of 200, a share of 0.35 is reached at 70.
        bool IsDownTo(float share) => visit.Game.Find<Boss>() is { } boss && boss.HP <= boss.template.maxHP * share;

        visit.Shoot($"{name}_home");
        visit.ShootAtNew($"{name}_attack", "weapon11", after: type == BossType.car ? 0.4f : 0.2f);
        visit.ShootAtNew($"{name}_rocket", "trail", after: 0.45f);
        visit.ShootWhen($"{name}_hit", () => IsDownTo(0.35f), after: 0.2f);
        // The boss is also absent while a scene loads, which must not pass for a win.
        visit.ShootWhen($"{name}_beaten", () => visit.Game.Find<Boss>() == null && !LoadingScene.Loading, after: 0.4f);
    }

    /// <summary>A late race, at a moment when several numbers are up at once.</summary>
    static void Brawl(Visit visit)
    {
        string[] numbers = ["aiFlyNumber", "bloodReduce", "weaponDuraFlyNumber"];
        // Theme 3 at level 4 gives PlayCount 22, with bike 7 and weapon 8.
        visit.Home(Equipped(Themes.Length - 1, LateRace));
        visit.ShootWhen("late_brawl", () => IsUnderWay(visit)
            && Scenes.Objects.Count(found => found.IsActive && numbers.Contains(found.Name)) >= 3, after: 0.1f);
    }

    /// <summary>The player, steered into a boss's grenade, in the moment that it bursts on him.</summary>
    static void Blast(Visit visit)
    {
        visit.Home(Equipped(0, BossFight));
        // Looked up at every step, so the pilot rides normally until a grenade exists.
        visit.Quarry = () => visit.Game.Find<BossCar.Grenade>();
        visit.ShootWhen("grenade_blast", () => visit.Pilot.Host is { } host
            && host.Transform.Children.Any(effect => effect.Object.Name == "baozha02"), after: 0.05f);
        visit.Quarry = null;
    }

    /// <summary>
    /// Builds a save for a level with a bike and a weapon that rise with the theme: theme 2, level
    /// 3 gives PlayCount 15, bike 5 and weapon 6.
    /// </summary>
    static SavedGame Equipped(int theme, int level) => new()
    {
        PlayCount = theme * LevelsPerTheme + level, Coins = 640, Gems = 85,
        Motorcycles = [2 * theme + 1], Weapons = [2 * theme + 2],
    };

    /// <summary>
    /// Finds the PlayCount of the first level whose text contains the element. Counts start at 0
    /// but level names at 1, so 8 reads Levels/canyon_3. First throws if no level has the element.
    /// </summary>
    static int FirstLevelWith(string element) => Enumerable.Range(0, Themes.Length * LevelsPerTheme).First(n =>
        Resources.LoadText($"Levels/{Themes[n / LevelsPerTheme].Name}_{n % LevelsPerTheme + 1}")!.Contains(element));
}
