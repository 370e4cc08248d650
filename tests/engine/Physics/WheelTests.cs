/*
 * Drives a small motorcycle, built by Cycle from a body, a slippery box and two wheels, over roads
 * and obstacles from Yard. A test sets MaxRpm; Cycle turns it into motor or brake torque in its
 * late update, and the physics steps do the rest. Expected speeds follow from a wheel radius of
 * 0.26, the height of the wheel centres: 1000 rpm is 2π * 0.26 * 1000 / 60, about 27.2 units a
 * second, 700 rpm about 19 and 1470 rpm about 40.
 */
namespace Kickstand.Tests;

public class WheelTests
{
    sealed class Cycle : Component
    {
        public float MaxRpm { get; set; }
        /// <summary>
        /// Body, Front and Rear are null until OnCreate has run, which happens before Yard.Place
        /// returns the cycle.
        /// </summary>
        public Body Body { get; private set; } = null!;
        public Wheel Front { get; private set; } = null!;
        public Wheel Rear { get; private set; } = null!;

        protected override void OnCreate()
        {
            Body = Object.Add(new Body { Mass = 200, Drag = 0.1f, CenterOfMass = Vector3.Zero, FrozenRotation = Axes.All });
            // The box and wheels are child nodes placed relative to the cycle. They belong to the
            // one body on the parent, and collisions of the box reach listeners there.
            Yard.Place(new(0, 0.75f, 0), new BoxCollider(new(0.6f, 1, 1.7f)) { Surface = Surface.Slippery }, Transform);
            Front = Yard.Place(new(0, 0.26f, 0.58f), new Wheel { Grip = 10 }, Transform);
            Rear = Yard.Place(new(0, 0.26f, -0.58f), new Wheel(), Transform);
        }

        /// <summary>
        /// A simple governor: full torque up to MaxRpm and none above it, so speed hovers about the
        /// cap. Zero means stop, with the motor off and only the front wheel braked.
        /// </summary>
        protected override void OnLateUpdate() =>
            (Rear.MotorTorque, Front.BrakeTorque) = MaxRpm == 0 ? (0, 2500) : (Rear.Rpm <= MaxRpm ? 2000 : 0, 0);
    }

    [Theory]
    [InlineData(0, 60)]
    [InlineData(5000, 30)]
    public void ACycleReachesItsCapRidesLevelOverSeamsAndStopsDead(float start, int frameRate)
    {
        using var phone = new Phone { FrameRate = frameRate };
        phone.Run(game =>
        {
            Yard.Road(start);
            var cycle = Yard.Place(new(0, 0, start), new Cycle { MaxRpm = 1000 });
            game.Run(2);
            // Four seconds at the cap, checked frame by frame. Slabs meet every 40 units, so a
            // wheel that caught on a seam would show as a jump in height or a loss of speed.
            for (var frame = 0; frame < 4 * frameRate; frame++, game.Step())
            {
                Assert.InRange(cycle.Body.Velocity.Z, 26.8f, 28.2f);
                Assert.InRange(cycle.Transform.Position.Y, -0.003f, 0.003f);
            }

            cycle.MaxRpm = 0;
            game.Run(3);
            Assert.InRange(cycle.Rear.Rpm, -0.01f, 0.01f);
            // Exact on purpose: a straight ride must not drift sideways by even a rounding error.
            Assert.Equal(0, cycle.Transform.Position.X);
        });
    }

