namespace Kickstand.Engine;

/// <summary>Lays children out in equal cells, row by row from the top. Each row is aligned by itself.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }
    public Align VerticalAlign { get; set; } = Align.Center;

    /// <summary>Zero for as many as fit.</summary>
    public int Columns { get; set; }

    /// <summary>Makes its own rectangle as high as its rows, as the content of a scroll view needs.</summary>
    public bool FitsHeight { get; set; }

    protected override void Arrange(List<Rect> items, Area area)
    {
        var step = CellSize + Spacing;
        var columns = Columns > 0 ? Columns : Math.Max(1, (int)((area.Size.X + Spacing.X) / step.X + 0.001f));
        var height = (items.Count + columns - 1) / columns * step.Y - Spacing.Y;
        if (FitsHeight && Transform is Rect own)
        {
            own.Size = area.Size with { Y = height };
            area = own.Area;
        }

        var top = area.Max.Y - (area.Size.Y - height) * VerticalAlign.Fraction;
        for (var index = 0; index < items.Count; index++)
        {
            var (row, column) = Math.DivRem(index, columns);
            var width = Math.Min(columns, items.Count - row * columns) * step.X - Spacing.X;
            var left = area.Min.X + (area.Size.X - width) * Align.Fraction;
            Place(items[index], new(new(left + column * step.X, top - row * step.Y - CellSize.Y), CellSize));
        }
    }
}
