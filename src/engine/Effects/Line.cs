/*
 * Collects world points and rebuilds them into a flat ribbon whenever it is filled, one rung for
 * each point in the order added. Points are only ever added, so the bounds grow with each and
 * never need recomputing.
 */
namespace Kickstand.Engine;

/// <summary>A stripe that lies flat along world points, fading in at its start and out at its end.</summary>
public sealed class Line : DynamicRenderer
{
    readonly List<Vector3> mPoints = [];
    Bounds mBounds = Bounds.Empty;

    public Line() => Material = Material.Translucent with { IsTwoSided = true };

    public float Width { get; init; } = 0.1f;
    public Color Color { get; init; } = Color.White;

    public IReadOnlyList<Vector3> Points => mPoints;

    public override Bounds Bounds => mBounds;

    public void Add(Vector3 point)
    {
        mPoints.Add(point);
        mBounds = mBounds.Including(point - new Vector3(Width)).Including(point + new Vector3(Width));
    }

    public override void Fill(Geometry geometry, Transform viewer)
    {
        var last = mPoints.Count - 1;
        for (var n = 0; n <= last; n++)
        {
            // Spans both neighbours, so a corner's rung splits the turn; the clamps leave each end
            // its single segment.
            var heading = mPoints[Math.Min(n + 1, last)] - mPoints[Math.Max(n - 1, 0)];
            // Crossing with up keeps the rung level.
            var side = Vector3.Cross(Vector3.Up, heading).Normalized * Width / 2;
            var color = n == 0 || n == last ? Color with { A = 0 } : Color;
            geometry.AddRung(mPoints[n] - side, color, mPoints[n] + side, color, isFirst: n == 0);
        }
    }
}
