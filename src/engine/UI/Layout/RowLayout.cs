namespace Kickstand.Engine;

/// <summary>
/// Sets children side by side, such as an icon and its text. Labels get the width they need, or share what is left.
/// </summary>
public sealed class RowLayout : Layout
{
    public float Spacing { get; set; } = 8;

    protected override void Arrange(List<Rect> items, Area area)
    {
        var (rigid, text) = (Spacing * (items.Count - 1), 0f);
        foreach (var item in items)
        {
            if (item.Get<Label>() is { } label) text += label.PreferredWidth;
            else rigid += item.Size.X;
        }

        var squeeze = area.Size.X > rigid ? Math.Min(1, (area.Size.X - rigid) / text) : 1;
        var left = area.Min.X + (area.Size.X - rigid - text * squeeze) * Align.Fraction;
        foreach (var item in items)
        {
            var size = item.Size with { X = item.Get<Label>()?.PreferredWidth * squeeze ?? item.Size.X };
            Place(item, new(new(left, area.Center.Y - size.Y / 2), size));
            left += size.X + Spacing;
        }
    }
}
