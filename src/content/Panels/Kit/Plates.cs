namespace Kickstand.Content;

/// <summary>Surfaces, bars, icons and the rows that hold them.</summary>
public static class Plates
{
    /// <summary>See-through dark glass, for plates that lie over the world.</summary>
    public static readonly Color Glass = Color.Hex(0x1D2247, 0.62f);

    const float SpriteRadius = 32;

    extension(Rect parent)
    {
        public Rect Icon(string name, string sprite, float size = 64) => parent.Add(name, size, size).WithPicture(sprite);

        /// <summary>A flat rounded plate, in the row colour unless told otherwise. A large radius makes a pill.</summary>
        public Rect Plate(string name, float width = 0, float height = 0, Color? color = null, float radius = 24) =>
            parent.Add(name, width, height).WithPlate(color ?? Palette.Row, radius);

        /// <summary>A raised white plate with a soft shadow, which stops the pointer.</summary>
        public Rect Card(string name, float width = 0, float height = 0) =>
            parent.Add(name, width, height).WithPicture("card").Blocking();

        /// <summary>
        /// A dark track, with a glossy picture called <paramref name="fill"/> whose fill amount shows a fraction.
        /// </summary>
        public Rect Bar(string name, string fill, float width, float height, Color color, Color? track = null)
        {
            var bar = parent.Plate(name, width, height, track ?? Texts.Contour, radius: height);
            bar.Add(fill).Stretch(Math.Clamp(height / 8, 2, 5)).WithPicture("bar_fill", color);
            return bar;
        }

        /// <summary>A banner for a title, with an outlined label of the given name.</summary>
        public Rect Ribbon(string name, string label, float width = 480)
        {
            var ribbon = parent.Add(name, width, 104).WithPicture("ribbon");
            ribbon.Outlined(label, 46, edge: Color.Hex(0x1D3A9E)).StretchX(72, 72).Shifted(0, 10);
            return ribbon;
        }

        /// <summary>Slowly turning sunbeams, to put behind a prize.</summary>
        public Rect Rays(string name, float size, Color? color = null) =>
            parent.Add(name, size, size).WithPicture("rays", color ?? Palette.Coin).With(new Spin(-20));

        /// <summary>A throbbing dot on the upper right corner that asks for attention.</summary>
        public Rect RedDot(string name) => parent.Icon(name, "red_dot", 36).Top(-8).Right(-8).With(new Pulse(0.12f));

        /// <summary>Sets its children side by side, such as an icon and a number.</summary>
        public Rect Row(string name, float width = 0, float height = 0, float spacing = 8, Align align = Align.Center) =>
            parent.Add(name, width, height).With(new RowLayout { Spacing = spacing, Align = align });

        /// <summary>Equal cells round its middle, which close up when one is hidden.</summary>
        public Rect Grid(string name, int columns, float cellWidth, float cellHeight, float spacing = 16) =>
            parent.Add(name)
                .With(new GridLayout { Columns = columns, CellSize = new(cellWidth, cellHeight), Spacing = new(spacing) });
    }

    extension(Rect node)
    {
        public Rect WithPlate(Color color, float radius = 24) =>
            node.WithPicture("plate", color).Change<Picture>(picture => picture.BorderScale = radius / SpriteRadius);

        public Rect WithGroup(float alpha = 1) => node.With(new CanvasGroup { Alpha = alpha });
    }
}
