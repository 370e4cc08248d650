/*
 * Adds the car's look and its grenades to the driving and attack rhythm of Boss. Each update rocks
 * the body, keeps the wheels level and points the cannon at the rider; Fire then launches along
 * the cannon's direction. A Grenade looks after itself from there: it explodes on a motorcycle,
 * slides after touching anything else, and blows up when its car is gone.
 */
namespace Kickstand.Game;

/// <summary>An armoured car that lobs grenades back down the road.</summary>
public sealed class BossCar : Boss
{
    const string ShotSound = "1028";
    const float MuzzleLength = 1.8f, MuzzleSpeed = 32, GrenadeLifetime = 5;
    const float WobbleFrequency = 16, WobblePerSpeed = 0.1f, WobbleRate = 8;

    /// <summary>
    /// Moves along with the car. The grenades' smoke lives in its space, so it trails them as the player sees them.
    /// </summary>
    Transform FollowNode => field ??= QzUtils.CreateTransform("__BossCar__FollowNode", null);

    Transform WheelRoot => field ??= Transform.RequireChild("wheel");

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // Follows along the road only, so the car's swerves don't drag the smoke sideways. It
        // comes before the target check because smoke may still hang in the air when the rider is
        // gone.
        FollowNode.Position = new(0, 0, Transform.Position.Z);
        if (!target.IsAlive()) return;

        // The rocking grows with speed: at 40 it swings 4 degrees either way, and at a standstill
        // it stops.
        var wobble = Quaternion.Euler(MathF.Sin(Clock.Time * WobbleFrequency) * velocity.Z * WobblePerSpeed, 0, 0);
        BodyRoot.LocalRotation = Quaternion.Slerp(BodyRoot.LocalRotation, wobble, WobbleRate * Clock.Delta);
        // Takes over only the body's turn, so the wheels don't pitch with it.
        WheelRoot.LocalEuler = new(0, BodyRoot.LocalEuler.Y, 0);
        Cannon.LookAt(target.Position);
    }

    protected override void Fire(int shotsLeft)
    {
        SampleSound2D.PlayEffect(ShotSound);
        GameManager.PlayITOEffect("weapon11", Cannon, 1)?.LocalPosition = new(0, 0, MuzzleLength);
        // The effect object itself becomes the grenade, so without it there is nothing to throw.
        if (GameManager.PlayITOEffect("grenade", null, GrenadeLifetime) is not { } shell) return;

        shell.Position = Cannon.Position + Cannon.Forward * MuzzleLength;
        GameManager.TranslateEffectSimulationWorldToCustom(shell, FollowNode);
        shell.Object.Add(new Grenade(this, attribute.ATK));
        // Adds the car's own speed, so the shot leaves at 32 as seen from the car. Fired straight
        // back at a car speed of 40, it still moves forward at 8 over the road while the rider
        // closes in.
        shell.Object.Add<Body>().Velocity = velocity + Cannon.Forward * MuzzleSpeed;
    }

    public sealed class Grenade(BossCar parentBoss, int ATK) : Component, ICollisionListener
    {
        const float FireballSeconds = 5;

        bool mHitGround;

        public void OnCollisionEnter(Collision collision)
        {
            // Explode clears Enabled, so another contact that arrives before the object is gone
            // can't hurt the rider twice.
            if (!Enabled) return;

            if (collision.Body?.Get<Motorcycle>() is { } victim)
            {
                Explode(victim.Transform, collision.Point);
                victim.BeAttacked(ATK);
            }
            else if (!mHitGround)
            {
                // It slides on toward the rider, but never away with the car.
                mHitGround = true;
                var body = Require<Body>();
                // Drops the vertical speed and any forward speed: a Z of 8 becomes 0, while -5
                // stays.
                body.Velocity = new(body.Velocity.X, 0, Math.Min(body.Velocity.Z, 0));
            }
        }

        protected override void OnCreate()
        {
            Object.Layer = GameWorldUtils.Layer_Grenade;
            Object.Add(new SphereCollider { Surface = Resources.Load<Surface>("Physic Material/slippy") ?? Surface.Slippery });
        }

        protected override void OnUpdate()
        {
            // Grenades don't outlive their car; these explode where they are and hurt nobody.
            if (!parentBoss.IsAlive()) Explode(null, Transform.Position);
        }

        void Explode(Transform? parent, Vector3 position)
        {
            // With the rider as parent, the fireball travels along with the motorcycle; with null,
            // it stays where it burst.
            GameManager.PlayITOEffect("baozha02", parent, FireballSeconds)?.Position = position;
            Enabled = false;
            Object.Destroy();
        }
    }
}
