namespace Kickstand.Content;

/// <summary>
/// The shadows that a ring of segments throws on level ground: white in the sun, and the colour of shade elsewhere.
/// </summary>
static class SceneryShadows
{
    /// <summary>How much ground it covers, centred on the road.</summary>
    public const int Width = 48;

    const int PixelsPerUnit = 6, Columns = Width * PixelsPerUnit;

    public static Texture Cast(Mesh[] ring, Vector3 sun, Color tint)
    {
        var texture = new Texture(Columns, ring.Length * Landscape.SegmentLength * PixelsPerUnit) { Repeats = true };
        var shade = new byte[texture.Pixels.Length];
        foreach (var (place, mesh) in ring.Index())
        {
            var origin = new Vector3(Width / 2f, 0, place * Landscape.SegmentLength);
            Vector2 Fall(int corner)
            {
                var point = origin + mesh.Vertices[mesh.Indices[corner]].Position;
                point -= sun * Math.Max(0, point.Y) / sun.Y;
                return new Vector2(point.X, point.Z) * PixelsPerUnit;
            }

            for (var n = 0; n < mesh.Indices.Length; n += 3) Fill(shade, Fall(n), Fall(n + 1), Fall(n + 2));
        }
        Soften(shade, tint, texture.Pixels);
        return texture;
    }

    static void Fill(byte[] shade, Vector2 a, Vector2 b, Vector2 c)
    {
        // The faces that look away from the sun only cover the same ground again.
        if (Vector2.Cross(b - a, c - a) >= 0) return;

        var rows = shade.Length / Columns;
        var (low, high) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
        for (var y = (int)MathF.Ceiling(low.Y); y < high.Y; y++)
        {
            var (left, right) = (high.X, low.X);
            foreach (var (from, to) in (ReadOnlySpan<(Vector2, Vector2)>)[(a, b), (b, c), (c, a)])
            {
                if (from.Y <= y == to.Y <= y) continue;

                var x = from.X + (to.X - from.X) * (y - from.Y) / (to.Y - from.Y);
                (left, right) = (Math.Min(left, x), Math.Max(right, x));
            }
            var (first, end) = (Math.Max(0, (int)MathF.Ceiling(left)), Math.Min(Columns, (int)MathF.Ceiling(right)));
            if (end > first) shade.AsSpan((y + rows) % rows * Columns + first, end - first).Fill(1);
        }
    }

    /// <summary>Averages three by three pixels, wrapping round the ring's ends and fading out at the sides.</summary>
    static void Soften(byte[] shade, Color tint, uint[] pixels)
    {
        uint[] tones = [.. Enumerable.Range(0, 10).Select(shaded => Color.Lerp(Color.White, tint, shaded / 9f).Packed)];
        for (var row = 0; row < shade.Length; row += Columns)
        {
            var (before, after) = ((row - Columns + shade.Length) % shade.Length, (row + Columns) % shade.Length);
            var (left, middle) = (0, 0);
            for (var x = 0; x < Columns; x++)
            {
                var right = x + 1 < Columns ? shade[before + x + 1] + shade[row + x + 1] + shade[after + x + 1] : 0;
                pixels[row + x] = tones[Math.Min(left + middle + right, Math.Min(x, Columns - 1 - x) / 3)];
                (left, middle) = (middle, right);
            }
        }
    }
}
