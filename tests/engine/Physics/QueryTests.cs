/*
 * Checks ray casts, box casts and overlap tests against colliders that Yard places in a running
 * game. The first test queries straight after moving a node, with no game step between, so a query
 * has to read the transform as it stands. The second covers filtering by layer and trigger, and
 * the third measures memory over whole frames of stepping and querying. Distances follow from
 * default shapes one unit wide, scaled where a test says so.
 */
namespace Kickstand.Tests;

public class QueryTests
{
    [Fact]
    public void EveryShapeIsMetWhereItStandsAtThisMoment() => Phone.Once(game =>
    {
        var origin = new Vector3(0, 0, 5000);
        // Turned 90 degrees and doubled in size, all four shapes have their near side 1 unit
        // before their centre, so one set of numbers fits them all. For the convex shape, the yaw
        // turns its x = 0.5 face towards the caster: 0.5 * 2 = 1.
        Collider[] shapes =
        [
            new BoxCollider(), new SphereCollider(), new CapsuleCollider(Vector3.Down, Vector3.Up, 0.5f),
            new ConvexCollider(new(0.5f, -1, -1), new(0.5f, -1, 1), new(0.5f, 1, 0), new(-1, 0, 0)),
        ];
        foreach (var shape in shapes)
        {
            var node = Yard.Place(origin, shape).Transform;
            (node.Position, node.Euler, node.LocalScale) = (origin + new Vector3(0, 0, 10), new(0, 90, 0), new(2));

            // The centre is 10 away and the near side 1 closer, hence 9; the normal points back at
            // the caster.
            Assert.True(Physics.Raycast(origin, Vector3.Forward, out var ray, float.PositiveInfinity));
            Assert.Equal(9, ray.Distance, 0.01f);
            Assert.Equal(-1, ray.Normal.Z, 0.01f);
            // The box is given by half extents: its front starts 0.8 ahead of the origin, so it
            // travels 9 - 0.8 = 8.2 before touching at z 5009.
            Assert.True(Physics.BoxCast(origin, new(0.5f, 10, 0.8f), Quaternion.Identity, Vector3.Forward, out var box, 9));
            Assert.Equal(8.2f, box.Distance, 0.01f);
            Assert.Equal(5009, box.Point.Z, 0.01f);
            Assert.False(Physics.Linecast(origin, origin + new Vector3(0, 0, 8.9f), out _));
            Assert.Equal([false, true], new[] { 8.9f, 9.1f }.Select(radius =>
                Physics.OverlapSphere(origin, radius, new Collider[1]) == 1));

            // The next shape is placed on the same spot, so this one must drop out of queries at
            // once or it would be hit in its place.
            shape.Enabled = false;
            Assert.False(Physics.CheckBox(node.Position, Vector3.One));
        }
    });

    [Fact]
    public void CastsSkipWhatTheyStartInAndWhatTheyAreToldTo() => Phone.Once(game =>
    {
        Yard.Place(default, new BoxCollider());
        var trigger = Yard.Place(new(0, 0, 3), new SphereCollider { IsTrigger = true });
        var (near, far) = (Yard.Place(new(0, 0, 6), new BoxCollider()), Yard.Place(new(0, 0, 9), new BoxCollider()));
        far.Object.Layer = 5;

        (int, bool, Collider)[] cases = [(Layers.AllMask, true, trigger), (Layers.AllMask, false, near), (1 << 5, true, far)];
        foreach (var (mask, hitsTriggers, expected) in cases)
        {
            Physics.Raycast(default, Vector3.Forward, out var ray, 20, mask, hitsTriggers);
            Physics.BoxCast(default, new(0.6f), Quaternion.Identity, Vector3.Forward, out var box, 20, mask, hitsTriggers);
            Assert.Equal((expected, expected), (ray.Collider, box.Collider));
        }
        // More than two colliders lie within 20, so the count stops at the length of the array.
        Assert.Equal(2, Physics.OverlapSphere(default, 20, new Collider[2]));
    });

    [Fact]
    public void WarmStepsAndQueriesAllocateNothing() => Phone.Once(game =>
    {
        Yard.Road();
        Yard.Place(new(0, 1, 0), new BoxCollider(new(4, 4, 60)) { IsTrigger = true });
        // Over both rounds, 200 frames of 0.02 s, the crate slides 8 units at most at its starting
        // speed, so it stays inside the 60 long trigger and on one slab.
        Yard.Crate(new(0, 0.5f, 1), new(0, 0, 2), Surface.Slippery).Object.Add<Ear>();
        Yard.Place(new(5, 0.26f, 1), new Body()).Object.Add(new Wheel { MotorTorque = 0.1f });
        var found = new Collider[4];
        long Allocated()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 100; frame++)
            {
                GameLoop.Step(Clock.FixedDelta);
                Physics.BoxCast(new(0, 1, -5), Vector3.One / 2, Quaternion.Identity, Vector3.Forward, out _);
                Physics.OverlapSphere(default, 3, found);
                Physics.CheckBox(default, Vector3.One);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round pays for one-time costs such as compiling methods and growing lists;
        // only the second is held to zero.
        Allocated();
        Assert.Equal(0, Allocated());
    });
}
