using System.Runtime.InteropServices;

namespace Kickstand.Engine;

/// <summary>A corner of a mesh, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;
    public Vector2 Uv;

    /// <summary>See <see cref="Engine.Color.Packed"/>.</summary>
    public uint Color;

    /// <summary>How much it shines by itself, ignoring light and shade, from 0 to 255.</summary>
    public byte Glow;

    /// <summary>How strong a highlight it catches, from 0 to 255.</summary>
    public byte Gloss;

    /// <summary>The one bone that moves it, in a skinned mesh.</summary>
    public byte Bone;
}
