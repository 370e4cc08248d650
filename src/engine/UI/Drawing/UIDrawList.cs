using System.Runtime.InteropServices;

namespace Kickstand.Engine;

/// <summary>
/// A corner of an interface triangle, in screen pixels, with a premultiplied <see cref="Engine.Color.Packed"/>.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UIVertex(Vector2 Position, Vector2 Uv, uint Color);

/// <summary>A run of vertices that share a texture and a scissor rectangle.</summary>
public readonly record struct UIBatch(Texture Page, Area Clip, int Start, int Count);

/// <summary>The whole interface as triangles, back to front, for the host to draw.</summary>
public static class UIDrawList
{
    static readonly List<UIVertex> sVertices = [];
    static readonly List<UIBatch> sBatches = [];

    public static ReadOnlySpan<UIVertex> Vertices => CollectionsMarshal.AsSpan(sVertices);
    public static ReadOnlySpan<UIBatch> Batches => CollectionsMarshal.AsSpan(sBatches);

    /// <summary>Lists what the canvases show now. Sprites and glyphs are painted here, and nowhere else.</summary>
    public static void Build()
    {
        sVertices.Clear();
        sBatches.Clear();
        Atlas.Trim();
        foreach (var canvas in Canvas.Sorted())
            Draw(canvas.Transform, CanvasGroup.AlphaOf(canvas.Transform.Parent), new(Vector2.Zero, Screen.Size), canvas.Scale);
    }

    /// <summary>How much has been painted, in pages.</summary>
    public static float PagesFilled => Atlas.PagesFilled;

    /// <summary>Empties the pages, so that what is still wanted is painted anew.</summary>
    public static void Forget() => Atlas.Clear();

    internal static void Add(Texture page, Area clip, ReadOnlySpan<UIVertex> corners)
    {
        if (sBatches is [.., var last] && last.Page == page && last.Clip == clip)
            sBatches[^1] = last with { Count = last.Count + corners.Length };
        else
            sBatches.Add(new(page, clip, sVertices.Count, corners.Length));
        sVertices.AddRange(corners);
    }

    static void Draw(Transform node, float alpha, Area clip, float density)
    {
        alpha *= CanvasGroup.On(node)?.Alpha ?? 1;
        if (alpha <= 0) return;

        foreach (var component in node.Object.Components)
            if (component is Graphic { Enabled: true, Alpha: > 0 } graphic) graphic.Draw(new(node.Matrix, alpha, clip, density));

        clip = Mask.Narrow(clip, node);
        foreach (var child in node.Children)
            if (child.Object.IsActive && !Canvas.IsOn(child)) Draw(child, alpha, clip, density);
    }
}