    [Theory]
    [InlineData(Axes.All, 1470)]
    [InlineData(Axes.Y | Axes.Z, 700)]
    public void ACycleClimbsARampFliesAndLands(Axes frozen, float rpm) => Phone.Once(game =>
    {
        Yard.Road(5000);
        // A wedge rising 1.5 over 6 units, a slope of 0.25. It reaches 2 to each side, so the
        // cycle at x 1.9 rides close to its edge.
        var ramp = Yard.Place(new(0, 0, 5060),
            new ConvexCollider(new(-2, 0, 0), new(2, 0, 0), new(-2, 0, 6), new(2, 0, 6), new(-2, 1.5f, 6), new(2, 1.5f, 6)));
        var cycle = Yard.Place(new(1.9f, 0, 5000), new Cycle { MaxRpm = rpm });
        cycle.Body.FrozenRotation = frozen;

        WheelHit ground = default;
        game.RunUntil(() => cycle.Front.TryGetGround(out ground) && ground.Collider == ramp);
        // On a slope of 0.25 the normal leans back by the same ratio, which shows that the wheel
        // reports the ramp's face and not the road beneath it.
        Assert.Equal(-0.25f, ground.Normal.Z / ground.Normal.Y, 0.01f);

        // The far edge of the ramp is at z 5066, so this waits for the jump itself and not for a
        // hop on the way up.
        game.RunUntil(() => !cycle.Front.IsGrounded && !cycle.Rear.IsGrounded && cycle.Transform.Position.Z > 5066, 1);
        // Locks the pitch for the landing; in the second case it was free on the ramp.
        cycle.Body.FrozenRotation = Axes.All;
        Assert.InRange(cycle.Body.Velocity.Y / cycle.Body.Velocity.Z, 0.15f, 0.35f);
        // Negative pitch is nose up. The ramp slopes about 14 degrees, while a cycle with all axes
        // frozen stays at 0.
        Assert.InRange(Scalar.SignedAngle(cycle.Transform.Euler.X), -25, 0);

        game.RunUntil(() => cycle.Rear.IsGrounded, 3);
        for (var frame = 0; frame < 60; frame++, game.Step()) Assert.InRange(cycle.Rear.Transform.Position.Y, 0.05f, 0.45f);
    });

    [Fact]
    public void ASlideShowsAsSlipUntilTheTyresStopIt() => Phone.Once(game =>
    {
        Yard.Road();
        var cycle = Yard.Place(default, new Cycle { MaxRpm = 700 });
        // Forward speed already matches 700 rpm, so what the tyres have to remove is the sideways
        // 4. Slip takes the sign of the slide, negative towards -x.
        cycle.Body.Velocity = new(-4, 0, 19);
        game.Run(0.1f);
        Assert.True(cycle.Rear.TryGetGround(out var sliding) && sliding.SidewaysSlip < -0.1f);

        game.Run(1);
        Assert.True(cycle.Rear.TryGetGround(out var rolling) && MathF.Abs(rolling.SidewaysSlip) < 0.001f);
    });

    [Fact]
    public void AtFullBoostNothingThinIsPassedUnnoticed() => Phone.Once(game =>
    {
        Yard.Road();
        for (var lane = 0; lane < 8; lane++)
        {
            // At 40 units a second a step of 0.02 s covers 0.8, far more than the trigger's 0.05
            // or the wall's 0.2. Shifting z by 0.1 per lane, from 0 to 0.7, makes the steps fall
            // differently against them. Lanes are 3 apart and walls 2.5 wide, so no wall reaches
            // into the next lane.
            var (x, z) = (lane * 3 - 12, 20 + lane * 0.1f);
            Yard.Place(new(x, 1, z - 10), new BoxCollider(new(1, 1, 0.05f)) { IsTrigger = true });
            Yard.Place(new(x, 1, z), new BoxCollider(new(2.5f, 4, 0.2f)));
            var cycle = Yard.Place(new(x, 0, 0), new Cycle { MaxRpm = 1470 });
            var ear = cycle.Object.Add<Ear>();
            cycle.Body.Velocity = new(0, 0, 40);
            game.Run(1);

            Assert.Single(ear.Entered);
            // The wall's velocity less the cycle's, 0 - 40. It must be the speed before the
            // impact, not what is left after it.
            Assert.InRange(ear.Collisions[0].RelativeVelocity.Z, -41, -39);
            Assert.InRange(cycle.Transform.Position.Z, z - 3, z);
        }
    });
}
