namespace Kickstand.Content;

/// <summary>
/// Faceted land, cut along its contours into bands of colour. What lies below the water level is drawn flat, as water.
/// </summary>
/// <param name="Bands">From the lowest up: the height at which each colour ends.</param>
sealed record Terrain(float WaterLevel, params (float Top, int Color)[] Bands)
{
    const float Mottle = 0.035f;

    /// <summary>Tucked under the kerb, fine beside the road, and wide enough to end in the fog from any camera.</summary>
    static readonly float[] Columns = [Road.KerbEdge - 0.6f, 7.2f, 9, 11.5f, 15, 20, 28, 40, 66, 105];

    public void Draw(Pen pen, Func<float, float, float> heightAt, Random random)
    {
        Vector3 At(float x, float z) => new(x, MathF.Abs(x) < Road.KerbEdge ? Math.Min(heightAt(x, z), 0.1f) : heightAt(x, z), z);

        float[][] sides = [Columns, [.. Columns.Select(x => -x).Order()]];
        foreach (var (left, right) in sides.SelectMany(side => side.Zip(side.Skip(1))))
            for (var near = 0f; near < Landscape.SegmentLength; near += Landscape.Step)
            {
                var far = near + Landscape.Step;
                DrawBands(pen, [At(left, near), At(left, far), At(right, far)], random.Between(0, Mottle));
                DrawBands(pen, [At(left, near), At(right, far), At(right, near)], random.Between(0, Mottle));
            }
    }

    /// <summary>Draws one convex face in the colours of the heights that it spans.</summary>
    public void DrawBands(Pen pen, List<Vector3> face, float shade)
    {
        foreach (var (top, color) in Bands)
        {
            (var below, face) = Split(face, top);
            for (var n = 0; n < below.Count; n++) below[n] = below[n] with { Y = Math.Max(below[n].Y, WaterLevel) };
            if (below.Count >= 3)
                pen.Paint(Color.Hex(color).Darker(shade)).Glowing(top <= WaterLevel ? 0.4f : 0).Facet([.. below]);
            if (face.Count < 3) return;
        }
    }

    static (List<Vector3> Below, List<Vector3> Above) Split(List<Vector3> face, float level)
    {
        List<Vector3> below = [], above = [];
        for (var n = 0; n < face.Count; n++)
        {
            var (from, to) = (face[n], face[(n + 1) % face.Count]);
            (from.Y < level ? below : above).Add(from);
            if (from.Y < level == to.Y < level) continue;

            var crossing = Vector3.Lerp(from, to, (level - from.Y) / (to.Y - from.Y));
            below.Add(crossing);
            above.Add(crossing);
        }
        return (below, above);
    }
}
