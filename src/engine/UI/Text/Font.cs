using System.Text;
using SkiaSharp;

namespace Kickstand.Engine;

/// <summary>One of the packaged typefaces. Characters that it lacks come from the system, made to match its weight and slant.</summary>
public sealed class Font
{
    /// <summary>The size at which outlines are read, large enough that nothing is rounded.</summary>
    internal const float Em = 256;

    readonly Dictionary<Rune, Glyph> mGlyphs = [];
    readonly string mFile;
    readonly float mFallbackSkew, mFallbackWeight;

    Font(string file, float fallbackSkew, float fallbackWeight) =>
        (mFile, mFallbackSkew, mFallbackWeight) = (file, fallbackSkew, fallbackWeight);

    public static Font Bold { get; } = new("OpenSans-Bold.ttf", 0, 0.025f);
    public static Font ExtraBoldItalic { get; } = new("OpenSans-ExtraBoldItalic.ttf", -0.2f, 0.035f);

    SKTypeface Typeface => field ??= SKTypeface.FromFile(Path.Combine(Host.Current.AssetFolder, "fonts", mFile))
        ?? throw new FileNotFoundException($"The font {mFile} is missing.");

    internal Glyph this[Rune character] => mGlyphs.TryGetValue(character, out var glyph) ? glyph : mGlyphs[character] = Read(character);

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
