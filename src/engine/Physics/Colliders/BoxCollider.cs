namespace Kickstand.Engine;

/// <summary>A box along its node's axes. Given no size, it fits the meshes at and below its node.</summary>
public sealed class BoxCollider : Collider
{
    public BoxCollider() { }

    public BoxCollider(Vector3 size, Vector3 center = default) => (Size, Center) = (size, center);

    public Vector3 Size { get; private set; }
    public Vector3 Center { get; private set; }

    internal override Vector3 Middle => Center * Scale;

    Vector3 Half => Vector3.Abs(Size * Scale) / 2;

    internal override Vector3 Furthest(Vector3 direction) => Middle + Vector3.CopySign(Half, direction);

    // Exact, unlike the general search: a normal that is a hair off would let wheels creep on level ground.
    internal override bool MeetRay(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, default);
        var (start, half, exit) = (origin - Middle, Half, float.MaxValue);
        for (var axis = 0; axis < 3; axis++)
        {
            if (direction[axis] == 0)
            {
                if (MathF.Abs(start[axis]) > half[axis]) return false;
                continue;
            }

            var side = MathF.CopySign(1, direction[axis]);
            var entry = (-side * half[axis] - start[axis]) / direction[axis];
            if (entry > distance) (distance, normal) = (entry, Vector3.Zero.WithElement(axis, -side));
            exit = Math.Min(exit, (side * half[axis] - start[axis]) / direction[axis]);
        }
        return distance > 0 && distance <= exit;
    }

    protected override void OnCreate()
    {
        if (Size != default) return;

        var bounds = MeshBounds();
        (Size, Center) = (bounds.Size, bounds.Center);
    }
}
