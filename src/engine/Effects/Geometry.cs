using System.Runtime.InteropServices;

namespace Kickstand.Engine;

/// <summary>World-space triangles that are made anew each frame, in storage that is kept.</summary>
public sealed class Geometry
{
    public const int MaxVertices = ushort.MaxValue;

    readonly List<Vertex> mVertices = [];
    readonly List<ushort> mIndices = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(mVertices);
    public ReadOnlySpan<ushort> Indices => CollectionsMarshal.AsSpan(mIndices);

    public void Clear()
    {
        mVertices.Clear();
        mIndices.Clear();
    }

    /// <summary>Adds a placed and tinted copy of a mesh. What doesn't fit is left out.</summary>
    public void Add(Mesh mesh, in Matrix4x4 placement, Color tint)
    {
        var first = mVertices.Count;
        if (first + mesh.Vertices.Length > MaxVertices) return;

        var packed = tint.Packed;
        foreach (var vertex in mesh.Vertices)
            mVertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, placement),
                Normal = Vector3.TransformNormal(vertex.Normal, placement).Normalized,
                Color = Multiply(vertex.Color, packed),
            });
        foreach (var index in mesh.Indices) mIndices.Add((ushort)(first + index));
    }

    /// <summary>Adds one rung of a ribbon, joined to the rung before unless it is the first.</summary>
    public void AddRung(Vector3 left, Color leftColor, Vector3 right, Color rightColor, bool isFirst)
    {
        var at = mVertices.Count;
        if (at + 2 > MaxVertices) return;

        mVertices.Add(new() { Position = left, Normal = Vector3.Up, Color = leftColor.Packed });
        mVertices.Add(new() { Position = right, Normal = Vector3.Up, Color = rightColor.Packed });
        if (isFirst) return;

        foreach (var offset in (ReadOnlySpan<int>)[-2, 0, 1, -2, 1, -1]) mIndices.Add((ushort)(at + offset));
    }

    static uint Multiply(uint a, uint b)
    {
        uint product = 0;
        for (var shift = 0; shift < 32; shift += 8) product |= (a >> shift & 0xFF) * (b >> shift & 0xFF) / 0xFF << shift;
        return product;
    }
}
