using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Kickstand.Engine;

/// <summary>
/// Reads a sprite from an SVG file. The root's <c>viewBox</c> gives its native size, and <c>data-slice</c> its borders:
/// one number for all four, or "top right bottom left". <c>data-bleed</c> is the part of those borders that lies outside.
/// </summary>
static class SvgSprite
{
    // The parser isn't known to be safe on two threads at once.
    static readonly Lock Parser = new();

    public static Lazy<Sprite> Open(string file)
    {
        var art = Preparation.Of(() => Parse(file));
        return new(() => Describe(file, art));
    }

    static SKPicture? Parse(string file)
    {
        lock (Parser) return SKSvg.CreateFromFile(file).Picture;
    }

    static Sprite Describe(string file, Lazy<SKPicture?> art)
    {
        using var reader = XmlReader.Create(file);
        reader.MoveToContent();
        if (Numbers(reader["viewBox"]) is not [_, _, var width, var height]) throw new FormatException($"{file} has no viewBox.");

        var (min, max) = Numbers(reader["data-slice"]) switch
        {
            [] => default,
            [var all] => (new Vector2(all), new Vector2(all)),
            [var top, var right, var bottom, var left] => (new(left, bottom), new(right, top)),
            _ => throw new FormatException($"{file} needs one or four slice borders."),
        };
        var name = Path.GetFileNameWithoutExtension(file);
        return new(name, new(width, height), (canvas, pixels) => Paint(art.Value, canvas, pixels))
        {
            BorderMin = min,
            BorderMax = max,
            Bleed = Numbers(reader["data-bleed"]).FirstOrDefault(),
        };
    }

    static void Paint(SKPicture? picture, SKCanvas canvas, SKSizeI pixels)
    {
        if (picture == null) return;

        canvas.Scale(pixels.Width / picture.CullRect.Width, pixels.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    static float[] Numbers(string? list) => Array.ConvertAll(
        (list ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries), n => float.Parse(n, CultureInfo.InvariantCulture));
}
