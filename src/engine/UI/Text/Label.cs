namespace Kickstand.Engine;

/// <summary>Where content sits along an axis: left or top, the middle, right or bottom.</summary>
public enum Align { Start, Center, End }

/// <summary>
/// Text in a rectangle. It is never clipped: what doesn't fit is made smaller. Along an axis on which the rectangle
/// has no size, the text takes the room it needs. It understands size and colour tags.
/// </summary>
public sealed class Label : Graphic
{
    const float ShrinkStep = 0.95f, SmallestScale = 0.2f;

    /// <summary>From the top of a line down to its baseline, so that capitals and digits sit in the middle.</summary>
    const float Ascent = 0.985f;

    readonly TextBlock mBlock = new();
    (string Text, Font Font, float FontSize, float Outline) mParsed;
    (Vector2 Room, bool Wraps)? mFitted;
    float? mPreferredWidth;
    float mScale = 1;

    public string Text { get; set => field = value ?? ""; } = "";
    public Font Font { get; set; } = Font.Bold;
    public float FontSize { get; set; } = 28;
    public Align Align { get; set; } = Align.Center;
    public Align VerticalAlign { get; set; } = Align.Center;

    /// <summary>Breaks lines at the rectangle's width: between words, or between Chinese characters.</summary>
    public bool Wraps { get; set; }

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The offset of a copy behind the text and its outline; none when zero.</summary>
    public Vector2 Shadow { get; set; }

    public Color ShadowColor { get; set; } = Color.Black with { A = 0.3f };

    /// <summary>The width of the text at full size, unwrapped.</summary>
    public float PreferredWidth
    {
        get
        {
            // Layouts ask every frame, and measuring undoes the fit.
            Parse();
            return mPreferredWidth ??= Measure(float.PositiveInfinity).X;
        }
    }

    /// <summary>The height of the text at full size, wrapped if it wraps.</summary>
    public float PreferredHeight => Measure(Wraps ? Room.X : float.PositiveInfinity).Y;

    /// <summary>The font size that it is drawn at: less than <see cref="FontSize"/> when it had to shrink.</summary>
    public float FittedFontSize => FontSize * Fit();

    Vector2 Room => Vector2.ConditionalSelect(Vector2.GreaterThan(Rect.Size, Vector2.Zero), Rect.Size, Vector2.PositiveInfinity);

    internal override void Draw(in Brush brush)
    {
        if (FittedFontSize <= 0) return;

        if (Shadow != Vector2.Zero) DrawLayer(brush, Shadow, Outline, ShadowColor);
        if (Outline > 0) DrawLayer(brush, Vector2.Zero, Outline, OutlineColor);
        DrawLayer(brush, Vector2.Zero, 0, null);
    }

    void DrawLayer(in Brush brush, Vector2 offset, float outline, Color? flat)
    {
        var area = Rect.Area;
        var top = area.Max.Y - (area.Size.Y - mBlock.Size.Y * mScale) * VerticalAlign.Fraction;
        foreach (var line in mBlock.Lines)
        {
            var left = area.Min.X + (area.Size.X - line.Width * mScale) * Align.Fraction;
            var pen = new Vector2(left, top - line.FontSize * Ascent * mScale) + offset * mScale;
            for (var at = line.Start; at < line.End; at++)
            {
                var letter = mBlock.Letters[at];
                var color = (flat ?? letter.Color) is { } own ? own with { A = own.A * Alpha } : Color;
                letter.Glyph.Draw(brush, pen, letter.Size * mScale, outline * mScale, color);
                pen.X += letter.Width * mScale;
            }
            top -= line.FontSize * TextBlock.LineHeight * mScale;
        }
    }

    Vector2 Measure(float width)
    {
        Parse();
        mFitted = null;
        mBlock.Break(width);
        return mBlock.Size;
    }

    void Parse()
    {
        if (mParsed == (Text, Font, FontSize, Outline)) return;

        (mParsed, mFitted, mPreferredWidth) = ((Text, Font, FontSize, Outline), null, null);
        RichText.Parse(Text, Font, FontSize, mBlock.Letters);
        OpenSpaces(mBlock.Letters);
    }

    // A space after larger letters is as wide as theirs, and every space makes up for the outline that reaches into it.
    void OpenSpaces(List<Letter> letters)
    {
        for (var at = 1; at < letters.Count; at++)
        {
            if (letters[at] is not { Character.Value: ' ' } space) continue;

            letters[at] = space with { Width = space.Glyph.Advance * Math.Max(space.Size, letters[at - 1].Size) + Outline };
        }
    }

    float Fit()
    {
        Parse();
        var room = Room;
        if (mFitted == (room, Wraps)) return mScale;

        mScale = Wraps ? WrapInto(room) : SqueezeInto(room);
        mFitted = (room, Wraps);
        return mScale;
    }

    float WrapInto(Vector2 room)
    {
        var scale = 1f;
        while ((Measure(room.X / scale).Y * scale > room.Y || mBlock.HasCutWord) && scale > SmallestScale) scale *= ShrinkStep;
        return scale;
    }

    // A lone line may stand a little proud of a low rectangle, since most of its height is air.
    float SqueezeInto(Vector2 room)
    {
        var size = Measure(float.PositiveInfinity);
        return Math.Min(1, Math.Min(room.X / size.X, mBlock.Lines.Count > 1 ? room.Y / size.Y : 1));
    }
}

static class Alignment
{
    extension(Align align)
    {
        /// <summary>The share of the spare room that comes before the content.</summary>
        public float Fraction => (int)align / 2f;
    }
}
