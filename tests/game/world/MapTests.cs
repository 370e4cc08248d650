/*
 * Checks how a map reads and writes its level, and what it does with elements, rivals and road
 * while a race runs. Most tests go through Race: they lay elements at chosen z positions, seat a
 * host, start, and then compare where the host is when something happens. The malformed levels and
 * the kite are registered as resources or templates first, because the map finds them by path. The
 * last test needs no map and drives the curve controller from a bare camera.
 */
using System.Text.Json.Nodes;
using Kickstand.Config;
using Kickstand.Game;

namespace Kickstand.Tests;

public class MapTests
{
    const string Pier = "Entities/Map/Segments/coast/pier", Bus = "Entities/MapElement/Vehicle/bus";
    const string Finish = "Terminal/finish_coast";
    const string Road = $$"""{"path": "{{Pier}}", "posZ": 0, "length": 40}""";

    /// <summary>
    /// Each row pairs a level text with words the error has to contain. A record is blamed by its
    /// index, as in MapSegments[1] for the second segment, which has no length. The whole number 1
    /// is refused for px, although the segments' posZ may be a plain 0, and 1e99 is refused because
    /// it overflows a float.
    /// </summary>
    [Theory]
    [InlineData("{", "")]
    [InlineData("""{"MapSegments": [], "MapElements": []}""", "MapSegments")]
    [InlineData($$"""{"MapSegments": [{{Road}}]}""", "MapElements")]
    [InlineData($$"""{"MapSegments": [{{Road}}, {"path": "{{Pier}}", "posZ": 40.0}]}""", "MapSegments[1]")]
    [InlineData($$"""{"MapSegments": [{{Road}}], "MapElements": [{"path": "{{Bus}}", "px": 1, "pz": 2.0}]}""", "\"px\" must")]
    [InlineData($$"""{"MapSegments": [{{Road}}], "MapElements": [{"path": "Nowhere", "px": 1.0, "pz": 2.0}]}""", "Nowhere")]
    [InlineData($$"""{"MapSegments": [{{Road}}], "MapElements": [{"path": "Entities/Information/crown"}]}""", "MapElements[0]")]
    [InlineData($$"""{"MapSegments": [{{Road}}], "MapElements": [{"path": "{{Bus}}", "px": 1e99, "pz": 2.0}]}""", "finite")]
    [InlineData($$"""{"MapSegments": [{"path": "{{Pier}}", "posZ": 0, "posZ": 40}]}""", "MapSegments[0]")]
    public void AMalformedLevelIsNamedWithTheRecordAtFault(string text, string blamed) => Race.Run(race =>
    {
        race.Game.ExpectsFaults = true;
        Resources.Add("Levels/broken", () => text);
        var fault = Assert.Throws<InvalidDataException>(() => race.Map.Serialize("Levels/broken", true));
        Assert.Contains("Levels/broken", fault.Message);
        Assert.Contains(blamed, fault.Message);
    });

    [Fact]
    public void ALevelIsWrittenAsItWasReadButInRoadOrder() => Race.Run(race =>
    {
        // A function and not a variable, because a JSON node can have only one parent: Lay puts
        // the first set into its own array, and the expected level needs fresh nodes.
        JsonObject[] Elements() =>
        [
            Race.At("Vehicle/taxi", -1.25f, 10),
            Race.At("Walker/granny", 2, 10).WithReal("ry", 0),
            Race.At("AirBlock/block", 0, 20).WithVector("r", Vector3.Zero).WithVector("s", new(2, 1, 3.5f)),
            new JsonObject { ["path"] = "Entities/MapElement/Treasure/gem" }.WithVector("p", new(1, 0.5f, 30)),
        ];
        // The taxi and the granny share z 10, and reversing feeds the granny in first. The taxi is
        // still expected first, so the order of reading must not decide ties.
        race.Lay([.. Elements().Reverse()]);
        Assert.Equal(Race.Level(Elements()).ToJsonString(), race.Map.ToJson().ToJsonString());
    });

