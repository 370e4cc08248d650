using System.Runtime.InteropServices;
using System.Text;
using SkiaSharp;

namespace Kickstand.Engine;

/// <summary>
/// One of the packaged typefaces. Characters that it lacks come from the system, made to match its weight and slant.
/// </summary>
public sealed class Font
{
    /// <summary>The size at which outlines are read, large enough that nothing is rounded.</summary>
    internal const float Em = 256;

    const float CapitalHeight = 0.72f;

    readonly Dictionary<Rune, Glyph> mGlyphs = [];
    readonly string mFile;
    readonly float mFallbackSkew, mFallbackWeight;

    Font(string file, float fallbackSkew, float fallbackWeight) =>
        (mFile, mFallbackSkew, mFallbackWeight) = (file, fallbackSkew, fallbackWeight);

    public static Font Bold { get; } = new("OpenSans-Bold.ttf", 0, 0.03f);
    public static Font ExtraBoldItalic { get; } = new("OpenSans-ExtraBoldItalic.ttf", -0.2f, 0.042f);

    SKTypeface Typeface => field ??= SKTypeface.FromFile(Path.Combine(Host.Current.AssetFolder, "fonts", mFile))
        ?? throw new FileNotFoundException($"The font {mFile} is missing.");

    internal Glyph this[Rune character] =>
        mGlyphs.TryGetValue(character, out var glyph) ? glyph : mGlyphs[character] = Read(character);

    /// <summary>One centred line as a picture, for signs in the world. Its alpha says how much ink covers each pixel.</summary>
    public Texture Print(string text, float size, int width, int height)
    {
        var glyphs = text.EnumerateRunes().Select(character => this[character]).ToArray();
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate((width - size * glyphs.Sum(glyph => glyph.Advance)) / 2, (height - size * CapitalHeight) / 2);
        canvas.Scale(size / Em, -size / Em);
        foreach (var glyph in glyphs) glyph.Print(canvas);

        var texture = new Texture(width, height);
        MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).CopyTo(texture.Pixels);
        return texture;
    }

    /// <summary>The outline of a line of text, centred on x = 0 with its baseline on y = 0, for drawing into a texture.</summary>
    public SKPath Outline(string text, float size)
    {
        using var line = new SKPathBuilder();
        var glyphs = text.EnumerateRunes().Select(character => this[character]).ToList();
        var x = -glyphs.Sum(glyph => glyph.Advance) * size / 2;
        foreach (var glyph in glyphs)
        {
            if (glyph.Shape != null) line.AddPath(glyph.Shape, SKMatrix.CreateScaleTranslation(size / Em, size / Em, x, 0));
            x += glyph.Advance * size;
        }
        return line.Detach();
    }

    Glyph Read(Rune character)
    {
        using var font = new SKFont(Typeface, Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        var weight = 0f;
        if (!font.ContainsGlyph(character.Value) && SKFontManager.Default.MatchCharacter(character.Value) is { } fallback)
            (font.Typeface, font.SkewX, weight) = (fallback, mFallbackSkew, mFallbackWeight);

        var index = font.GetGlyph(character.Value);
        return new(font.GetGlyphPath(index), font.MeasureText([index]) / Em + weight, weight);
    }
}
