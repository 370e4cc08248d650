/*
 * Checks the plane geometry helpers: angles, lines, areas, cuts, smoothing and outline strips.
 * Shapes are written as flat lists of coordinates and small enough to verify by hand, apart from a
 * seeded set of random polygons that are checked against an independent area formula. A square and
 * a cup with a slot from above serve several tests.
 */
using static Kickstand.Framework.QzUtils;

namespace Kickstand.Tests;

public class GeometryTests
{
    static readonly Vector2[] Square = Points(0, 0, 4, 0, 4, 4, 0, 4);
    /// <summary>
    /// A block of 6 by 4 with a slot 2 wide and 3 deep between two prongs, so its area is 24 - 6 =
    /// 18.
    /// </summary>
    static readonly Vector2[] Cup = Points(0, 0, 6, 0, 6, 4, 4, 4, 4, 1, 2, 1, 2, 4, 0, 4);

    static Vector2[] Points(params float[] xy) => [.. xy.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];

    [Fact]
    public void AnglesAndLinesKnowLeftFromRight()
    {
        // A half turn comes out as -180, not 180, and a vector of no length gives 0.
        Assert.Equal([90, -90, -180, 0], Points(0, 1, 0, -1, -1, 0, 0, 0).Select(to => CalcIncludedAngle2D(Vector2.UnitX, to)));
        Assert.True(ClosestPointOnLine2D(new(-3, 5), default, new(0, 10), out var foot, out var distance));
        Assert.Equal((new Vector2(0, 5), 3), (foot, distance));
        Assert.False(ClosestPointOnLine2D(new(3, 0), default, new(0, 10), out _, out _));
        Assert.Equal(new(2, 2), CalcLineIntersection2D(Square[0], Square[2], Square[1], Square[3]));
        // Touching at a shared corner counts as crossing. In the next line the second segment
        // stops at (3, 2), short of the diagonal, and doesn't.
        Assert.True(IsLineSegmentIntersect(Square[0], Square[1], Square[1], Square[2]));
        Assert.False(IsLineSegmentIntersect(Square[0], Square[2], Square[1], new(3, 2)));
    }

    [Fact]
    public void TrianglesCoverAnySimplePolygonExactly()
    {
        var random = new Random(1);
        // The 24 corners stand at 15 degree steps around the origin with random distances from 0.1
        // to 10.1. Going round in order of angle keeps the outline from crossing itself, however
        // spiky it gets.
        var stars = Enumerable.Range(0, 500).Select(_ => Enumerable.Range(0, 24)
            .Select(n => new Vector2(Scalar.Cos(n * 15), Scalar.Sin(n * 15)) * (0.1f + 10 * random.NextSingle())).ToArray());

        // The corner nearest to its leftmost one is hidden behind an edge.
        var barbed = Points(0, 0, 10, -10, 10, -9, 3, -2.9f, 10, -8, 10, -1, 4, -0.2f, 10, 0, 10, 1, 3.9f, 3.5f, 10, 9, 10, 10);
        foreach (var polygon in stars.Concat([Square, Cup, barbed, Points(0, 0, 2, 0, 2, 1, 1, 1, 1, 2, 0, 2)]))
        {
            // Half the sum of the cross products of neighbouring corners, which needs no
            // triangles. For the square that is (0 + 16 + 16 + 0) / 2 = 16.
            var area = polygon.Select((corner, n) => Vector2.Cross(corner, polygon[(n + 1) % polygon.Length])).Sum() / 2;
            Assert.Equal(area, CalcPolygonArea2D(polygon), 0.001f);
        }
        Assert.Equal(0, CalcPolygonArea2D(Square[..2]));
    }

    [Fact]
    public void ACutGivesItsPiecesInOrder()
    {
        Assert.True(CutPolygon2D(new(-1, 2), new(5, 2), Square, out var pieces));

        // The part to the right of the cutting direction, here the lower one, comes first with
        // side -1.
        Assert.Equal([-1, 1], pieces.Select(piece => piece.Side));
        Assert.Equal(Points(0, 2, 0, 0, 4, 0, 4, 2, 0, 2, 4, 2, 4, 4, 0, 4), pieces.SelectMany(piece => piece.Points));
    }

