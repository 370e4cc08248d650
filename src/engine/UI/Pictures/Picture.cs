namespace Kickstand.Engine;

/// <summary>The way a picture is uncovered as its fill amount grows: rightwards, upwards, or clockwise from the top.</summary>
public enum Fill { Horizontal, Vertical, Radial }

/// <summary>A sprite tinted with a colour, or without a sprite just the colour. A sprite with borders is sliced.</summary>
public sealed class Picture : Graphic
{
    static readonly Area Whole = new(0, 0, 1, 1);

    public Sprite? Sprite { get; set; }

    /// <summary>Fits an unsliced sprite inside the rectangle instead of stretching it.</summary>
    public bool PreservesAspect { get; set; }

    /// <summary>Scales a sliced sprite's borders. They also shrink by themselves where they wouldn't fit.</summary>
    public float BorderScale { get; set; } = 1;

    public Fill Fill { get; set; }

    /// <summary>Fills leftwards, downwards or anticlockwise instead.</summary>
    public bool FillsBackwards { get; set; }

    public float FillAmount { get; set => field = Scalar.Clamp01(value); } = 1;

    public void SetNativeSize()
    {
        if (Sprite != null) Rect.Size = Sprite.Size;
    }

    public Tween TweenFill(float end, float duration) =>
        Tweens.To(this, () => FillAmount, fill => FillAmount = fill, end, duration);

    internal override void Draw(in Brush brush)
    {
        var (area, sprite) = (Rect.Area, Sprite ?? Sprites.Blank);
        if (!(FillAmount > 0 && area.Size.X > 0 && area.Size.Y > 0)) return;

        var isSweeping = Fill == Fill.Radial && FillAmount < 1;
        if (sprite.IsSliced && !isSweeping)
        {
            DrawSliced(brush, sprite, area);
            return;
        }

        if (PreservesAspect && Sprite != null) area = Centred(area, sprite.Size * Least(area.Size / sprite.Size));
        var cell = sprite.CellFor(Sprite == null ? sprite.Size : area.Size * brush.Density);
        if (isSweeping) DrawSweep(brush, cell, area);
        else DrawPart(brush, cell, area, Whole, Uncovered(area));
    }

    void DrawSliced(in Brush brush, Sprite sprite, Area area)
    {
        var (low, high, bleed) = (sprite.BorderMin, sprite.BorderMax, new Vector2(sprite.Bleed));
        var scale = Math.Min(BorderScale, Least(area.Size / (low + high - 2 * bleed)));
        area = Centred(area, area.Size + 2 * bleed * scale);
        var (cell, shown) = (sprite.CellFor(sprite.Size * scale * brush.Density), Uncovered(area));
        ReadOnlySpan<Vector2> stops = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> sources = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (var row = 0; row < 3; row++)
            for (var column = 0; column < 3; column++)
                DrawPart(brush, cell, Slice(stops, column, row), Slice(sources, column, row), shown);
    }

    void DrawPart(in Brush brush, AtlasCell cell, Area target, Area source, Area shown)
    {
        var (min, max) = (Vector2.Max(target.Min, shown.Min), Vector2.Min(target.Max, shown.Max));
        if (max.X <= min.X || max.Y <= min.Y) return;

        var ratio = source.Size / target.Size;
        brush.Quad(cell, new(min, max - min), new(source.Min + (min - target.Min) * ratio, (max - min) * ratio), Color);
    }

    // A fan of eighths: each ends on a corner or the middle of a side, so its outer edge is straight.
    void DrawSweep(in Brush brush, AtlasCell cell, Area area)
    {
        const float Eighth = 45;
        var end = FillAmount * 360;
        for (var angle = 0f; angle < end; angle += Eighth)
            brush.Triangle(cell, area, Whole.Center, OnRim(angle), OnRim(Math.Min(angle + Eighth, end)), Color);
    }

    Vector2 OnRim(float degrees)
    {
        var direction = new Vector2(Scalar.Sin(FillsBackwards ? -degrees : degrees), Scalar.Cos(degrees));
        return Whole.Center + direction / (2 * Math.Max(Math.Abs(direction.X), Math.Abs(direction.Y)));
    }

    Area Uncovered(Area area)
    {
        var size = area.Size * (Fill == Fill.Vertical ? new Vector2(1, FillAmount) : new(FillAmount, 1));
        return new(FillsBackwards ? area.Max - size : area.Min, size);
    }

    static Area Slice(ReadOnlySpan<Vector2> stops, int column, int row) =>
        new(stops[column].X, stops[row].Y, stops[column + 1].X - stops[column].X, stops[row + 1].Y - stops[row].Y);

    static Area Centred(Area area, Vector2 size) => new(area.Center - size / 2, size);

    static float Least(Vector2 pair) => Math.Min(pair.X, pair.Y);
}
