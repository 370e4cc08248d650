/*
 * Builds the scenery the physics tests share: single nodes with one component, a long flat road
 * and loose crates, with Ear recording the collision and trigger events that reach its object.
 */
namespace Kickstand.Tests;

/// <summary>Plain things to try physics on.</summary>
static class Yard
{
    const int Slabs = 8, SlabLength = 40;

    public static T Place<T>(Vector3 position, T component, Transform? parent = null) where T : Component
    {
        var node = new SceneObject(typeof(T).Name, parent);
        // Set before the component is added, so that its OnCreate already finds the node in place.
        // With a parent, the position is relative to it.
        node.Transform.LocalPosition = position;
        return node.Add(component);
    }

    /// <summary>Slabs end to end, the first of them behind <paramref name="z"/>.</summary>
    public static void Road(float z = 0, int layer = Layers.Default)
    {
        for (var n = 0; n < Slabs; n++)
            Place(new(0, -1, z + (n - 0.5f) * SlabLength), new BoxCollider(new(40, 2, SlabLength))).Object.Layer = layer;
    }

    public static Body Crate(Vector3 position, Vector3 velocity = default, Surface? surface = null) =>
        Place(position, new BoxCollider { Surface = surface ?? Surface.Default }).Object.Add(new Body { Velocity = velocity });
}

sealed class Ear : Component, ICollisionListener, ITriggerListener
{
    public List<Collision> Collisions { get; } = [];
    public List<Collider> Entered { get; } = [];

    public void OnCollisionEnter(Collision collision) => Collisions.Add(collision);

    public void OnTriggerEnter(Collider other) => Entered.Add(other);
}
