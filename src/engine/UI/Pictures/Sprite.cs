using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kickstand.Engine;

/// <summary>A piece of 2D art. It has no pixels of its own: it is painted, when first drawn, as finely as it is shown.</summary>
public sealed class Sprite
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    readonly Action<SKCanvas, SKSizeI> mPaint;

    internal Sprite(string name, Vector2 size, Action<SKCanvas, SKSizeI> paint) => (Name, Size, mPaint) = (name, size, paint);

    public string Name { get; }

    /// <summary>Its native size, in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>The left and bottom borders, which keep their size when the sprite is stretched.</summary>
    public Vector2 BorderMin { get; internal init; }

    /// <summary>The right and top borders.</summary>
    public Vector2 BorderMax { get; internal init; }

    /// <summary>How far a sliced sprite reaches beyond its rectangle on every side, for a shadow.</summary>
    public float Bleed { get; internal init; }

    public bool IsSliced => BorderMin + BorderMax != Vector2.Zero;

    /// <summary>A sprite whose pixels come from a function of the width and height that are wanted.</summary>
    public static Sprite Painted(string name, Vector2 size, Func<int, int, Texture> paint) => new(name, size, (canvas, pixels) =>
    {
        var texture = paint(pixels.Width, pixels.Height);
        var layout = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(layout, MemoryMarshal.AsBytes(texture.Pixels.AsSpan()));
        canvas.Scale(1, -1, 0, pixels.Height / 2f);
        canvas.DrawImage(image, SKRect.Create(pixels), Smooth);
    });

    public static Sprite FromTexture(Texture texture) => Painted("", new(texture.Width, texture.Height), (_, _) => texture);

    /// <summary>Reads a PNG, JPEG or WebP file's bytes; null when they are none of these.</summary>
    public static Sprite? FromImage(byte[] file) => file.Length > 0 && SKImage.FromEncodedData(file) is { } image
        ? new("", new(image.Width, image.Height), (canvas, pixels) => canvas.DrawImage(image, SKRect.Create(pixels), Smooth))
        : null;

    /// <summary>Paints it once, for use on a mesh.</summary>
    public Texture ToTexture(int width, int height) => Textures.Draw(width, height, canvas => mPaint(canvas, new(width, height)));

    public override string ToString() => Name;

    internal AtlasCell CellFor(Vector2 shownPixels)
    {
        var (width, height) = (Atlas.PixelsFor(shownPixels.X), Atlas.PixelsFor(shownPixels.Y));
        return Atlas.Find(this, width, height) ?? Atlas.Add(this, width, height, new(width, height), mPaint);
    }
}
