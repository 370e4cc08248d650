/*
 * Builds vertex, uv and index arrays for strips that follow a polygon: a mitred border, an outline
 * of separate squares and quads, and a highlight on the lit edges. The border works out a pair of
 * corners per joint, then either shares them between neighbouring edges or repeats them per edge
 * when u must measure distance. Quads and Repeated stamp one pattern over equal groups of
 * vertices, so the order of vertices in a group and its pattern must change together.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kickstand.Framework;

// Meshes that follow a polygon's edges.
public static partial class QzUtils
{
    /// <summary>
    /// With u fixed, the texture varies only across the strip, from v = 1 on one side to 0 on the
    /// other.
    /// </summary>
    static readonly Vector2 UpUv = new(0.5f, 1), DownUv = new(0.5f, 0);

    /// <summary>The left and right corners of a strip at the middle one of three points, where the line must turn.</summary>
    public static void CalcThreePointsIntersection2D(float width, out Vector2 up, out Vector2 down, params Vector2[] threePoints)
    {
        up = down = default;
        // Any other number of points leaves both corners at the origin.
        if (threePoints is not [var a, var b, var c]) return;

        // Both edges are shifted half the width to each side, and the shifted lines intersected.
        // For (0,0), (10,0), (10,10) and width 2, the left lines y = 1 and x = 9 meet at (9,1),
        // the right ones at (11,-1).
        var (before, after) = (LeftOf(UnitOf(b - a)) * width / 2, LeftOf(UnitOf(c - b)) * width / 2);
        up = CalcLineIntersection2D(a + before, b + before, b + after, c + after);
        down = CalcLineIntersection2D(a - before, b - before, b - after, c - after);
    }

    /// <summary>A mitred strip round a closed line. With <paramref name="calcUv"/>, u is the distance along it.</summary>
    public static bool CalcPolygonOutlineBorder2D(
        Vector2[]? linePoints, float width, [NotNullWhen(true)] out Vector2[]? borderPoints,
        [NotNullWhen(true)] out Vector2[]? uvs, [NotNullWhen(true)] out int[]? triangles, bool calcUv)
    {
        (borderPoints, uvs, triangles) = (null, null, null);
        if (linePoints is not { Length: >= 3 }) return false;

        var joints = linePoints.Select((point, index) =>
        {
            CalcThreePointsIntersection2D(width, out var up, out var down,
                Around(linePoints, index - 1), point, Around(linePoints, index + 1));
            return new[] { up, down };
        }).ToArray();
        (borderPoints, uvs, triangles) = calcUv ? MeasuredStrip(linePoints, joints) : PlainStrip(joints);
        return true;
    }

    /// <summary>A square on each corner and a quad along each edge. Only the first third of each array is filled.</summary>
    public static void CalcPolygonOutline(
        Vector3[] polygonPoints, float radius, out Vector3[] borderPoints, out Vector2[] uvs, out int[] triangles)
    {
        var count = polygonPoints.Length;
        Vector2[] square = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
        // Each square reaches the radius in all four directions, which covers the wedge left open
        // where two side quads turn.
        var caps = polygonPoints
            .SelectMany(point => square.Select(uv => new Vector3(point.XY + (2 * uv - Vector2.One) * radius, 0)));
        var sides = EdgesOf(polygonPoints).SelectMany(edge =>
        {
            var left = new Vector3(LeftOf((edge.To - edge.From).Normalized.XY) * radius, 0);
            return new[] { edge.From + left, edge.To + left, edge.From - left, edge.To - left };
        });

        borderPoints = [.. caps, .. sides, .. new Vector3[16 * count]];
        uvs = [.. Repeated(count, square), .. Repeated(count, UpUv, UpUv, DownUv, DownUv), .. new Vector2[16 * count]];
        // Side indices are shifted past the 4 * count cap vertices. Four points give 96 vertices
        // with 32 used, and 144 indices with 48 used; the trailing zeros form triangles without
        // area.
        triangles =
        [
            .. Quads(count, 4, [0, 2, 1, 0, 3, 2]),
            .. Quads(count, 4, [0, 1, 2, 1, 3, 2]).Select(index => index + 4 * count),
            .. new int[24 * count],
        ];
    }

    /// <summary>A strip outside each edge that the light falls on; all null when there is none.</summary>
    public static void CalcPolygonHighlightArea(
        Vector3[] points, Vector2 lightDirection, float width, out Vector3[]? vertices, out int[]? triangles, out Vector2[]? uv)
    {
        // Here x runs with the light, so a move towards its source just subtracts from x.
        var light = new LineFrame(default, lightDirection);
        var outline = Array.ConvertAll(V3sToV2s(points), light.ToLocal);
        var (reach, hair) = (new Vector2(width, 0), new Vector2(0.001f, 0));
        // An edge is lit when a tiny step from its midpoint towards the source leaves the polygon.
        // Shadows cast by other edges are not considered.
        var lit = EdgesOf(outline).Where(edge => !IsPointInPoly2D((edge.From + edge.To) / 2 - hair, outline)).ToList();
        (vertices, triangles, uv) = (null, null, null);
        if (lit.Count == 0) return;

        vertices = V2sToV3s(
            [.. lit.SelectMany(edge => new[] { edge.To, edge.From, edge.From - reach, edge.To - reach }).Select(light.ToPlane)]);
        triangles = [.. Quads(lit.Count, 4, [0, 1, 2, 0, 2, 3])];
        uv = [.. Repeated(lit.Count, DownUv, DownUv, UpUv, UpUv)];
    }

    static (Vector2[], Vector2[], int[]) PlainStrip(Vector2[][] joints)
    {
        // The closing quad is written out, because the pattern would run past the end. With four
        // joints, last is 6, and the quad joins vertices 6 and 7 to 0 and 1.
        var last = 2 * joints.Length - 2;
        return (
            [.. joints.SelectMany(joint => joint)],
            [.. Repeated(joints.Length, UpUv, DownUv)],
            [.. Quads(joints.Length - 1, 2, [0, 1, 2, 1, 2, 3]), 0, 1, last, 1, last + 1, last]);
    }

    static (Vector2[], Vector2[], int[]) MeasuredStrip(Vector2[] line, Vector2[][] joints)
    {
        var (corners, uvs, covered) = (new List<Vector2>(), new List<Vector2>(), 0f);
        foreach (var (index, (from, to)) in EdgesOf(line).Index())
        {
            // Corners are repeated because one joint needs a different u on each of its edges.
            Vector2[] quad = [.. joints[index], .. Around(joints, index + 1)];
            corners.AddRange(quad);
            // Mitred corners project short of or beyond the edge's ends, so u can start below 0.
            uvs.AddRange(quad.Select((corner, n) => new Vector2(covered + new LineFrame(from, to).ToLocal(corner).X, 1 - n % 2)));
            covered += Vector2.Distance(from, to);
        }
        return ([.. corners], [.. uvs], [.. Quads(line.Length, 4, [0, 1, 2, 1, 2, 3])]);
    }

    static IEnumerable<int> Quads(int count, int stride, int[] corners) =>
        Enumerable.Range(0, count).SelectMany(quad => corners.Select(corner => quad * stride + corner));

    static IEnumerable<Vector2> Repeated(int count, params Vector2[] pattern) =>
        Enumerable.Repeat(pattern, count).SelectMany(uvs => uvs);
}
