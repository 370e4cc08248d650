/*
 * A small software renderer, which Paint runs from start to end. It turns and lights the corners
 * of all parts, fits them to a square that is larger than the result, and fills their triangles
 * against a depth buffer. Outline then reads the finished depths to place ink, so it must follow
 * the last Fill. Average shrinks the square to the size asked for, which smooths the edges. Each
 * call has its own Portrait, so the buffers are not shared between pictures.
 */
namespace Kickstand.Content;

/// <summary>Draws models into a square picture without a graphics card: lit, smoothed and outlined in ink.</summary>
sealed class Portrait(int side)
{
    const int Oversampling = 2;

    /// <summary>As shares of the picture's side.</summary>
    const float Margin = 0.04f, OuterLine = 0.013f, InnerLine = 0.003f, DepthStep = 0.045f;

    /// <summary>
    /// Points from the model to the light, which is above, to the left and on the viewer's side, as
    /// the viewer looks along +z.
    /// </summary>
    static readonly Vector3 ToLight = new Vector3(-0.4f, 0.75f, -0.55f).Normalized;
    /// <summary>
    /// Halfway between the directions to the light and to the viewer: a surface that faces this way
    /// shines most.
    /// </summary>
    static readonly Vector3 Highlight = (ToLight + Vector3.Back).Normalized;
    static readonly Vector3 Shade = new(0.62f, 0.65f, 0.8f), Sunlight = new(1.08f, 1.05f, 1);
    static readonly Color Ink = Palette.Ink.Darker(0.3f);

    readonly Texture mColors = new(side, side);
    /// <summary>
    /// Nearest depth so far, row by row. MaxValue marks background: any surface is nearer, and
    /// Outline knows the silhouette by it.
    /// </summary>
    readonly float[] mDepths = [.. Enumerable.Repeat(float.MaxValue, side * side)];

    readonly record struct Corner(Vector3 Point, Vector4 Color);

    /// <param name="view">Turns the models to face a viewer who looks along +z.</param>
    public static Texture Paint(int pixels, Quaternion view, (Model Model, Vector3 Place)[] parts)
    {
        // Looks up every index, so that each three corners in a row make one triangle. The place
        // is added before the turn, which keeps the parts together.
        var corners = parts.SelectMany(part => part.Model.Mesh.Indices.ToArray().Select(index => part.Model.Mesh.Vertices[index])
            .Select(vertex => new Corner(view * (vertex.Position + part.Place), Lit(vertex, view * vertex.Normal)))).ToList();
        var bounds = corners.Aggregate(Bounds.Empty, (all, corner) => all.Including(corner.Point));
        var side = pixels * Oversampling;
        // The longer of width and height decides, so both fit. For 352 pixels the side is 704, and
        // the model spans 92% of it, about 648.
        var scale = side * (1 - 2 * Margin) / Math.Max(bounds.Size.X, bounds.Size.Y);

        var portrait = new Portrait(side);
        // Depth is scaled along with x and y, so it is in pixels too, as DepthStep * side expects.
        var fitted = corners.Select(one => one with { Point = (one.Point - bounds.Center) * scale + new Vector3(side / 2f) });
        foreach (var face in fitted.Chunk(3)) portrait.Fill(face[0], face[1], face[2]);
        portrait.Outline();
        return Texture.Paint(pixels, pixels,
            at => portrait.Average((int)(at.X * pixels) * Oversampling, (int)(at.Y * pixels) * Oversampling));
    }

    static Vector4 Lit(Vertex vertex, Vector3 normal)
    {
        var paint = new Vector3((byte)vertex.Color, (byte)(vertex.Color >> 8), (byte)(vertex.Color >> 16)) / 255;
        // The blend is by angle to the light: a dot product of 0.3 lies halfway between Shade and
        // Sunlight.
        var light = Vector3.Lerp(Shade, Sunlight, Scalar.InverseLerp(-0.2f, 0.8f, Vector3.Dot(normal, ToLight)));
        var shine = 0.4f * vertex.Gloss / 255 * MathF.Pow(Math.Max(0, Vector3.Dot(normal, Highlight)), 24);
        // Full glow replaces the light by one, so the paint keeps its own colour even in shade.
        // Shine is added on top of either.
        return new(paint * Vector3.Lerp(light, Vector3.One, vertex.Glow / 255f) + new Vector3(shine), 1);
    }

    void Fill(Corner a, Corner b, Corner c)
    {
        var (p, q, r) = (a.Point.XY, b.Point.XY, c.Point.XY);
        var area = Vector2.Cross(q - p, r - p);
        // Only triangles with a negative area face the viewer. Dropping zero as well keeps the
        // division below defined.
        if (area >= 0) return;

        // The pixels are not checked against the picture's edge: the margin that Paint leaves
        // keeps every corner inside.
        var (min, max) = (Vector2.Min(p, Vector2.Min(q, r)), Vector2.Max(p, Vector2.Max(q, r)));
        for (var y = (int)min.Y; y <= max.Y; y++)
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var at = new Vector2(x, y);
                var (toP, toQ, toR) = (p - at, q - at, r - at);
                // The weight of each corner at this pixel. They add up to one, and at p itself
                // they are 1, 0 and 0.
                var share = new Vector3(Vector2.Cross(toQ, toR), Vector2.Cross(toR, toP), Vector2.Cross(toP, toQ)) / area;
                var depth = Vector3.Dot(share, new(a.Point.Z, b.Point.Z, c.Point.Z));
                if (share.X < 0 || share.Y < 0 || share.Z < 0 || depth >= mDepths[y * side + x]) continue;

                mDepths[y * side + x] = depth;
                mColors.Pixels[y * side + x] = Color.From(a.Color * share.X + b.Color * share.Y + c.Color * share.Z).Packed;
            }
    }

    // Wherever the surface drops away, ink spreads over what lies behind it.
    void Outline()
    {
        // Skips the first and last rows, which lack a neighbour below or above.
        for (var pixel = side; pixel < mDepths.Length - side; pixel++)
        {
            var beyond = Math.Max(Math.Max(mDepths[pixel - 1], mDepths[pixel + 1]),
                Math.Max(mDepths[pixel - side], mDepths[pixel + side]));
            // At a side of 704 the step is about 32 and the lines' radii are about 9 and 2. A
            // background pixel never passes, since nothing is deeper than it.
            if (beyond - mDepths[pixel] > DepthStep * side)
                Blot(pixel, Math.Max(1, (beyond == float.MaxValue ? OuterLine : InnerLine) * side));
        }
    }

    void Blot(int pixel, float radius)
    {
        // Ink goes only on pixels deeper than this limit, so the nearer surface keeps its paint.
        // The radius is smaller than the margin, so the blot stays inside the picture.
        var (reach, behind) = ((int)radius, mDepths[pixel] + DepthStep * side);
        for (var y = -reach; y <= reach; y++)
            for (var x = -reach; x <= reach; x++)
                if (x * x + y * y <= radius * radius && mDepths[pixel + y * side + x] > behind)
                    mColors.Pixels[pixel + y * side + x] = Ink.Packed;
    }

    Color Average(int left, int bottom)
    {
        var sum = Vector4.Zero;
        for (var n = 0; n < Oversampling * Oversampling; n++)
            sum += mColors[left + n % Oversampling, bottom + n / Oversampling].Vector;
        // Colour is averaged over the covered samples alone, and coverage becomes alpha: three of
        // four give 0.75. An empty block takes the ink's colour at alpha 0, which avoids dividing
        // by zero.
        return (sum.W > 0 ? Color.From(sum / sum.W) : Ink) with { A = sum.W / (Oversampling * Oversampling) };
    }
}
