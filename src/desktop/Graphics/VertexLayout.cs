namespace Kickstand.Desktop;

/// <summary>One input of a vertex shader.</summary>
readonly record struct VertexPart(int Count, bool IsFloat, bool IsFraction = false)
{
    public static VertexPart Color => new(4, IsFloat: false, IsFraction: true);

    public int Size => IsFloat ? Count * sizeof(float) : Count;

    public static VertexPart Floats(int count) => new(count, IsFloat: true);

    public static VertexPart Bytes(int count) => new(count, IsFloat: false);
}

/// <summary>The fields of a vertex, in the order of the struct and of the shader's locations.</summary>
sealed unsafe class VertexLayout<T>(params VertexPart[] parts) where T : unmanaged
{
    /// <summary>Makes a buffer and has the current vertex array read from it.</summary>
    public uint Load(ReadOnlySpan<T> vertices)
    {
        uint buffer;
        fixed (T* first = vertices) buffer = Rlgl.LoadVertexBuffer(first, vertices.Length * sizeof(T), false);

        var (slot, offset) = (0u, 0);
        foreach (var part in parts)
        {
            var type = part.IsFloat ? Rlgl.FLOAT : Rlgl.UNSIGNED_BYTE;
            Rlgl.SetVertexAttribute(slot, part.Count, type, part.IsFraction, sizeof(T), offset);
            Rlgl.EnableVertexAttribute(slot++);
            offset += part.Size;
        }
        return buffer;
    }
}
