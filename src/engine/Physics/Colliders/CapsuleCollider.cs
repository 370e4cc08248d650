namespace Kickstand.Engine;

/// <summary>Everything within a radius of the line between two local points.</summary>
public sealed class CapsuleCollider(Vector3 from, Vector3 to, float radius) : Collider
{
    internal override Vector3 Middle => (from + to) / 2 * Scale;

    internal override Vector3 Furthest(Vector3 direction) =>
        (Vector3.Dot((to - from) * Scale, direction) > 0 ? to : from) * Scale
            + Convex.Unit(direction) * radius * Convex.Largest(Scale);
}
