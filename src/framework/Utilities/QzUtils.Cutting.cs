using System.Diagnostics.CodeAnalysis;

namespace Kickstand.Framework;

public static partial class QzUtils
{
    /// <summary>A piece of a cut polygon. Its side is 1 to the left of the cut, -1 to the right, and 0 when undecided.</summary>
    public sealed record PolygonPointSet(List<Vector2> Points, int Side);

    /// <summary>Cuts wherever the segment goes in at one edge and out at another.</summary>
    public static bool CutPolygon2D(
        Vector2 start, Vector2 end, Vector2[]? points, [NotNullWhen(true)] out List<PolygonPointSet>? polygons)
    {
        polygons = null;
        if (points is not { Length: >= 3 }) return false;

        var crossings = FindCrossings(new(start, end), points);
        if (crossings.Count == 0) return false;

        List<PolygonCutPoint> rings = [];
        foreach (var pair in crossings.Skip(IsPointInPoly2D(start, points) ? 1 : 0).Chunk(2))
        {
            if (pair is not [var entry, var exit]) break;

            entry.IsUsed = exit.IsUsed = true;
            foreach (var ring in new[] { SplitRing(entry, exit), entry })
                if (!HasPolygonCutPointInList(ring, rings)) rings.Add(ring);
        }
        polygons = rings.ConvertAll(PieceOf);
        return polygons.Count > 0;
    }

    /// <summary>Cuts a strip away, and keeps the pieces beside it that are larger than an area.</summary>
    public static bool CutPolygon2D(
        Vector2 start, Vector2 end, float cutLineWidth, float minArea, Vector2[]? points, out List<PolygonPointSet> polygons)
    {
        polygons = [];
        var offset = LeftOf(UnitOf(end - start)) * cutLineWidth / 2;
        if (!CutPolygon2D(start + offset, end + offset, points, out var left)) return false;
        if (!CutPolygon2D(start - offset, end - offset, points, out var right)) return false;

        polygons.AddRange(left.Where(piece => piece.Side == 1).Concat(right.Where(piece => piece.Side == -1))
            .Where(piece => CalcPolygonArea2D([.. piece.Points]) > minArea));
        return true;
    }

    /// <summary>Links the corners and the crossings into one ring, and gives the crossings in the cut's order.</summary>
    static List<PolygonCutPoint> FindCrossings(LineFrame cut, Vector2[] points)
    {
        List<PolygonCutPoint> crossings = [];
        foreach (var (from, to) in EdgesOf(Array.ConvertAll(points, point => new PolygonCutPoint(point, cut.ToLocal(point)))))
        {
            from.next = to;
            var (a, b) = (from.invPos, to.invPos);
            var onCut = new Vector2(float.Lerp(a.X, b.X, a.Y / (a.Y - b.Y)), 0);
            if ((a.Y > 0) == (b.Y > 0) || !cut.Spans(onCut.X)) continue;

            from.next = new(cut.ToPlane(onCut), onCut) { next = to, IsUsed = false };
            crossings.Add(from.next);
        }
        return [.. crossings.OrderBy(crossing => crossing.invPos.X)];
    }

    /// <summary>Joins two crossings, and gives the ring that this closes off, which has copies of both.</summary>
    static PolygonCutPoint SplitRing(PolygonCutPoint entry, PolygonCutPoint exit)
    {
        var copy = new PolygonCutPoint(entry.pos, default) { next = entry.next };
        exit.Ring().Last().next = new(exit.pos, default) { next = copy };
        entry.next = exit;
        return copy;
    }

    static bool HasPolygonCutPointInList(PolygonCutPoint point, List<PolygonCutPoint> list) =>
        list.Exists(start => start.Ring().Contains(point));

    static PolygonPointSet PieceOf(PolygonCutPoint start) => new(
        [.. start.Ring().Where(node => node.IsUsed).Select(node => node.pos)],
        start.Ring().Select(node => Math.Sign(node.invPos.Y)).FirstOrDefault(side => side != 0));

    sealed class PolygonCutPoint
    {
        public readonly Vector2 pos, invPos;
        public PolygonCutPoint next;

        /// <summary>False for a crossing that found no partner, and so is no corner of a piece.</summary>
        public bool IsUsed = true;

        public PolygonCutPoint(Vector2 inPlane, Vector2 alongCut) => (pos, invPos, next) = (inPlane, alongCut, this);

        public IEnumerable<PolygonCutPoint> Ring()
        {
            yield return this;
            for (var node = next; node != this; node = node.next) yield return node;
        }
    }
}
