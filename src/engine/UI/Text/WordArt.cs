/*
 * Joins the outlines of a text's glyphs into one path, measured in ems with y pointing down, and
 * wraps it in a sprite. The sprite gets a callback that scales the canvas to its pixels and has
 * Paint lay the colours over each other, from the dark edge up to the shaded face.
 */
using SkiaSharp;

namespace Kickstand.Engine;

/// <summary>A few words as a piece of art: shaded from top to bottom, with a light rim inside a dark, deep edge.</summary>
public sealed record WordArt(string Text, float FontSize, Color Top, Color Bottom, Color Edge)
{
    // In ems.
    const float Margin = 0.26f, Baseline = 1.08f, Height = 1.55f, EdgeWidth = 0.26f, RimWidth = 0.1f, Depth = 0.07f;

    public Sprite ToSprite(string name)
    {
        using var outline = new SKPathBuilder();
        // The heaviest glyph's weight is used for the whole text, since the joined path is stroked
        // as one.
        var (x, weight) = (Margin, 0f);
        foreach (var character in Text.EnumerateRunes())
        {
            var glyph = Font.ExtraBoldItalic[character];
            var placement = SKMatrix.CreateScaleTranslation(1 / Font.Em, 1 / Font.Em, x, Baseline);
            // A character without a shape, such as a space, still moves x on.
            if (glyph.Shape is { } shape) outline.AddPath(shape, placement);
            (x, weight) = (x + glyph.Advance, Math.Max(weight, glyph.Weight));
        }

        // Detach hands the path over before the builder is disposed, because the callback needs it
        // later.
        var (size, path) = (new Vector2(x + Margin, Height), outline.Detach());
        return new(name, size * FontSize, (canvas, pixels) =>
        {
            // From here one unit is one em, whatever the resolution.
            canvas.Scale(pixels.Width / size.X, pixels.Height / size.Y);
            Paint(canvas, path, weight);
        });
    }

    void Paint(SKCanvas canvas, SKPath path, float weight)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        void Layer(Color color, float width, float drop = 0)
        {
            (paint.ColorF, paint.StrokeWidth) = (ToSkia(color), width + weight);
            canvas.Translate(0, drop);
            // A stroke straddles the outline, so only half its width shows outside: an edge of
            // 0.26 reaches 0.13 ems, which Margin has to leave room for.
            foreach (var style in (SKPaintStyle[])[SKPaintStyle.Fill, SKPaintStyle.Stroke])
            {
                paint.Style = style;
                canvas.DrawPath(path, paint);
            }
            canvas.Translate(0, -drop);
        }

        // Later layers cover earlier ones. The dropped copy goes first, so that only its lower
        // part shows as depth.
        Layer(Edge, EdgeWidth, Depth);
        Layer(Edge, EdgeWidth);

        // Thickened letters are the dense ones, whose strokes a rim would run together.
        if (weight == 0) Layer(Color.White, RimWidth);
        using var shading = SKShader.CreateLinearGradient(
            new(0, Baseline - 0.7f), new(0, Baseline), [(SKColor)ToSkia(Top), (SKColor)ToSkia(Bottom)], SKShaderTileMode.Clamp);
        // A shader replaces the paint's colour, so the white passed below doesn't show.
        paint.Shader = shading;
        Layer(Color.White, 0);
    }

    static SKColorF ToSkia(Color color) => new(color.R, color.G, color.B, color.A);
}
