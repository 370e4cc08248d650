using System.Diagnostics.CodeAnalysis;

namespace Kickstand.Framework;

// A polygon is its corners in order; the last joins the first.
public static partial class QzUtils
{
    /// <summary>By the even-odd rule.</summary>
    public static bool IsPointInPoly2D(Vector2 point, Vector2[] poly)
    {
        bool PassesOnTheLeft(Vector2 a, Vector2 b) =>
            (a.Y > point.Y) != (b.Y > point.Y) && point.X > b.X + (a.X - b.X) * (b.Y - point.Y) / (b.Y - a.Y);

        return EdgesOf(poly).Count(edge => PassesOnTheLeft(edge.From, edge.To)) % 2 == 1;
    }

    public static float CalcTriangleArea2D(Vector2 p1, Vector2 p2, Vector3 p3) =>
        Math.Abs(Vector2.Cross(p2 - p1, p3.XY - p1)) / 2;

    public static float CalcPolygonArea2D(Vector2[] points) => Polygon2Triangles2D(points, out var triangles)
        ? triangles.Chunk(3).Sum(corner => CalcTriangleArea2D(points[corner[0]], points[corner[1]], new(points[corner[2]], 0)))
        : 0;

    public static bool Polygon2Triangles2D(Vector3[]? points, [NotNullWhen(true)] out int[]? triangles) =>
        Polygon2Triangles2D(V3sToV2s(points ?? []), out triangles);

    public static bool Polygon2Triangles2D(Vector2[]? points, [NotNullWhen(true)] out int[]? triangles)
    {
        triangles = points is { Length: >= 3 } ? SplitPolygon2Triangles2D([.. Enumerable.Range(0, points.Length)], points) : null;
        return triangles != null;
    }

    /// <summary>Rounds each corner, using up to half of its edges when the range is 1.</summary>
    public static List<Vector3> SmoothingPolygon2D(Vector3[] points, float range, int precision, bool cornerEquidistance)
    {
        var (flat, share) = (V3sToV2s(points), Scalar.Clamp01(range) / 2);
        return [.. flat.SelectMany(Rounded).Select(point => new Vector3(point, 0))];

        List<Vector2> Rounded(Vector2 corner, int index)
        {
            var (back, on) = ((Around(flat, index - 1) - corner) * share, (Around(flat, index + 1) - corner) * share);
            var shorter = Math.Min(back.Length(), on.Length());
            if (cornerEquidistance) (back, on) = (UnitOf(back) * shorter, UnitOf(on) * shorter);
            return BezierCurve(precision, corner + back, corner, corner + on);
        }
    }

    /// <summary>
    /// Walks round once, dropping corners that span less than an area with their neighbours. Dropping the first or second
    /// point ends the walk, and the result starts where the walk ended.
    /// </summary>
    public static Vector2[] OptimizePolygon2D(Vector2[] inpoints, float optimization)
    {
        var (ring, at) = (inpoints.ToList(), 0);
        while (ring.Count > 1)
        {
            var next = (at + 1) % ring.Count;
            var isFlat = CalcTriangleArea2D(ring[at], ring[next], new(Around(ring, at + 2), 0)) < optimization;
            if (isFlat) ring.RemoveAt(next);
            if (isFlat && next == 0) return [ring[^1], .. ring[..^1]];

            if (!isFlat) at = next;
            if (at == 0) break;
        }
        return [.. ring];
    }

    // Cuts off the leftmost corner, unless another corner reaches into it: then the ring is split between the two.
    static int[] SplitPolygon2Triangles2D(int[] ring, Vector2[] points)
    {
        if (ring.Length == 3) return ring;

        var leftmost = ring.Index().MinBy(node => points[node.Item].X).Index;
        ring = [.. ring[leftmost..], .. ring[..leftmost]];
        if (FindIntruder(Array.ConvertAll(ring, index => points[index])) is not { } at)
            return [ring[0], ring[1], ring[^1], .. SplitPolygon2Triangles2D([ring[^1], .. ring[1..^1]], points)];

        int[] before = ring[..(at + 1)], after = [ring[0], .. ring[at..]];
        return [.. SplitPolygon2Triangles2D(before, points), .. SplitPolygon2Triangles2D(after, points)];
    }

    /// <summary>The nearest corner inside the first corner's ear. One that an edge hides from it comes last.</summary>
    static int? FindIntruder(Vector2[] ring)
    {
        Vector2[] ear = [ring[0], ring[1], ring[^1]];
        bool IsHidden(int at) => Enumerable.Range(1, ring.Length - 2)
            .Any(edge => edge != at && edge + 1 != at && IsLineSegmentIntersect(ring[0], ring[at], ring[edge], ring[edge + 1]));

        return Enumerable.Range(2, ring.Length - 3).Where(at => IsPointInPoly2D(ring[at], ear))
            .OrderBy(IsHidden).ThenBy(at => Vector2.DistanceSquared(ring[0], ring[at])).Cast<int?>().FirstOrDefault();
    }

    static T Around<T>(IReadOnlyList<T> ring, int index) => ring[(index + ring.Count) % ring.Count];

    static IEnumerable<(T From, T To)> EdgesOf<T>(T[] ring) => ring.Select((corner, index) => (corner, Around(ring, index + 1)));
}
