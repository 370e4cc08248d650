/*
 * Gives the tests a race they can script in a few chained calls. Run opens a phone with a chosen
 * frame rate and seed, builds a Race in its session and disposes of the phone afterwards. The
 * usual order is Lay or Load, then Seat, perhaps AddRival, then Start; Host is null until Seat, so
 * Start, Place, Speed and State need it. After that Until, For and RideTo advance the session
 * frame by frame while a callback steers or checks.
 */
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using Kickstand.Config;
using Kickstand.Game;

namespace Kickstand.Tests;

/// <summary>
/// The run world without its scene: a map of real templates, a host with the throttle open, and the rule of crashes.
/// </summary>
sealed class Race
{
    const string Segment = "Entities/Map/Segments/coast/promenade";
    const int SegmentLength = 40, Segments = 6;

    Race(Session game)
    {
        Game = game;
        game.StartServices();
        Map = new SceneObject("MapRoot").Add<GameWorldMap>();
        MapElementVehicle.onBeStriked += (_, collision) => Crash(collision.Collider);
        MapElementWalker.onBeStriked += (_, other) => Crash(other);
    }

    public Session Game { get; }
    public GameWorldMap Map { get; }
    public MotorcycleHost Host { get; private set; } = null!;

    public Vector3 Place => Host.Transform.Position;
    public float Speed => Host.mainRigidbody.Velocity.Z;
    public string? State => Host.mainFSM.CurState?.Name;

    public static void Run(Action<Race> play, int frameRate = 60, int seed = 1)
    {
        using var phone = new Phone { FrameRate = frameRate, Seed = seed };
        phone.Run(game => play(new(game)));
    }

    public static JsonObject At(string element, float x, float z) =>
        new JsonObject { ["path"] = "Entities/MapElement/" + element }.WithReal("px", x).WithReal("pz", z);

    public static JsonObject Level(params JsonObject[] elements)
    {
        // Counts from -1 to 4, so the segments begin at z -40 and end at 200, with one of them
        // behind the start.
        var ring = Enumerable.Range(-1, Segments)
            .Select(n => new JsonObject { ["path"] = Segment, ["posZ"] = n * SegmentLength, ["length"] = SegmentLength });
        return new() { ["MapSegments"] = new JsonArray([.. ring]), ["MapElements"] = new JsonArray([.. elements]) };
    }

    /// <summary>
    /// Turns per minute become turns per second, then radians, then distance: 600 rpm is 10 turns,
    /// about 62.8 radians, and so about 16.3 units a second.
    /// </summary>
    public static float SpeedAt(float rpm) => rpm / 60 * MathF.Tau * 0.26f;

    public Race Lay(params JsonObject[] elements)
    {
        Map.Serialize(Level(elements), needShadowMap: false);
        return this;
    }

    /// <summary>Lays the level and its rivals, on the start grid of the tuning fields or, when asked, on the game's own.</summary>
    public Race Load(LevelTemplate level, bool onTheGamesGrid = false)
    {
        Map.Serialize(level.resPath, needShadowMap: true);
        // Has to come before InitPlayers, which places the rivals by the map's grid fields.
        if (onTheGamesGrid) StartGrid.Fit(Map);
        Map.InitPlayers(level.aiList);
        return this;
    }

    /// <summary>Puts the host on the road, with the shop's items of those names.</summary>
    public Race Seat(float x = 0, float z = 0, string motorcycle = "scooter", string weapon = "kick")
    {
        // Single throws when no row or more than one has the icon, so a misspelt name fails here
        // and not later in the ride.
        var model = GameManager.config.Shop_MotorcycleList.Single(row => row.icon == "motor_" + motorcycle);
        Host = MotorcycleHost.Create(model, 1, Map);
        Host.player.SetWeapon(Weapon(weapon), 1);
        Host.player.hat = HatTemplate.Tem("1002");
        (Host.Transform.Position, Host.targetX) = (new(x, 0, z), x);
        return this;
    }

    public MotorcycleAI AddRival(float x, float z, AITemplate? row = null)
    {
        var rival = MotorcycleAI.Create(Map, row ?? AITemplate.Lis()[0]);
        (rival.Transform.Position, rival.targetX) = (new(x, 0, z), x);
        return rival;
    }

    public Race Start()
    {
        Map.Play();
        Host.drive = true;
        return this;
    }

    /// <summary>Leaves the host only setting the pace: it neither attacks nor touches anything.</summary>
    public void MakeHostAPacer()
    {
        Host.Stop();
        // Set again after Stop, since the pacer has to keep rolling.
        Host.drive = true;
        Host.Transform.FindDescendant("body")!.Require<Collider>().Enabled = false;
    }

    /// <summary>Rides until the condition holds, and tells how many seconds that took.</summary>
    public float Until(Func<bool> condition, Action? eachFrame = null, float seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var start = Clock.Time;
        // The condition is tested first, so eachFrame does not run in the frame that ends the
        // wait. The text of the condition itself serves as the description handed to RunUntil.
        Game.RunUntil(() =>
        {
            if (condition()) return true;

            eachFrame?.Invoke();
            return false;
        }, seconds, what);
        return Clock.Time - start;
    }

    public void For(float seconds, Action eachFrame)
    {
        // The wait goes through Until with its default limit, so the span has to stay below 30
        // seconds.
        var end = Clock.Time + seconds;
        Until(() => Clock.Time >= end, eachFrame);
    }

    public void RideTo(float z, Action? eachFrame = null) => Until(() => Place.Z >= z, eachFrame, seconds: 90);

    public static WeaponTemplate Weapon(string name) =>
        GameManager.config.Shop_WeaponList.Single(row => row.icon == "weapon_" + name);

    static void Crash(Collider collider)
    {
        // A collider with no motorcycle above it matches nothing and is ignored. Rivals crash by
        // the same rule as the host, and a rider in fever is spared.
        if (collider.GetInParents<Motorcycle>() is { isFever: false } rider) rider.Death(0);
    }
}
