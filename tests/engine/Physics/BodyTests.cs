/*
 * Runs the physics in small scenes and checks motion, collisions, friction, compound bodies and
 * joints. Yard supplies road, crates and other objects, Ear components record the collisions they
 * hear, and Settler plays a game that writes to a transform while a body moves it. The ragdoll
 * test runs twice on one Phone to compare the results.
 */
namespace Kickstand.Tests;

public class BodyTests
{
    sealed class Settler : Component
    {
        protected override void OnFixedStep() => Transform.Euler = new(Transform.Euler.X * 0.98f, 0, 0);

        protected override void OnLateUpdate() =>
            Transform.Position = Transform.Position with { X = Transform.Position.X + 0.01f };
    }

    [Fact]
    public void SlowMotionStaysSmoothWhileTheGameWritesTheTransform() => Phone.Once(game =>
    {
        Yard.Road();
        var crate = Yard.Crate(new(0, 50, 0), new(0, 0, 20));
        (crate.Transform.Euler, crate.FrozenRotation, Clock.TimeScale) = (new(30, 0, 0), Axes.All, 0.15f);
        crate.Object.Add<Settler>();
        game.Step(20);
        for (var frame = 0; frame < 40; frame++)
        {
            var (position, pitch) = (crate.Transform.Position, crate.Transform.Euler.X);
            game.Step();
            Assert.Equal(20 * Clock.Delta, crate.Transform.Position.Z - position.Z, 0.001f);
            // One fixed step takes 2% of the pitch, about 0.6 at 30 degrees. A fall of 0.05 to 0.1
            // in every frame shows that slow motion spreads each step over several frames.
            Assert.InRange(pitch - crate.Transform.Euler.X, 0.05f, 0.1f);
        }
        // 20 + 40 frames at 0.01 each: no write by the game is lost or counted twice.
        Assert.Equal(0.6f, crate.Transform.Position.X, 0.001f);
    });

    [Fact]
    public void CollisionsOfOneStepAreHeardInAnOrderThatRepeats() => Phone.Once(game =>
    {
        var floor = Yard.Place(new(0, -1, 0), new BoxCollider(new(40, 2, 40))).Object.Add<Ear>();
        var crates = Enumerable.Range(0, 8).Select(n => Yard.Crate(new(2 * n, 1, 0))).ToArray();
        game.Run(1);

        // Eight equal falls land together, and they must be reported in the order in which the
        // crates were made.
        Assert.Equal(crates, floor.Collisions.Select(collision => collision.Body));
    });

    [Fact]
    public void BothSidesHearOfACollisionOnceUnlessTheirLayersIgnoreEachOther() => Phone.Once(game =>
    {
        Yard.Road();
        Physics.IgnoreCollisions(3, 4);
        var striker = Yard.Crate(new(0, 0.5f, 0), new(5, 0, 0), Surface.Slippery);
        var (ghost, target) = (Yard.Crate(new(2, 0.5f, 0)), Yard.Crate(new(4, 0.5f, 0)));
        (striker.Object.Layer, ghost.Object.Layer) = (3, 4);
        var (near, far) = (striker.Object.Add<Ear>(), target.Object.Add<Ear>());
        game.Run(1);

        // The filter leaves out the road, which has no body. The ghost at x 2 stands in the way
        // but must not be heard.
        var felt = Assert.Single(near.Collisions, collision => collision.Body != null);
        Assert.Same(target.Object, felt.Object);
        // The near face of the target at x 4. The normal points back at the listener, and the
        // velocity is the other's minus its own, 0 - 5.
        Assert.Equal(3.5f, felt.Point.X, 0.1f);
        Assert.Equal(-1, felt.Normal.X, 0.01f);
        Assert.Equal(-5, felt.RelativeVelocity.X, 0.1f);
        Assert.Equal(-felt.RelativeVelocity, Assert.Single(far.Collisions, collision => collision.Body != null).RelativeVelocity);
    });

    [Fact]
    public void SurfacesDecideHowFarThingsSlideAndSeamsDoNot() => Phone.Once(game =>
    {
        Yard.Road();
        var (rough, smooth) =
            (Yard.Crate(new(-3, 0.5f, 0), new(0, 0, 5)), Yard.Crate(new(3, 0.5f, 0), new(0, 0, 30), Surface.Slippery));
        game.Run(6);
        Assert.InRange(rough.Transform.Position.Z, 1.5f, 2.6f);
        // In 6 seconds the crate covers about 180 units of road without losing speed.
        Assert.Equal(30, smooth.Velocity.Z, 0.1f);
    });

