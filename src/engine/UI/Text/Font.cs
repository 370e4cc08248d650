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
    public static Font ExtraBoldItalic { get; } = new("OpenSans-ExtraBoldItalic.ttf", -0.2f, 0.034f);

    SKTypeface Typeface => field ??= SKTypeface.FromFile(Path.Combine(Host.Current.AssetFolder, "fonts", mFile))
        ?? throw new FileNotFoundException($"The font {mFile} is missing.");

    internal Glyph this[Rune character] =>
        mGlyphs.TryGetValue(character, out var glyph) ? glyph : mGlyphs[character] = Read(character);

    /// <summary>One centred line as a picture, for signs in the world. Its alpha says how much ink covers each pixel.</summary>
    public Texture Print(string text, float size, int width, int height) =>
        Textures.Draw(width, height, canvas => Print(canvas, text, new Vector2(width, height) / 2, size, Color.White));

    /// <summary>Paints one line around a point of a canvas, grown all round by an outline.</summary>
    public void Print(SKCanvas canvas, string text, Vector2 center, float size, Color color, float outline = 0)
    {
        var glyphs = text.EnumerateRunes().Select(character => this[character]).ToArray();
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(center.X - size * glyphs.Sum(glyph => glyph.Advance) / 2, center.Y + size * CapitalHeight / 2);
        canvas.Scale(size / Em);
        foreach (var glyph in glyphs) glyph.Print(canvas, color, outline / size);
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
