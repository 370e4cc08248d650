namespace Kickstand.Desktop;

/// <summary>Triangles on the graphics card.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>A frame is handed over in shares, so that a software renderer fills one while it sets up the next.</summary>
    const int TrianglesPerShare = 20000;

    static readonly VertexLayout<Vertex> Layout =
        new(VertexPart.Floats(3), VertexPart.Floats(3), VertexPart.Floats(2), VertexPart.Color, VertexPart.Bytes(3));

    readonly uint mArray = Rlgl.LoadVertexArray();
    uint mVertexBuffer, mIndexBuffer;
    int mIndexCount;

    public GpuMesh() { }

    public GpuMesh(Mesh mesh) => Fill(mesh.Vertices, mesh.Indices);

    /// <summary>What can be drawn apart, in a mesh that was <see cref="Cut"/>.</summary>
    public MeshPiece[] Pieces { get; private init; } = [];

    /// <summary>One triangle that covers the whole of clip space.</summary>
    public static Mesh Cover { get; } = new(
        [new() { Position = new(-1, -1, 0) }, new() { Position = new(-1, 3, 0) }, new() { Position = new(3, -1, 0) }], [0, 1, 2]);

    public static GpuMesh Cut(Mesh mesh)
    {
        var (indices, pieces) = MeshPiece.Cut(mesh);
        var copy = new GpuMesh { Pieces = pieces };
        copy.Fill(mesh.Vertices, indices);
        return copy;
    }

    /// <summary>Takes new buffers, since writing to the old ones would wait for the draws that still read them.</summary>
    public void Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<ushort> indices)
    {
        Rlgl.EnableVertexArray(mArray);
        UnloadBuffers();
        mVertexBuffer = Layout.Load(vertices);
        fixed (ushort* first = indices)
            mIndexBuffer = Rlgl.LoadVertexBufferElement(first, indices.Length * sizeof(ushort), false);
        mIndexCount = indices.Length;
    }

    public void Draw() => Draw(0, mIndexCount);

    public void Draw(int firstIndex, int count)
    {
        if (count == 0) return;

        var share = FrameCost.Current.Triangles / TrianglesPerShare;
        Rlgl.EnableVertexArray(mArray);
        Rlgl.DrawVertexArrayElements(firstIndex, count, null);
        FrameCost.CountDraw(count);
        if (FrameCost.Current.Triangles / TrianglesPerShare > share) Driver.Flush();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(mArray);
        UnloadBuffers();
    }

    void UnloadBuffers()
    {
        Rlgl.UnloadVertexBuffer(mVertexBuffer);
        Rlgl.UnloadVertexBuffer(mIndexBuffer);
    }
}
