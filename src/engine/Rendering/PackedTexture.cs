using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Kickstand.Engine;

/// <summary>A picture that is slow to make and seldom needed, kept in a fraction of the memory.</summary>
public sealed class PackedTexture
{
    readonly int mWidth, mHeight;
    readonly byte[] mBytes;

    public PackedTexture(Texture texture)
    {
        var bytes = new MemoryStream();
        using (var packer = new DeflateStream(bytes, CompressionLevel.Fastest))
            packer.Write(MemoryMarshal.AsBytes(texture.Pixels.AsSpan()));
        (mWidth, mHeight, mBytes) = (texture.Width, texture.Height, bytes.ToArray());
    }

    public Texture Unpack()
    {
        var texture = new Texture(mWidth, mHeight);
        using var unpacker = new DeflateStream(new MemoryStream(mBytes), CompressionMode.Decompress);
        unpacker.ReadExactly(MemoryMarshal.AsBytes(texture.Pixels.AsSpan()));
        return texture;
    }
}
