/*
 * Turns a texture into the bytes of a PNG picture, flipping its bottom-up rows first because
 * SkiaSharp takes the first row as the top.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kickstand.Engine;

public static class Png
{
    public static byte[] Encode(Texture texture)
    {
        var topDown = texture.RowsFromTop();
        var layout = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(layout, MemoryMarshal.AsBytes(topDown.AsSpan()));
        using var data = image.Encode();
        return data.ToArray();
    }
}
