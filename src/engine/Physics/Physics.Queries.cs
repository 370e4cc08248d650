/*
 * Answers casts and overlap tests directly from the colliders, without asking the solver's world.
 * Each query takes its candidates from a QueryFilter, skips those whose bounds miss its own, and
 * runs the exact test on the rest. A cast shortens its distance to each hit it accepts, so the
 * last one accepted is the nearest. An overlap test stops as soon as its span is full.
 */
using Jitter2.Collision;

namespace Kickstand.Engine;

// Queries see colliders where their transforms are at this moment, and allocate nothing. A cast ignores what it starts inside.
public static partial class Physics
{
    /// <summary>Stands in for "unlimited" in sums that infinity would spoil.</summary>
    const float Horizon = 1e5f;

    public static bool Raycast(Vector3 origin, Vector3 direction, out Hit hit, float distance = Horizon,
        int mask = Layers.AllMask, bool hitsTriggers = true) =>
        Raycast(origin, direction, out hit, distance, new QueryFilter(mask, hitsTriggers));

    /// <summary>
    /// The direction may have any length here, as the inner Raycast normalizes it; the gap between
    /// the points becomes the limit.
    /// </summary>
    public static bool Linecast(Vector3 from, Vector3 to, out Hit hit, int mask = Layers.AllMask, bool hitsTriggers = true) =>
        Raycast(from, to - from, out hit, Vector3.Distance(from, to), mask, hitsTriggers);

    public static bool BoxCast(Vector3 center, Vector3 halfSize, Quaternion rotation, Vector3 direction, out Hit hit,
        float distance = Horizon, int mask = Layers.AllMask, bool hitsTriggers = true)
    {
        (hit, direction, distance) = (default, direction.Normalized, Math.Min(distance, Horizon));
        var (box, filter) = (SupportPrimitives.CreateBox(halfSize), new QueryFilter(mask, hitsTriggers));
        var start = BoundsOfBox(center, halfSize, rotation);
        // Adding both far corners covers the whole path: a box from -1 to 1 in x that moves 10
        // along +x gives -1 to 11.
        var swept = start.Including(start.Min + direction * distance).Including(start.Max + direction * distance);
        foreach (var collider in filter.Candidates)
        {
            if (!swept.Overlaps(collider.Bounds)) continue;

            var node = collider.Transform;
            // The collider stands still and the box moves by a vector of length 1, so the reach
            // comes out as a distance in world units.
            var isHit = NarrowPhase.Sweep(new Convex(collider), box, node.Rotation, rotation, node.Position, center, Vector3.Zero,
                direction, out var point, out _, out var normal, out var reach);
            // A reach of 0 means that the box began in contact, which doesn't count. With a limit
            // of 10, reaches of 6, 8 and 4 in turn leave 6, then 6, then 4. Of two equal reaches
            // the later candidate wins.
            if (isHit && reach > 0 && reach <= distance) (hit, distance) = (new(collider, point, normal, reach), reach);
        }
        // The hit stays default until one is accepted, so a null collider means that nothing was
        // met.
        return hit.Collider != null;
    }

    /// <summary>Fills <paramref name="found"/> as far as it has room, and returns the number filled.</summary>
    public static int OverlapSphere(Vector3 center, float radius, Span<Collider> found, int mask = Layers.AllMask,
        bool hitsTriggers = true)
    {
        var bounds = BoundsOfBox(center, new(radius), Quaternion.Identity);
        return Overlap(SupportPrimitives.CreateSphere(radius), center, Quaternion.Identity, bounds, found,
            new(mask, hitsTriggers));
    }

    /// <summary>Whether anything overlaps a box along the world's axes.</summary>
    public static bool CheckBox(Vector3 center, Vector3 halfSize, int mask = Layers.AllMask, bool hitsTriggers = true)
    {
        Collider first = null!;
        var (box, bounds) = (SupportPrimitives.CreateBox(halfSize), BoundsOfBox(center, halfSize, Quaternion.Identity));
        // A span over one local variable has room for a single collider, so the search ends at the
        // first one found and needs no array.
        return Overlap(box, center, Quaternion.Identity, bounds, new(ref first), new(mask, hitsTriggers)) > 0;
    }

    internal static bool Raycast(Vector3 origin, Vector3 direction, out Hit hit, float distance, QueryFilter filter)
    {
        (hit, direction, distance) = (default, direction.Normalized, Math.Min(distance, Horizon));
        var swept = new Bounds(origin, origin).Including(origin + direction * distance);
        foreach (var collider in filter.Candidates)
        {
            if (!swept.Overlaps(collider.Bounds)) continue;

            var node = collider.Transform;
            // The ray is moved and turned into the collider's frame but not scaled, since
            // colliders apply their scale themselves. The reach therefore holds in the world too,
            // and only the normal has to be turned back.
            var (start, along) = (node.DirectionToLocal(origin - node.Position), node.DirectionToLocal(direction));
            if (collider.MeetRay(start, along, out var reach, out var normal) && reach <= distance)
                (hit, distance) = (new(collider, origin + direction * reach, node.Rotation * normal, reach), reach);
        }
        return hit.Collider != null;
    }

    static int Overlap<T>(in T shape, Vector3 center, Quaternion rotation, Bounds bounds, Span<Collider> found,
        QueryFilter filter)
        where T : ISupportMappable
    {
        var count = 0;
        foreach (var collider in filter.Candidates)
        {
            // A full span ends the search, and an empty one gives 0 at once. What is kept follows
            // the order of the candidates, not their nearness.
            if (count == found.Length) break;
            if (bounds.Overlaps(collider.Bounds) && Convex.Overlaps(collider, shape, center, rotation)) found[count++] = collider;
        }
        return count;
    }

    /// <summary>
    /// The result lies along the world's axes and encloses the turned box: half sizes of 1, turned
    /// 45 degrees about y, reach about 1.41 in x and z.
    /// </summary>
    static Bounds BoundsOfBox(Vector3 center, Vector3 halfSize, Quaternion rotation) =>
        new Bounds(-halfSize, halfSize).Transformed(Matrix4x4.CreateFromQuaternion(rotation) with { Translation = center });
}
