using System.Runtime.InteropServices;

namespace Kickstand.CommLib;

/// <summary>The stored form of a downloaded image: a texture's raw pixels, and after them its width and height.</summary>
public static class RawImage
{
    const int LargestSide = 4096;

    /// <summary>The most that an image file may hold: no encoding worth sending outgrows the pixels it decodes to.</summary>
    public const int LargestFile = LargestSide * LargestSide * 4;

    /// <summary>Decodes a PNG, JPEG or WebP file and stores its pixels. A failure is reported and leaves the old file.</summary>
    public static bool Store(byte[] encoded, string path, Action<string> report)
    {
        if (Sprite.FromImage(encoded) is not { Size: { X: <= LargestSide, Y: <= LargestSide } size } image)
        {
            report("Not an image, or too large a one.");
            return false;
        }

        var texture = image.ToTexture((int)size.X, (int)size.Y);
        uint[] words = [.. texture.Pixels, (uint)texture.Width, (uint)texture.Height];
        return Disk.Try(() => Disk.WriteWhole(path, MemoryMarshal.AsBytes(words.AsSpan())), report);
    }

    /// <summary>Null when the file is missing, or is no image, in which case it is deleted.</summary>
    public static Texture? LoadOrDiscard(string path)
    {
        Texture? texture = null;
        Disk.Try(() =>
        {
            texture = Parse(MemoryMarshal.Cast<byte, uint>(File.ReadAllBytes(path)));
            if (texture == null) File.Delete(path);
        });
        return texture;
    }

    static Texture? Parse(ReadOnlySpan<uint> words)
    {
        if (words is not [.. var pixels, var width, var height] || pixels.IsEmpty) return null;
        if ((ulong)width * height != (ulong)pixels.Length) return null;

        var texture = new Texture((int)width, (int)height);
        pixels.CopyTo(texture.Pixels);
        return texture;
    }
}