    /// <summary>
    /// The distances follow from the host's place at each event: the pad at 80 starts running when
    /// the host is at 30, so 50 ahead, and is gone at 105, so 25 behind. Of the two finishes the
    /// one at 300 has to end the run, just after the host passes it.
    /// </summary>
    [Fact]
    public void ElementsWakeAheadAndGoBehindAndTheNearestFinishEndsTheRun() => Race.Run(race =>
    {
        race.Lay(Race.At("Accelerator/pad", 3, 80), Race.At(Finish, 0, 300), Race.At(Finish, 0, 340)).Seat().Start();
        var (pad, finishedAt) = (race.Game.Find<MapElementAccelerator>()!, 0f);
        race.Map.onGameCompleted += () => finishedAt = race.Place.Z;

        race.Until(() => pad.isRunning);
        Assert.Equal(30, race.Place.Z, 0.5f);
        race.Until(() => !pad.IsAlive());
        Assert.Equal(105, race.Place.Z, 0.5f);
        race.Until(() => finishedAt > 0);
        Assert.InRange(finishedAt, 301, 301.5f);
        Assert.Equal(1, race.Map.gameProgress);
    });

    /// <summary>
    /// onEntry is what the kite shows while the camera is still at the origin, and oncePassed what
    /// it shows after the camera has moved to 31, one past the kite's 30.
    /// </summary>
    [Theory]
    [InlineData(MapElementAnimated.LaunchMode.immediate, true, true)]
    [InlineData(MapElementAnimated.LaunchMode.offscreen, false, true)]
    [InlineData(MapElementAnimated.LaunchMode.none, false, false)]
    public void MovingScenerySetsOffByItsLaunchMode(MapElementAnimated.LaunchMode mode, bool onEntry, bool oncePassed) =>
        Race.Run(race =>
        {
            Templates.Add("Entities/MapElement/Animated/kite", root =>
            {
                root.Object.Add(new MapElementAnimated { launchMode = mode });
                root.AddChild("kite").Object.Add(new PathAnimation(1, Vector3.Up * 5));
            });
            var camera = new SceneObject("camera").Add<Camera>().Transform;
            race.Lay(Race.At("Animated/kite", 8, 30).WithReal("py", 0).WithVector("r", Vector3.Zero)).Seat().Map.Play();
            var kite = race.Game.Find<MapElementAnimated>()!.Transform.RequireChild("kite");
            (bool IsShown, bool HasRisen) Kite() => (kite.Object.IsActiveSelf, kite.Position.Y > 4.9f);

            race.Game.Run(3);
            Assert.Equal((onEntry, onEntry), Kite());
            camera.Position = new(0, 0, 31);
            race.Game.Run(4);
            Assert.Equal((oncePassed, oncePassed), Kite());
            // The upper bound catches a kite that climbs its 5 units more than once.
            Assert.InRange(kite.Position.Y, 0, 5.1f);
        });

    [Fact]
    public void TheStartGridUsesFreeLanesAndSkipsARowThatHasNone() => Race.Run(race =>
    {
        static JsonObject Block(float x, float z, float width) =>
            Race.At("AirBlock/block", x, z).WithVector("r", Vector3.Zero).WithVector("s", new(width, 1, 1));

        // With blocks one unit wide before scaling, the first reaches from -4.5 to 2.5 and leaves
        // room only on the right, while the second fills -4.5 to 4.5. Of three rivals two are
        // placed: the one due at z 8 is left out, and the next still stands at 12.
        race.Lay(Block(-1, 4, width: 7), Block(0, 8, width: 9)).Map.InitPlayers(AITemplate.Lis().Take(3));
        Assert.Equal([4, 12], race.Map.Players.Select(rival => rival.Transform.Position.Z));
        Assert.Equal(3.43f, race.Map.Players[0].Transform.Position.X, 0.01f);
    });

