/*
 * Supplies the canvas, texts, sheets and buttons that the strip and the cards are put together
 * from, with their shared colours. Overlay makes the root, and the extension methods below then
 * dress a Rect or add a child to it. Each returns a Rect, so that building and placing can be
 * chained in one expression.
 */
namespace Kickstand.LocalSdk;

/// <summary>The colours and pieces that the cards are made of.</summary>
static class Look
{
    public static readonly Color Ink = Color.Hex(0x434D76), Night = Color.Hex(0x232848), Muted = Color.Hex(0x6C78B4);
    public static readonly Color Pale = Color.Hex(0xEAEAF2), Orange = Color.Hex(0xFF9C00), Gold = Color.Hex(0xFFC800);

    const float ButtonHeight = 104, IconSize = 56, Lift = 5;

    /// <summary>A canvas above the game's, which outlives its scenes and runs while it is held.</summary>
    public static Rect Overlay(string name, int sortOrder)
    {
        var root = Rect.Create(name);
        root.Object.IsOverlay = true;
        root.Object.KeepAcrossScenes();
        return root.WithCanvas(sortOrder);
    }

    extension(Rect rect)
    {
        public Rect WithPlate(Color color) => rect.WithPicture("plate", color);

        public Rect WithHeading(string text, float size, Color color, Align align = Align.Center) =>
            rect.With(new Label { Text = text, FontSize = size, Color = color, Align = align, Font = Font.ExtraBoldItalic });

        public Rect WithText(string text, float size, Color color, Align align = Align.Center) =>
            rect.With(new Label { Text = text, FontSize = size, Color = color, Align = align, Wraps = true });

        public Rect AddSheet(float width, float height) => rect.Add("sheet", width, height).WithPicture("popup");

        // The plate carries the click, while the icon and label sit in a row on a face inset by 24
        // at both sides and raised by Lift. Placing is left to the caller.
        public Rect AddButton(string name, float width, string icon, string text, ButtonSkin skin, Action onClick)
        {
            var button = rect.Add(name, width, ButtonHeight).WithPicture(skin.Sprite);
            var face = button.Add("face").StretchX(24, 24).Shifted(0, Lift).With(new RowLayout { Spacing = 12 });
            face.Add("icon", IconSize, IconSize).WithPicture(icon);
            // WithHeading hands back the Rect, so the label has to be fetched from it before its
            // outline and shadow can be set.
            var label = face.Add("label").WithHeading(text, 38, Color.White).Require<Label>();
            (label.Outline, label.OutlineColor) = (3.5f, skin.Edge);
            (label.Shadow, label.ShadowColor) = (new(0, -2.5f), skin.Edge);
            button.Object.Add<Button>().Clicked += onClick;
            // The outer plate rather than the face, so that whatever the caller does to place it
            // moves the whole button.
            return button;
        }
    }
}

/// <summary>
/// Pairs a button's plate with the colour that AddButton gives to both the outline and the shadow
/// of its text.
/// </summary>
sealed record ButtonSkin(string Sprite, Color Edge)
{
    public static readonly ButtonSkin Go = new("button_go", Color.Hex(0x1F7A2E));
    public static readonly ButtonSkin Quiet = new("button_muted", Look.Ink);
    public static readonly ButtonSkin Danger = new("button_danger", Color.Hex(0x9C1F36));
}
