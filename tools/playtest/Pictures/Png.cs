/*
 * Turns the renderer's textures into Skia images, and Skia images into PNG files.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kickstand.Playtest;

static class Png
{
    public static SKImage From(Texture picture)
    {
        const uint Opaque = 0xFF000000;
        // Alpha is the top byte of each pixel, and is filled in so that see-through pixels don't
        // show in the picture.
        var pixels = Array.ConvertAll(picture.RowsFromTop(), pixel => pixel | Opaque);
        var layout = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888);
        return SKImage.FromPixelCopy(layout, MemoryMarshal.AsBytes(pixels.AsSpan()));
    }

    public static void Save(SKImage image, string path)
    {
        // The full path gives even a bare file name a folder to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var data = image.Encode();
        File.WriteAllBytes(path, data.AsSpan());
    }
}
