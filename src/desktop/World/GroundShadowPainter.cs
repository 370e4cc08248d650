/*
 * Gathers the shadows in view into one vertex list and draws them with a single call. Each disc is
 * two rings of vertices, a dark core and a clear edge, and the indices for the largest number of
 * discs are built once. Blending and depth are left as the caller set them.
 */
using System.Runtime.InteropServices;

namespace Kickstand.Desktop;

/// <summary>Draws every ground shadow in view at once, each as a disc that fades to its edge.</summary>
sealed class GroundShadowPainter(Gpu gpu, WorldShaders shaders)
{
    /// <summary>
    /// At 20 vertices a disc, 512 discs need 10,240, which the 16-bit indices can hold.
    /// </summary>
    const int Sides = 10, MostShadows = 512;
    const float Lift = 0.035f, Core = 0.6f, Edge = 1.35f;

    static readonly Color Shade = Color.Hex(0x141833);
    static readonly Vector2[] Rim =
        [.. Enumerable.Range(0, Sides).Select(n => new Vector2(Scalar.Sin(360f * n / Sides), Scalar.Cos(360f * n / Sides)))];
    static readonly ushort[] Indices =
        [.. Enumerable.Range(0, MostShadows).SelectMany(n => Disc().Select(index => (ushort)(n * 2 * Sides + index)))];

    readonly List<Vertex> mVertices = [];

    public void Draw(in View view)
    {
        mVertices.Clear();
        var count = 0;
        foreach (var shadow in GroundShadow.All)
            if (count < MostShadows && view.Camera.Shows(shadow.Object) && TryAdd(shadow, view)) count++;
        if (count == 0) return;

        shaders.Use(Material.Translucent, [Matrix4x4.Identity]);
        // Each disc has 84 indices, so three shadows use the first 252. That matches the vertices
        // because TryAdd appends them only when it returns true.
        gpu.Stream(CollectionsMarshal.AsSpan(mVertices), Indices.AsSpan(0, Indices.Length / MostShadows * count)).Draw();
    }

    bool TryAdd(GroundShadow shadow, in View view)
    {
        var (center, side, ahead) = shadow.Footprint;
        var reach = (Vector3.Abs(side) + Vector3.Abs(ahead)) * Edge;
        if (shadow.Opacity <= 0 || !view.Sees(new(center - reach, center + reach), out _)) return false;

        // The clear colour differs only in alpha, so the blend towards the edge fades without
        // changing hue.
        var (dark, clear) = ((Shade with { A = shadow.Opacity }).Packed, (Shade with { A = 0 }).Packed);
        center.Y += Lift;
        foreach (var point in Rim)
        {
            var outward = side * point.X + ahead * point.Y;
            mVertices.Add(new() { Position = center + outward * Core, Color = dark });
            mVertices.Add(new() { Position = center + outward * Edge, Color = clear });
        }
        return true;
    }

    // Even vertices are the core's and odd ones the edge's.
    static IEnumerable<int> Disc() => Enumerable.Range(0, Sides).SelectMany(side =>
    {
        var (here, next) = (2 * side, 2 * ((side + 1) % Sides));
        int[] fringe = [here, here + 1, next + 1, here, next + 1, next];
        // The core is a fan from vertex 0. The two sides that touch that vertex would give empty
        // triangles, so ten sides need only eight.
        return here == 0 || next == 0 ? fringe : [.. fringe, 0, here, next];
    });
}
