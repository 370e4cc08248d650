namespace Kickstand.Engine;

/// <summary>What a wheel stands on. The slip is its sideways speed as a share of its rolling speed.</summary>
public readonly record struct WheelHit(Collider Collider, Vector3 Point, Vector3 Normal, float SidewaysSlip);

/// <summary>
/// Carries, drives and brakes the body above it: a ray, a spring and a tyre's grip. Its node is the hub, and the spring tunes
/// itself to the body's mass so that the hub rests one radius above the ground. It rolls only on what can't be pushed.
/// </summary>
public sealed class Wheel : Component
{
    /// <summary>The ray starts this far above the hub, so a step taken at speed can't bury it in a slope.</summary>
    const float Headroom = 0.5f;

    /// <summary>The speed at which a wheel that is pressed in beyond its travel comes back.</summary>
    const float Recovery = 1;

    const float SlipFloorSpeed = 2;

    Body? mBody;
    Hit mGround;
    float mCompression;
    Vector3 mHubVelocity;

    public float Radius { get; init; } = 0.26f;

    /// <summary>How far the hub can drop below its place of rest, and rise above it. Less travel is a stiffer spring.</summary>
    public float Travel { get; init; } = 0.12f;

    /// <summary>1 is the least that never overshoots.</summary>
    public float Damping { get; init; } = 0.8f;

    /// <summary>The most that the tyre can speed up or slow the whole body, in units a second squared.</summary>
    public float Grip { get; init; } = 22;

    /// <summary>The same against sliding sideways.</summary>
    public float SideGrip { get; init; } = 5;

    public float MotorTorque { get; set; }
    public float BrakeTorque { get; set; }

    /// <summary>Follows the ground, and keeps its last value in the air.</summary>
    public float Rpm { get; private set; }

    public bool IsGrounded => mGround.Collider.IsAlive();

    internal static Roster<Wheel> All { get; } = new();

    float WorldRadius => Radius * Transform.WorldScale.Y;

    Vector3 Heading => Vector3.Cross(Transform.Right, mGround.Normal).Normalized;

    /// <summary>What it stood on after the last fixed step.</summary>
    public bool TryGetGround(out WheelHit hit)
    {
        var rolling = Math.Max(SlipFloorSpeed, MathF.Abs(Vector3.Dot(mHubVelocity, Heading)));
        hit = new(mGround.Collider, mGround.Point, mGround.Normal, Vector3.Dot(mHubVelocity, Transform.Right) / rolling);
        return IsGrounded;
    }

    internal void FeelGround()
    {
        (mBody, mGround) = (Body.Above(Transform), default);
        if (mBody?.Solid == null) return;

        var (hub, up, radius) = (Transform.Position, Transform.Up, WorldRadius);
        var filter = new QueryFilter(Physics.CollisionMask(Object.Layer), HitsTriggers: false, HitsMoving: false);
        if (!Physics.Raycast(hub + up * Headroom, -up, out mGround, Headroom + radius + Travel, filter)) return;

        mCompression = Headroom + radius - mGround.Distance;
        mHubVelocity = mBody.VelocityAt(mGround.Point);
        Rpm = Vector3.Dot(mHubVelocity, Heading) / (MathF.Tau * radius) * 60;
    }

    internal void Push()
    {
        if (mBody == null || !IsGrounded) return;

        Carry(mBody);
        var traction = Grip * mBody.Mass;
        var drive = Math.Clamp(MotorTorque / WorldRadius, -traction, traction);
        mBody.AddImpulse(Heading * drive * Clock.FixedDelta, mGround.Point);
        Resist(mBody, Heading, Math.Min(BrakeTorque / WorldRadius, traction));
        Resist(mBody, Transform.Right, SideGrip * mBody.Mass);
    }

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable()
    {
        All.Remove(this);
        mGround = default;
    }

    void Carry(Body body)
    {
        var (point, normal) = (mGround.Point, mGround.Normal);
        var stiffness = Physics.Gravity / Travel;
        var lift = Physics.Gravity + stiffness * Math.Min(mCompression, Travel)
            - 2 * Damping * MathF.Sqrt(stiffness) * Vector3.Dot(mHubVelocity, normal);
        body.AddImpulse(normal * Math.Max(0, lift) * body.Mass / WheelsOf(body) * Clock.FixedDelta, point);

        // The end of the travel is a hard stop.
        var leastRise = Math.Min((mCompression - Travel) / Clock.FixedDelta, Recovery);
        var lacking = leastRise - Vector3.Dot(body.VelocityAt(point), normal);
        if (lacking > 0) body.AddImpulse(normal * lacking * body.MassAt(point, normal), point);
    }

    void Resist(Body body, Vector3 direction, float maxForce)
    {
        var toStop = -Vector3.Dot(body.VelocityAt(mGround.Point), direction) * body.MassAt(mGround.Point, direction);
        body.AddImpulse(direction * Math.Clamp(toStop, -maxForce * Clock.FixedDelta, maxForce * Clock.FixedDelta), mGround.Point);
    }

    static int WheelsOf(Body body)
    {
        var count = 0;
        foreach (var wheel in All)
            if (wheel.mBody == body) count++;
        return count;
    }
}
