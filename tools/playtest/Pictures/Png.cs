using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kickstand.Playtest;

static class Png
{
    public static SKImage From(Texture picture)
    {
        const uint Opaque = 0xFF000000;
        var topDown = picture.Pixels.Chunk(picture.Width).Reverse().SelectMany(row => row).Select(pixel => pixel | Opaque).ToArray();
        return SKImage.FromPixelCopy(new(picture.Width, picture.Height, SKColorType.Rgba8888), MemoryMarshal.AsBytes(topDown.AsSpan()));
    }

    public static void Save(SKImage image, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var data = image.Encode();
        File.WriteAllBytes(path, data.AsSpan());
    }
}
