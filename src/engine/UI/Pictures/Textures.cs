using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kickstand.Engine;

public static class Textures
{
    /// <summary>Makes a texture from vector drawing, on a canvas whose origin is the top left corner.</summary>
    public static Texture Draw(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(1, -1, 0, height / 2f);
        draw(canvas);

        var texture = new Texture(width, height);
        MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).CopyTo(texture.Pixels);
        return texture;
    }
}
