namespace Kickstand.Framework;

// Points and lines in the plane. Y is up, and a positive angle, in degrees, turns anticlockwise.
public static partial class QzUtils
{
    /// <summary>From -180, for opposite vectors, to 180.</summary>
    public static float CalcIncludedAngle2D(Vector2 from, Vector2 to)
    {
        if (from.Length() * to.Length() < 1e-15f) return 0;

        var cross = Vector2.Cross(from, to);
        var angle = MathF.Atan2(Math.Abs(cross), Vector2.Dot(from, to)) * Scalar.ToDegrees;
        return cross > 0 ? angle : -angle;
    }

    /// <summary>True when the point's foot is strictly inside the segment. The distance is positive to its left.</summary>
    public static bool ClosestPointOnLine2D(Vector2 point, Vector2 start, Vector2 end, out Vector2 retPoint, out float d)
    {
        var frame = new LineFrame(start, end);
        var local = frame.ToLocal(point);
        var isInside = frame.Spans(local.X);
        (retPoint, d) = isInside ? (frame.ToPlane(local with { Y = 0 }), local.Y) : default;
        return isInside;
    }

    /// <summary>Zero when the point is on the line.</summary>
    public static float IsPointOnLine2D(Vector2 p, Vector2 start, Vector2 end) => Vector2.Cross(start - p, end - p);

    public static double mult(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(a - c, b - c);

    /// <summary>Parallel lines give a point that isn't finite.</summary>
    public static Vector2 CalcLineIntersection2D(Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p4) =>
        p1 + (p2 - p1) * (Vector2.Cross(p3 - p1, p4 - p3) / Vector2.Cross(p2 - p1, p4 - p3));

    /// <summary>Touching counts.</summary>
    public static bool IsLineSegmentIntersect(Vector2 aa, Vector2 bb, Vector2 cc, Vector2 dd) =>
        Vector2.LessThanOrEqualAll(Vector2.Min(cc, dd), Vector2.Max(aa, bb))
        && Vector2.LessThanOrEqualAll(Vector2.Min(aa, bb), Vector2.Max(cc, dd))
        && mult(cc, bb, aa) * mult(bb, dd, aa) >= 0
        && mult(aa, dd, cc) * mult(dd, bb, cc) >= 0;

    public static List<Vector2> BezierCurve(int precision, params Vector2[]? points) => BezierCurveWithArray(precision, points);

    /// <summary>Samples both ends, so it gives one point more than the precision.</summary>
    public static List<Vector2> BezierCurveWithArray(int precision, Vector2[]? points)
    {
        if (points is not { Length: > 1 }) return [.. points ?? []];

        precision = Math.Max(precision, 1);
        return [.. Enumerable.Range(0, precision + 1).Select(sample => BezierAt(points, (float)sample / precision))];
    }

    public static Vector2[] V3sToV2s(Vector3[] v3s) => Array.ConvertAll(v3s, point => point.XY);

    public static Vector3[] V2sToV3s(Vector2[] v2s) => Array.ConvertAll(v2s, point => new Vector3(point, 0));

    static Vector2 BezierAt(Vector2[] points, float t) =>
        points is [var last] ? last : BezierAt([.. points.Zip(points.Skip(1), (a, b) => Vector2.Lerp(a, b, t))], t);

    static Vector2 UnitOf(Vector2 vector) => new Vector3(vector, 0).Normalized.XY;

    static Vector2 LeftOf(Vector2 vector) => new(-vector.Y, vector.X);

    /// <summary>Coordinates in which x runs along a segment from its start, and y to its left.</summary>
    readonly struct LineFrame(Vector2 start, Vector2 end)
    {
        readonly Vector2 mAlong = start == end ? Vector2.UnitX : Vector2.Normalize(end - start);

        public bool Spans(float x) => x > 0 && x < ToLocal(end).X;

        public Vector2 ToLocal(Vector2 point) => new(Vector2.Dot(mAlong, point - start), Vector2.Cross(mAlong, point - start));

        public Vector2 ToPlane(Vector2 local) => start + mAlong * local.X + LeftOf(mAlong) * local.Y;
    }
}
