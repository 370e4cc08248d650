namespace Kickstand.Engine;

public sealed partial class Body
{
    /// <summary>Thin limbs would otherwise spin so easily that their joints jitter.</summary>
    const float LeastInertiaPerMass = 0.02f;

    bool mIsWeighed;
    Vector3 mInertia;

    /// <summary>The centre of mass, along the node's axes but in world units.</summary>
    internal Vector3 MassCenter { get; private set; }

    Vector3 FreeAxes => new(IsFree(Axes.X) ? 1 : 0, IsFree(Axes.Y) ? 1 : 0, IsFree(Axes.Z) ? 1 : 0);

    internal void OnShapesChanged() => mIsWeighed = false;

    /// <summary>How heavy the body feels to a push along a direction at a point.</summary>
    internal float MassAt(Vector3 point, Vector3 direction)
    {
        var leverage = Vector3.Cross(ArmTo(point), direction);
        return 1 / (1 / Mass + Vector3.Dot(leverage, SpinFrom(leverage)));
    }

    /// <summary>
    /// Where a node below stands, measured like <see cref="MassCenter"/>. Local values stay exact far from the origin.
    /// </summary>
    internal (Vector3 Offset, Quaternion Turn) PlaceOf(Transform node)
    {
        var (offset, turn) = (Vector3.Zero, Quaternion.Identity);
        for (; node != Transform; node = node.Parent!)
            (offset, turn) = (node.LocalPosition + node.LocalRotation * (offset * node.LocalScale), node.LocalRotation * turn);
        return (offset * Transform.WorldScale, turn);
    }

    bool IsFree(Axes axis) => (FrozenRotation & axis) == 0;

    Vector3 ArmTo(Vector3 point)
    {
        Weigh();
        return point - Transform.Position - Transform.Rotation * MassCenter;
    }

    Vector3 SpinFrom(Vector3 twist) =>
        Transform.Rotation * (Quaternion.Conjugate(Transform.Rotation) * (twist * FreeAxes) / mInertia) * FreeAxes;

    /// <summary>Takes the body for an even block that fills the box around its colliders.</summary>
    void Weigh()
    {
        if (mIsWeighed) return;

        var bounds = Bounds.Empty;
        foreach (var collider in GetAllInChildren<Collider>())
        {
            if (!collider.IsActiveAndEnabled || collider.IsTrigger || collider.Body != this) continue;

            collider.Measure();
            var (offset, turn) = PlaceOf(collider.Transform);
            bounds = bounds.Including(collider.BoundsAt(offset, turn));
        }
        if (bounds.IsEmpty) bounds = new(new(-0.5f), new(0.5f));

        MassCenter = CenterOfMass * Transform.WorldScale ?? bounds.Center;
        var spread = bounds.Size * bounds.Size / 12 + (bounds.Center - MassCenter) * (bounds.Center - MassCenter);
        mInertia = Mass * Vector3.Max(new Vector3(Vector3.Sum(spread)) - spread, new(LeastInertiaPerMass));
        (mIsWeighed, mIsSolidStale) = (true, true);
    }
}
