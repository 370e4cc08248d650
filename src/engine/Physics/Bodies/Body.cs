namespace Kickstand.Engine;

/// <summary>
/// Hands a node, with the colliders at and below it, to gravity and collisions. The game may still write its transform or
/// its velocity in any phase. Between fixed steps the transform shows a blend of the last two, so motion is always smooth.
/// </summary>
public sealed partial class Body : Component
{
    public float Mass { get; set { field = value; mIsWeighed = false; } } = 1;

    /// <summary>The share of its velocity that it loses a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.5f;

    /// <summary>A kinematic body moves only by its transform, and stands in the way of others like a wall.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>The axes about which nothing but its transform can turn it.</summary>
    public Axes FrozenRotation { get; set; }

    /// <summary>A local point, or null for the middle of its colliders.</summary>
    public Vector3? CenterOfMass { get; set { field = value; mIsWeighed = false; } }

    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second about each axis of the world.</summary>
    public Vector3 AngularVelocity { get; set; }

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>An impulse at a point of the world, which also spins the body.</summary>
    public void AddImpulse(Vector3 impulse, Vector3 point)
    {
        AddImpulse(impulse);
        AngularVelocity += SpinFrom(Vector3.Cross(ArmTo(point), impulse));
    }

    /// <summary>The impulse at a point of the world that changes the velocity by this much, whatever the mass.</summary>
    public void AddVelocity(Vector3 change, Vector3 point) => AddImpulse(change * Mass, point);

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, ArmTo(point));

    /// <summary>The nearest running body at or above a node.</summary>
    internal static Body? Above(Transform? node)
    {
        for (; node != null; node = node.Parent)
            if (node.Get<Body>() is { IsActiveAndEnabled: true } body) return body;
        return null;
    }

    protected override void OnEnable() => Simulation.Bodies.Add(this);

    protected override void OnDisable()
    {
        Simulation.Bodies.Remove(this);
        Release();
    }
}
