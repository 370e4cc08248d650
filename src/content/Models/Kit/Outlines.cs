namespace Kickstand.Content;

/// <summary>Flat point lists to spin, extrude and loft.</summary>
public static class Outlines
{
    /// <summary>Points on a circle from one angle to another, both included; 0 is +x and 90 is +y.</summary>
    public static Vector2[] Arc(Vector2 center, float radius, float from, float to, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(n => from + (to - from) * n / steps)
            .Select(angle => center + radius * new Vector2(Scalar.Cos(angle), Scalar.Sin(angle)))];

    /// <summary>
    /// A rectangle with its corners cut. It keeps eight points even when the cut is 0, so that such outlines loft.
    /// </summary>
    public static Vector2[] Chamfered(float width, float height, float cut, bool hasEightPoints = true)
    {
        var (x, y) = (width / 2, height / 2);
        return hasEightPoints
            ? [new(x, y - cut), new(x - cut, y), new(cut - x, y), new(-x, y - cut),
                new(-x, cut - y), new(cut - x, -y), new(x - cut, -y), new(x, cut - y)]
            : [new(x, y), new(-x, y), new(-x, -y), new(x, -y)];
    }

    public static Vector2[] Star(int points, float outer, float inner) =>
        [.. Enumerable.Range(0, 2 * points).Select(n =>
            (n % 2 == 0 ? outer : inner) * new Vector2(Scalar.Sin(180f * n / points), Scalar.Cos(180f * n / points)))];

    /// <summary>The level circle that a (radius, height) point sweeps around y.</summary>
    public static Vector3[] Ring(Vector2 point, int sides) =>
        [.. Enumerable.Range(0, sides).Select(n => 360f * (n + 0.5f) / sides)
            .Select(angle => new Vector3(point.X * Scalar.Sin(angle), point.Y, point.X * Scalar.Cos(angle)))];

    /// <summary>Stands an outline upright across z, raised by <paramref name="y"/>.</summary>
    public static Vector3[] AtDepth(this Vector2[] outline, float z, float y = 0) =>
        [.. outline.Select(point => new Vector3(point.X, point.Y + y, z))];

    /// <summary>Moves every edge inward by a distance.</summary>
    public static Vector2[] Inset(this Vector2[] outline, float distance)
    {
        Vector2 At(int n) => outline[(n + outline.Length) % outline.Length];
        Vector2 LeftOfEdge(int n) => Vector2.Normalize(new(At(n).Y - At(n + 1).Y, At(n + 1).X - At(n).X));

        var inward = MathF.Sign(Enumerable.Range(0, outline.Length).Sum(n => Vector2.Cross(At(n), At(n + 1)))) * distance;
        Vector2 Mitre(Vector2 a, Vector2 b) => (a + b) * inward / Math.Max(0.4f, 1 + Vector2.Dot(a, b));
        return [.. outline.Select((point, n) => point + Mitre(LeftOfEdge(n - 1), LeftOfEdge(n)))];
    }
}