    [Theory]
    [InlineData(-1, 7, new float[] { 10, 4, 4 })]
    [InlineData(1, 7, new float[] { 14, 4 })]
    [InlineData(-1, 5, new float[] { 14, 4 })]
    [InlineData(-1, 1, new float[0])]
    [InlineData(7, 9, new float[0])]
    public void ACutPartsOnlyWhatItGoesRightThrough(float from, float to, float[] areas)
    {
        Assert.Equal(areas.Length > 0, CutPolygon2D(new(from, 2), new(to, 2), Cup, out var pieces));
        Assert.Equal(areas, (pieces ?? []).Select(piece => CalcPolygonArea2D([.. piece.Points])).OrderDescending());
    }

    [Fact]
    public void AWideCutTakesItsStripAndTheCrumbs()
    {
        // The strip takes heights 2.5 to 3.5. Above it each prong keeps 2 x 0.5 = 1, below the
        // least area of 1.5, so both are dropped; the rest is 15 - 3 = 12.
        Assert.True(CutPolygon2D(new(-1, 3), new(7, 3), 1, 1.5f, Cup, out var pieces));
        Assert.Equal(12, CalcPolygonArea2D([.. Assert.Single(pieces).Points]));
    }

    [Fact]
    public void CurvesAreSampledAndFlatCornersDropped()
    {
        Assert.Equal(Points(0, 0, 2, 2, 4, 0), BezierCurve(2, Points(0, 0, 2, 4, 4, 0)));
        var rounded = SmoothingPolygon2D(V2sToV3s(Points(0, 0, 8, 0, 8, 4, 0, 4)), 1, 2, cornerEquidistance: true);
        // The corner is cut back by 2 on both sides, half of the shorter side, and the curve's
        // middle lies at (0.5, 0.5).
        Assert.Equal(Points(0, 2, 0.5f, 0.5f, 2, 0), V3sToV2s([.. rounded[..3]]));
        Assert.Equal(Square, OptimizePolygon2D(Points(0, 0, 4, 0, 4, 1, 4, 3, 4, 4, 0, 4), 0.1f));
        // The flat corner is the first point here, so the check has to wrap round the end of the
        // list.
        Assert.Equal(Square, OptimizePolygon2D(Points(2, 0, 4, 0, 4, 4, 0, 4, 0, 0), 0.1f));
    }

    [Fact]
    public void StripsFollowTheEdges()
    {
        Assert.True(CalcPolygonOutlineBorder2D(Square, 2, out var border, out var uvs, out var triangles, calcUv: false));
        Assert.Equal(Points(1, 1, -1, -1, 3, 1, 5, -1), border[..4]);
        // The strip reaches 1 to either side of the edge, so its area is 6 x 6 - 2 x 2 = 32, with
        // no overlap at the corners.
        Assert.Equal(32, triangles.Chunk(3).Sum(corners => CalcPolygonArea2D([.. corners.Select(index => border[index])])));
        Assert.True(CalcPolygonOutlineBorder2D(Square, 2, out _, out uvs, out _, calcUv: true));
        Assert.Equal(Points(13, 1, 11, 0, 15, 1, 17, 0), uvs[^4..]);

        CalcPolygonOutline(V2sToV3s(Square[..3]), 1, out var outline, out uvs, out triangles);
        Assert.Equal((72, 72, 108, 23), (outline.Length, uvs.Length, triangles.Length, triangles.Max()));
        Assert.Equal(Points(0, 1, 4, 1, 0, -1, 4, -1), V3sToV2s(outline[12..16]));

        CalcPolygonHighlightArea(V2sToV3s(Points(0, 0, 4, 0, 2, 4)), new(0, 1), 1, out var lit, out _, out _);
        // Only the bottom edge faces against the given direction, so it alone gets a strip, lying
        // 1 outside the triangle.
        Assert.Equal(Points(4, 0, 0, 0, 0, -1, 4, -1), V3sToV2s(lit!));
    }
}
