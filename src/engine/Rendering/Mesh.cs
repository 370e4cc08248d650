namespace Kickstand.Engine;

/// <summary>Triangles that never change, so one mesh serves every copy of a model. A front face is clockwise.</summary>
public sealed class Mesh(Vertex[] vertices, ushort[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<ushort> Indices => indices;

    public int TriangleCount => indices.Length / 3;

    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));
}
