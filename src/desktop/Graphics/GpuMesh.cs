namespace Kickstand.Desktop;

/// <summary>Triangles on the graphics card.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    static readonly VertexLayout<Vertex> Layout =
        new(VertexPart.Floats(3), VertexPart.Floats(3), VertexPart.Floats(2), VertexPart.Color, VertexPart.Bytes(3));

    readonly uint mArray = Rlgl.LoadVertexArray();
    uint mVertexBuffer, mIndexBuffer;
    int mIndexCount;

    public GpuMesh() { }

    public GpuMesh(Mesh mesh) => Fill(mesh.Vertices, mesh.Indices);

    /// <summary>One triangle that covers the whole of clip space.</summary>
    public static Mesh Cover { get; } = new(
        [new() { Position = new(-1, -1, 0) }, new() { Position = new(-1, 3, 0) }, new() { Position = new(3, -1, 0) }], [0, 1, 2]);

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

    public void Draw()
    {
        if (mIndexCount == 0) return;

        Rlgl.EnableVertexArray(mArray);
        Rlgl.DrawVertexArrayElements(0, mIndexCount, null);
        FrameCost.CountDraw(mIndexCount);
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
