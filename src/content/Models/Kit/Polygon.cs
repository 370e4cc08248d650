/*
 * Cuts flat outlines into triangles: Triangulate works out which way the outline faces, then takes
 * off one corner at a time, testing each with Triangle's Span and Covers.
 */
namespace Kickstand.Content;

readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
{
    const float Sliver = 1e-14f;

    /// <summary>Points out of the front face, and is as long as twice the area.</summary>
    public Vector3 Span => Vector3.Cross(B - A, C - A);

    public bool HasArea => Span.LengthSquared() > Sliver;
    public Triangle Flipped => new(A, C, B);

    public bool Covers(Vector3 point) => IsInside(A, B, point) && IsInside(B, C, point) && IsInside(C, A, point);

    bool IsInside(Vector3 from, Vector3 to, Vector3 point) => Vector3.Dot(Vector3.Cross(to - from, point - from), Span) >= 0;
}

static class Polygon
{
    /// <summary>Cuts a flat outline, convex or not, into triangles by clipping its ears.</summary>
    public static IEnumerable<Triangle> Triangulate(Vector3[] outline)
    {
        var left = outline.Distinct().ToList();
        // The fan from the first point sums to the winding of the whole outline, even where single
        // corners turn inward.
        var facing = left.Select((point, n) => Vector3.Cross(point - left[0], left[(n + 1) % left.Count] - left[0]))
            .Aggregate(Vector3.Add);

        Triangle Corner(int n) => new(left[(n + left.Count - 1) % left.Count], left[n], left[(n + 1) % left.Count]);
        // Covers counts a point on an edge as inside, so the corner's own points have to be left
        // out.
        bool IsEar(Triangle corner) =>
            Vector3.Dot(corner.Span, facing) > 0 && !left.Except([corner.A, corner.B, corner.C]).Any(corner.Covers);

        while (left.Count >= 3)
        {
            // When no corner passes, this gives 0, so a point still goes and the loop ends.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(n => IsEar(Corner(n)));
            yield return Corner(ear);
            left.RemoveAt(ear);
        }
    }
}