    [Fact]
    public void APartBreaksOffABodyAndKinematicOnesWaitToBeReleased() => Phone.Once(game =>
    {
        Yard.Road();
        var whole = Yard.Place(new(0, 3, 0), new Body { IsKinematic = true });
        // Without a body of its own, the leg serves as a collider of the whole.
        var leg = Yard.Place(new(0, -1, 0), new BoxCollider(), whole.Transform);
        leg.Transform.LocalScale = new(2);
        game.Run(1);
        Assert.Equal(3, whole.Transform.Position.Y);

        whole.IsKinematic = false;
        game.Run(3);
        // Scaled to 2, the leg reaches 1 below its middle, which is 1 below the body, so the body
        // comes to rest at 2.
        Assert.Equal(2, whole.Transform.Position.Y, 0.03f);

        // Given its own body, the leg leaves the whole without support, which therefore falls. The
        // push acts behind the leg's middle and so also turns it about +x.
        leg.Object.Add<Body>().AddVelocity(new(0, 6, 0), leg.Transform.Position + Vector3.Back);
        game.Run(0.5f);
        Assert.True(leg.Body!.AngularVelocity.X > 1 && leg.Transform.Position.Y > 2 && whole.Transform.Position.Y < 1);
    });

    [Fact]
    public void AHurledRagdollHoldsTogetherComesToRestAndDoesSoAlikeEveryTime()
    {
        using var phone = new Phone();
        List<Vector3> ends = [];
        for (var run = 0; run < 2; run++) phone.Run(game =>
        {
            // So far from the origin floats are about 0.0005 apart, a harder test for the joints.
            Yard.Road(5000);
            var parts = Ragdoll(new(0, 1.5f, 5000));
            var reaches = parts.Select(part => part.Transform.LocalPosition.Length()).ToArray();
            game.Run(0.2f);
            parts.ForEach(part => (part.IsKinematic, part.Velocity) = (false, new(2, 3, 30)));
            game.Run(9);

            Assert.All(parts, part => Assert.True(part.Velocity.Length() < 0.1f && part.Transform.Position.Y is > 0 and < 0.6f));
            // A part's distance from its parent must stay what it was. The trunk, first in the
            // list, has no parent and is skipped.
            Assert.All(parts.Index().Skip(1), part =>
                Assert.Equal(reaches[part.Index], part.Item.Transform.LocalPosition.Length(), 0.03f));
            // The hinge allows 0 to 80, with 5 degrees of give at either end.
            Assert.All(parts.Where(part => part.Object.Name == "shin"),
                shin => Assert.InRange(Scalar.SignedAngle(shin.Transform.LocalEuler.X), -5, 85));
            ends.Add(parts[^1].Transform.Position);
        });
        // Compared without tolerance, so the slightest difference between the runs fails.
        Assert.Equal(ends[0], ends[1]);
    }

    /// <summary>
    /// Builds the figure from the trunk outwards, so parents precede children in the list and a
    /// shin comes last. Parts start kinematic and hold their pose until the test releases them.
    /// </summary>
    static List<Body> Ragdoll(Vector3 position)
    {
        List<Body> parts = [];
        Body Part(string name, Body? parent, Vector3 at, float length, Joint? joint = null)
        {
            var part = Yard.Place(at, new Body { Mass = 6, IsKinematic = true }, parent?.Transform);
            part.Object.Name = name;
            // The capsule runs from the part's origin along y; a negative length makes it hang
            // down.
            part.Object.Add(new CapsuleCollider(default, new(0, length, 0), 0.1f));
            if (joint != null) part.Join(parent!, joint);
            parts.Add(part);
            return part;
        }

        var trunk = Part("trunk", null, position, 0.5f);
        Part("head", trunk, new(0, 0.6f, 0), 0.2f, Joint.Ball(Vector3.Up, 30));
        foreach (var x in new[] { -0.15f, 0.15f })
        {
            Part("arm", trunk, new(2 * x, 0.5f, 0), -0.5f, Joint.Ball(Vector3.Down, 90));
            var thigh = Part("thigh", trunk, new(x, 0, 0), -0.35f, Joint.Ball(Vector3.Down, 50));
            // The shin hangs from the thigh's lower end and starts bent by 60, inside the hinge's
            // range.
            Part("shin", thigh, new(0, -0.35f, 0), -0.35f, Joint.Hinge(Vector3.Right, 0, 80)).Transform.LocalEuler =
                new(60, 0, 0);
        }
        return parts;
    }
}