    [Fact]
    public void StoppingAfterTheHostHasCrashedClearsTheRivalsAway() => Race.Run(race =>
    {
        race.Lay().Seat().AddRival(2, 10);
        race.Start().Host.Death(0);
        // The step lets the crash take effect before the map is stopped, so Stop meets a host that
        // is already down.
        race.Game.Step();
        race.Map.Stop();
        race.Game.Run(5.1f);
        Assert.Empty(race.Map.Players);
    });

    [Fact]
    public void TheRoadRunsOnUnderARivalWhoLeadsPastTheEndOfTheFile() => Race.Run(race =>
    {
        var end = race.Lay().Map.mapLength;
        // The rival starts 40 short of the end and has to get 40 past it, far ahead of the host,
        // so the road must follow the rival too. Its height shows that there is still ground
        // below.
        var rival = race.Seat().AddRival(0, end - 40);
        race.Start();
        race.Until(() => rival.Transform.Position.Z > end + 40);
        Assert.InRange(rival.Transform.Position.Y, -0.1f, 0.5f);
        Assert.True(rival.drive);
    });

    [Theory]
    [InlineData("coast_1", true)]
    [InlineData("coast_3", false)]
    [InlineData("coast_6", false)]
    public void OnlyARaceHasALeaderToCrown(string level, bool isRace) => Race.Run(race =>
    {
        // The host starts ahead of the whole grid, however many rivals the level fields.
        var template = LevelTemplate.Tem(level)!;
        // Offset plus one grid row for each rival gives a z beyond the last of them, so the host
        // leads from the start and Players[0] must be the host.
        var past = race.Map.aiGenerateOffsetZ + race.Map.aiGenerateGridHeight * template.aiList.Count;
        race.Load(template).Seat(z: past).Start();
        race.Game.Run(0.5f);
        Assert.Equal((race.Host, isRace), (race.Map.Players[0], race.Host.player.crown.Enabled));
        Assert.All(race.Map.Players.Skip(1), rival => Assert.False(rival.player.crown.Enabled));
    });

    [Fact]
    public void TheFirstLevelIsWonByRidingStraightAndTheSameSeedGivesTheSameRace()
    {
        static List<Vector3> Trace(int seed)
        {
            List<Vector3> places = [];
            Race.Run(race =>
            {
                race.Load(LevelTemplate.Lis()[0], onTheGamesGrid: true).Seat().Start();
                // Each frame adds the position of every rider, so the traces compare whole races
                // and not just their ends. SequenceEqual allows no tolerance: a single differing
                // float fails the test.
                race.RideTo(race.Map.length, () => places.AddRange(race.Map.Players.Select(rider => rider.Transform.Position)));
                Assert.True(race.Host.IsAlive());
            }, seed: seed);
            return places;
        }

        var first = Trace(seed: 1);
        Assert.True(first.SequenceEqual(Trace(seed: 1)));
        Assert.False(first.SequenceEqual(Trace(seed: 2)));
    }

    [Fact]
    public void TheBendFollowsTheCurveTextureAlongTheMap() => Phone.Once(game =>
    {
        // Red rises along the texture and green stays at 0.25. At 150 of 200 red reads about 0.75,
        // and taking 0.5 from each channel gives the expected 0.25 and -0.25. With 64 texels the
        // nearest centre is at most 1/128 off, which fits the tolerance of 0.01.
        Resources.Add("Curve/test", () => Texture.Paint(1, 64, uv => new(uv.Y, 0.25f, 0)));
        var camera = new SceneObject("camera");
        CurvedMapController.Append(camera, "Curve/test", mapLength: 200);
        camera.Transform.Position = new(0, 0, 150);
        game.Step();
        Assert.Equal(0.25f, ShaderGlobals.GetFloat(WorldBend.X), 0.01f);
        Assert.Equal(-0.25f, ShaderGlobals.GetFloat(WorldBend.Z), 0.01f);
    });
}
