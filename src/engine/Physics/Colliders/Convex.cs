using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Kickstand.Engine;

/// <summary>Shows a measured collider to the geometry routines, which know a shape only by its furthest points.</summary>
readonly struct Convex(Collider collider) : ISupportMappable
{
    public void SupportMap(in JVector direction, out JVector result) => result = collider.Furthest(direction);

    public void GetCenter(out JVector point) => point = collider.Middle;

    public static float Largest(Vector3 vector) =>
        Math.Max(MathF.Abs(vector.X), Math.Max(MathF.Abs(vector.Y), MathF.Abs(vector.Z)));

    /// <summary>Searches ask in ever shorter directions, so only true zero may count as none.</summary>
    public static Vector3 Unit(Vector3 direction) => direction.Length() is > 0 and var length ? direction / length : Vector3.Up;

    public static bool MeetRay(Collider collider, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var isHit = NarrowPhase.RayCast(new Convex(collider), origin, direction, out distance, out var facing);
        normal = facing;
        return isHit && distance > 0;
    }

    public static bool Overlaps<T>(Collider collider, in T shape, Vector3 position, Quaternion rotation)
        where T : ISupportMappable =>
        NarrowPhase.Overlap(new Convex(collider), shape, collider.Transform.Rotation, rotation, collider.Transform.Position,
            position);
}
