/*
 * Finds the furthest point by trying every one, so each question costs time in proportion to their
 * number.
 */
namespace Kickstand.Engine;

/// <summary>The tightest shape without dents around a few local points.</summary>
public sealed class ConvexCollider(params Vector3[] points) : Collider
{
    /// <summary>
    /// Averaging needs at least one point, since Aggregate throws on an empty array.
    /// </summary>
    readonly Vector3 mAverage = points.Aggregate(Vector3.Add) / points.Length;

    internal override Vector3 Middle => mAverage * Scale;

    internal override Vector3 Furthest(Vector3 direction)
    {
        var (best, reach) = (Vector3.Zero, float.MinValue);
        // The scale goes in before the comparison, because an uneven one can change which point
        // wins.
        foreach (var point in points)
            if (Vector3.Dot(point * Scale, direction) is var along && along > reach) (best, reach) = (point, along);
        return best * Scale;
    }
}
