/*
 * Describes a ball that stays round under uneven scale: the radius grows by the scale's largest
 * axis, while the centre moves by each axis separately.
 */
namespace Kickstand.Engine;

/// <summary>A ball. Given no radius, it fits the meshes at and below its node.</summary>
public sealed class SphereCollider : Collider
{
    public SphereCollider() { }

    public SphereCollider(float radius, Vector3 center = default) => (Radius, Center) = (radius, center);

    public float Radius { get; private set; }
    public Vector3 Center { get; private set; }

    internal override Vector3 Middle => Center * Scale;

    internal override Vector3 Furthest(Vector3 direction) => Middle + Convex.Unit(direction) * Radius * Convex.Largest(Scale);

    protected override void OnCreate()
    {
        // Only a radius of 0 or less is measured from the meshes: bounds of size (2, 4, 1) give 4
        // / 2 = 2, and their centre replaces the given one.
        if (Radius > 0) return;

        var bounds = MeshBounds();
        (Radius, Center) = (Convex.Largest(bounds.Size) / 2, bounds.Center);
    }
}
