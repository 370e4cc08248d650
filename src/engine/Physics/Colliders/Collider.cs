namespace Kickstand.Engine;

/// <summary>
/// A convex shape that follows its node's placement and scale. It is part of the nearest <see cref="Engine.Body"/> at or above
/// its node; without one, or under a kinematic one, nothing can push it.
/// </summary>
public abstract class Collider : Component
{
    int mMeasuredVersion = -1;
    Bounds mBounds;

    /// <summary>A trigger stops nothing. It reports the moving bodies that enter it to <see cref="ITriggerListener"/>s.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field != value) QueryFilter.Invalidate();
            field = value;
        }
    }

    public Surface Surface { get; set; } = Surface.Default;

    public Body? Body => Body.Above(Transform);

    /// <summary>The box around it in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            Measure();
            return mBounds;
        }
    }

    internal static Roster<Collider> All { get; } = new();

    internal ColliderShape? Shape { get; set; }

    /// <summary>The node's world scale, as of the last <see cref="Measure"/>.</summary>
    private protected Vector3 Scale { get; private set; } = Vector3.One;

    /// <summary>The point that lies furthest in a direction, both along the node's axes but in world units.</summary>
    internal abstract Vector3 Furthest(Vector3 direction);

    /// <summary>A point well inside, measured like <see cref="Furthest"/>.</summary>
    internal abstract Vector3 Middle { get; }

    /// <summary>Meets a ray given like <see cref="Furthest"/>. One that starts inside misses.</summary>
    internal virtual bool MeetRay(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal) =>
        Convex.MeetRay(this, origin, direction, out distance, out normal);

    internal void Measure()
    {
        if (mMeasuredVersion == Transform.Version) return;

        (mMeasuredVersion, Scale) = (Transform.Version, Transform.WorldScale);
        mBounds = BoundsAt(Transform.Position, Transform.Rotation);
    }

    internal Bounds BoundsAt(Vector3 position, Quaternion rotation)
    {
        var (min, max) = (position, position);
        for (var axis = 0; axis < 3; axis++)
        {
            var along = Quaternion.Conjugate(rotation) * Vector3.Zero.WithElement(axis, 1);
            min[axis] += Vector3.Dot(Furthest(-along), along);
            max[axis] += Vector3.Dot(Furthest(along), along);
        }
        return new(min, max);
    }

    protected override void OnEnable()
    {
        All.Add(this);
        QueryFilter.Invalidate();
    }

    protected override void OnDisable()
    {
        All.Remove(this);
        QueryFilter.Invalidate();
        Shape?.Detach();
    }

    /// <summary>The box, in the node's own space, around the meshes at and below it; a unit cube where there are none.</summary>
    private protected Bounds MeshBounds()
    {
        var bounds = Bounds.Empty;
        Matrix4x4.Invert(Transform.Matrix, out var toLocal);
        foreach (var renderer in GetAllInChildren<MeshRenderer>())
            if (renderer.Enabled)
                bounds = bounds.Including(renderer.Mesh.Bounds.Transformed(renderer.Transform.Matrix * toLocal));
        return bounds.IsEmpty ? new(new(-0.5f), new(0.5f)) : bounds;
    }
}
