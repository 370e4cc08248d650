namespace Kickstand.Content;

/// <summary>
/// The three voices of the interface. A label named with a text key, such as "@3001", is filled in by its panel.
/// </summary>
public static class Texts
{
    /// <summary>The dark line round icons and round text that stands on colour or on the world.</summary>
    public static readonly Color Contour = Color.Hex(0x2B3157);

    extension(Rect parent)
    {
        /// <summary>
        /// Extra-bold italic ink, for headings and numbers on a light plate. It shrinks to a width, if given one.
        /// </summary>
        public Rect Heading(string name, float size = 40, float width = 0) =>
            parent.Add(name, width, size * 1.25f)
                .With(new Label { Font = Font.ExtraBoldItalic, FontSize = size, Color = Palette.Ink });

        /// <summary>Bold ink. Given a height as well, it wraps.</summary>
        public Rect Body(string name, float size = 28, float width = 0, float height = 0) =>
            parent.Add(name, width, height > 0 ? height : size * 1.25f)
                .With(new Label { FontSize = size, Color = Palette.Ink, Wraps = height > 0 });

        /// <summary>Extra-bold italic white with a dark edge, readable on anything.</summary>
        public Rect Outlined(string name, float size = 40, float width = 0, Color? edge = null) =>
            parent.Add(name, width, size * 1.25f).With(new Label
            {
                Font = Font.ExtraBoldItalic,
                FontSize = size,
                Outline = 1.5f + size * 0.05f,
                OutlineColor = edge ?? Contour,
                Shadow = new(0, -1 - size * 0.04f),
                ShadowColor = edge ?? Contour,
            });
    }

    extension(Rect node)
    {
        public Rect Saying(string text) => node.Change<Label>(label => label.Text = text);

        public Rect Aligned(Align align) => node.Change<Label>(label => label.Align = align);

        /// <summary>Colours its label or picture.</summary>
        public Rect Tinted(Color color) => node.Change<Graphic>(graphic => graphic.Color = color);

        /// <summary>Sets up one of its components without breaking the sentence.</summary>
        public Rect Change<T>(Action<T> change) where T : class
        {
            change(node.Require<T>());
            return node;
        }
    }
}
