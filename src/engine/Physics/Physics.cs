namespace Kickstand.Engine;

/// <summary>The rules of the physical world, and the questions that can be put to it.</summary>
public static partial class Physics
{
    /// <summary>Downward, in units a second squared.</summary>
    public const float Gravity = 9.81f;

    static readonly int[] sIgnored = new int[Layers.Count];

    /// <summary>
    /// Lets two layers pass through each other, triggers and wheels included. Casts and overlaps go by their masks.
    /// </summary>
    public static void IgnoreCollisions(int layer, int otherLayer)
    {
        sIgnored[layer] |= 1 << otherLayer;
        sIgnored[otherLayer] |= 1 << layer;
    }

    internal static int CollisionMask(int layer) => ~sIgnored[layer];

    internal static bool Collide(Collider one, Collider other) =>
        (CollisionMask(one.Object.Layer) >> other.Object.Layer & 1) != 0;
}
