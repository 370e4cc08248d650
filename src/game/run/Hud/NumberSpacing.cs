namespace Kickstand.Game;

/// <summary>
/// Moves a new floating number off those already up, so that blows landing together read one by one. It tries the
/// place it was given first, then nearby places above and to the sides, never below, where the rider is.
/// </summary>
sealed class NumberSpacing
{
    /// <summary>Pixels kept clear between two numbers, at a window of the canvas's size.</summary>
    const float Gap = 6;

    /// <summary>The places tried, in the number's own widths and heights from where it was put.</summary>
    static readonly Vector2[] Places =
    [
        new(0, 0), new(0, 1), new(-1, 0.5f), new(1, 0.5f), new(-1, 1.5f), new(1, 1.5f), new(0, 2),
        new(-2, 1), new(2, 1), new(-1, 2.5f), new(1, 2.5f), new(0, 3), new(-2, 2), new(2, 2),
    ];

    readonly List<Transform> mNumbers = [];

    public void Place(Transform number)
    {
        mNumbers.RemoveAll(other => !other.IsAlive());
        var others = mNumbers.Select(Footprint).ToArray();
        var area = Footprint(number);
        var step = area.Size + new Vector2(Gap * number.WorldScale.Y);
        var shift = Places.Select(place => place * step)
            .FirstOrDefault(shift => !others.Any(other => Overlap(area with { Min = area.Min + shift }, other)), Vector2.Zero);
        number.Position += new Vector3(shift, 0);
        mNumbers.Add(number);
    }

    /// <summary>The pixels that its texts and pictures cover. A text without a width of its own is as wide as it reads.</summary>
    static Area Footprint(Transform number)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var graphic in number.GetAllInChildren<Graphic>())
        {
            var area = graphic is Label label ? TextArea(label) : ((Rect)graphic.Transform).ScreenArea;
            (min, max) = (Vector2.Min(min, area.Min), Vector2.Max(max, area.Max));
        }
        return min.X > max.X ? new(number.Position.XY, Vector2.Zero) : new(min, max - min);
    }

    static Area TextArea(Label label)
    {
        var size = new Vector2(label.PreferredWidth, label.PreferredHeight) * label.Transform.WorldScale.XY;
        return new(label.Transform.Position.XY - size / 2, size);
    }

    static bool Overlap(Area one, Area other) => one.Min.X < other.Max.X && other.Min.X < one.Max.X
        && one.Min.Y < other.Max.Y && other.Min.Y < one.Max.Y;
}
