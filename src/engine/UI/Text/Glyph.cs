using SkiaSharp;

namespace Kickstand.Engine;

/// <summary>The shape of one character. Its measures are fractions of the font size.</summary>
/// <param name="weight">The width of a stroke that thickens a font which is too light.</param>
sealed class Glyph(SKPath? shape, float advance, float weight)
{
    const int LargestPixels = 384, StrokeStepsPerPixel = 4;

    readonly SKRect mBounds = shape?.Bounds ?? SKRect.Empty;

    public SKPath? Shape => shape;
    public float Advance => advance;
    public float Weight => weight;

    /// <summary>Draws it from a point of the baseline, grown all round by an outline.</summary>
    public void Draw(in Brush brush, Vector2 origin, float size, float outline, Color color)
    {
        if (mBounds.IsEmpty) return;

        var pixels = Math.Min(Atlas.PixelsFor(size * brush.Density), LargestPixels);
        var stroke = (int)MathF.Round((weight + 2 * outline / size) * pixels * StrokeStepsPerPixel);
        var margin = stroke / StrokeStepsPerPixel / 2 + 2;
        var box = SKRectI.Ceiling(SKMatrix.CreateScale(pixels / Font.Em, pixels / Font.Em).MapRect(mBounds), outwards: true);
        box.Inflate(margin, margin);

        var cell = Atlas.Find(this, pixels, stroke) ?? Paint(pixels, stroke, box);
        var unit = size / pixels;
        var target = new Area(origin + new Vector2(box.Left, -box.Bottom) * unit, new Vector2(box.Width, box.Height) * unit);
        brush.Quad(cell, target, new(0, 0, 1, 1), color);
    }

    /// <summary>
    /// Paints it at the size of <see cref="Font.Em"/> from the canvas's origin, and moves that on to the next character.
    /// </summary>
    public void Print(SKCanvas canvas, Color color, float outline)
    {
        if (!mBounds.IsEmpty) Trace(canvas, (weight + 2 * outline) * Font.Em, color);
        canvas.Translate(advance * Font.Em, 0);
    }

    AtlasCell Paint(int pixels, int stroke, SKRectI box) => Atlas.Add(this, pixels, stroke, box.Size, (canvas, _) =>
    {
        canvas.Translate(-box.Left, -box.Top);
        canvas.Scale(pixels / Font.Em);
        Trace(canvas, stroke * Font.Em / pixels / StrokeStepsPerPixel, Color.White);
    });

    void Trace(SKCanvas canvas, float stroke, Color color)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        paint.ColorF = new(color.R, color.G, color.B, color.A);
        canvas.DrawPath(shape, paint);
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, stroke);
        if (stroke > 0) canvas.DrawPath(shape, paint);
    }
}
