/*
 * Puts every vehicle, walker and obstacle on a test road, leaves it alone for a while and then
 * rams it. Enter sets an element up as a level would, from JSON and under a scene object of its
 * own, and Ram sends a body of a motorcycle's weight into it. Each test checks the element before
 * the hit, the rider's speed or the remains after it, and then destroys the scene so that the next
 * element finds an empty road.
 */
using System.Text.Json.Nodes;
using Kickstand.Game;

namespace Kickstand.Tests;

public class RoadElementTests
{
    const string Folder = "Entities/MapElement/";

    [Fact]
    public void EveryVehicleIsOneDrawThatDrivesOverSeamsAndBurstsIntoPartsThatStayOnTheRoad() => Phone.Once(game =>
    {
        Yard.Road(layer: GameWorldUtils.Layer_Road);
        foreach (var name in Templates.NamesIn(Folder + "Vehicle/"))
        {
            var vehicle = (MapElementVehicle)Enter("Vehicle/" + name, z: 32, out var scene);
            // One renderer and at most 700 triangles keep a vehicle cheap to draw.
            Assert.InRange(Assert.Single(vehicle.GetAllInChildren<MeshRenderer>()).Mesh.TriangleCount, 1, 700);
            game.Run(5);
            Assert.Equal(vehicle.MaxVelocity, vehicle.Require<Body>().Velocity.Z, 0.1f);
            // Still at road height after five seconds of driving, so no seam has lifted or dropped
            // it.
            Assert.Equal(0, vehicle.Transform.Position.Y, 0.01f);

            var ram = Ram(vehicle.Transform);
            game.RunUntil(() => !vehicle.IsAlive(), 1);
            game.Run(0.3f);
            // The rider comes in at 25 and may lose some speed, but must break through.
            Assert.True(ram.Velocity.Z > 15, $"{name} stopped the rider");

            // Removed so that it can't push the parts while they settle.
            ram.Object.DestroyNow();
            game.Run(4);
            var parts = scene.GetAllInChildren<Body>();
            Assert.True(parts.Count >= 7);
            // The lowest point of each part shows that none has sunk through the road or is still
            // high in the air.
            Assert.All(parts, part => Assert.InRange(part.Require<Collider>().Bounds.Min.Y, -0.1f, 3));
            scene.DestroyNow();
        }
    });

    [Fact]
    public void EveryWalkerWalksAndFallsInOnePiece() => Phone.Once(game =>
    {
        Yard.Road(layer: GameWorldUtils.Layer_Road);
        foreach (var name in Templates.NamesIn(Folder + "Walker/"))
        {
            var walker = Enter("Walker/" + name, z: 10, out var scene);
            game.RunUntil(() => walker.Transform.Position.X > 2, 6);

            var ram = Ram(walker.Transform);
            game.RunUntil(() => !walker.isRunning, 1);
            // The delay lets the ram finish its push before it goes.
            ram.Object.Destroy(0.5f);
            game.Run(8);
            // The walker entered at z 10, so refz must have moved at least 4 along with the fallen
            // body.
            Assert.InRange(walker.refz, 14, 100);
            Assert.All(walker.GetAllInChildren<Body>(), part =>
            {
                Assert.InRange(part.Velocity.Length(), 0, 0.2f);
                Assert.InRange(part.Transform.Position.Y, 0, 1);
                // Every part lies within 1 of refz, so the body has held together.
                Assert.InRange(part.Transform.Position.Z - walker.refz, -1, 1);
            });
            scene.DestroyNow();
        }
    });

    [Fact]
    public void EveryObstacleStandsUntilItIsRammedAndThenGivesWay() => Phone.Once(game =>
    {
        Yard.Road(layer: GameWorldUtils.Layer_Road);
        foreach (var name in Templates.NamesIn(Folder + "Obstacle/"))
        {
            var pieces = Enter("Obstacle/" + name, z: 20, out var scene).GetAllInChildren<Body>();
            var places = pieces.ConvertAll(piece => piece.Transform.Position);
            game.Run(3);
            // Three seconds untouched may shift a piece by 0.05 at most, so a stack that slowly
            // slides apart fails.
            Assert.All(pieces.Zip(places), pair =>
                Assert.InRange(Vector3.Distance(pair.First.Transform.Position, pair.Second), 0, 0.05f));

            var ram = Ram(scene.Transform.Children[0]);
            // A piece thrown above 1.3 is the sign that the obstacle gave way.
            game.RunUntil(() => pieces.Exists(piece => piece.Transform.Position.Y > 1.3f), 1);
            Assert.True(ram.Velocity.Z > 19 && MathF.Abs(ram.Transform.Position.Y) < 0.1f, $"{name} tripped the rider");
            ram.Object.DestroyNow();
            scene.DestroyNow();
        }
    });

    static MapElement Enter(string path, float z, out SceneObject scene)
    {
        scene = new("scene");
        var element = Templates.Instantiate(Folder + path, scene.Transform)!.Require<MapElement>();
        // Serialize reads the JSON into the element here, and has to run before Enter. The text
        // adds ".0" to z, so pass whole numbers only: 20 gives 20.0, but 20.5 would give invalid
        // JSON.
        element.Serialize(JsonNode.Parse($$"""{ "px": 0.0, "pz": {{z}}.0, "ry": 90.0 }""")!.AsObject());
        element.Enter();
        return element;
    }

    /// <summary>Something of a motorcycle's size, weight and speed, about to hit a target from behind.</summary>
    static Body Ram(Transform target)
    {
        // Six behind at a speed of 25, it reaches a standing target in about a quarter of a
        // second. The box spans heights 0.25 to 1.25, clear of the road, so the wheel carries it.
        var ram = Yard.Place(target.Position + Vector3.Back * 6,
            new Body { Mass = 200, FrozenRotation = Axes.All, Velocity = Vector3.Forward * 25 });
        ram.Object.Layer = GameWorldUtils.Layer_Motor;
        ram.Object.Add(new BoxCollider(new(0.6f, 1, 1.7f), new(0, 0.75f, 0)) { Surface = Surface.Slippery });
        Yard.Place(new(0, 0.26f, 0), new Wheel(), ram.Transform).Object.Layer = GameWorldUtils.Layer_Wheel;
        return ram;
    }
}
