namespace Kickstand.Content;

/// <summary>
/// Every control here carries a <see cref="CustomButton"/>. A caption is the name of its label, usually a text key.
/// </summary>
public static class Buttons
{
    /// <summary>The lip takes the bottom of a button, so the middle of its face is a little higher than its own.</summary>
    public const float FaceLift = 5;

    extension(Rect parent)
    {
        /// <summary>A button with nothing on it yet.</summary>
        public Rect BlankButton(string name, ButtonStyle style, float width, float height) =>
            parent.Add(name, width, height).WithPicture(style.Sprite).Tappable();

        public Rect Button(
            string name, ButtonStyle style, string caption, string? icon = null, float width = 400, float height = 104)
        {
            var button = parent.BlankButton(name, style, width, height);
            button.Face(style, caption, icon);
            return button;
        }

        /// <summary>Puts an icon and a caption on a blank button, and returns the caption.</summary>
        public Rect Face(ButtonStyle style, string caption, string? icon = null)
        {
            var face = parent.Row("face", spacing: 12).StretchX(24, 24).Shifted(0, FaceLift);
            if (icon != null) face.Icon("faceIcon", icon, parent.Size.Y * 0.58f);
            return face.Outlined(caption, parent.Size.Y * 0.37f, edge: style.Edge);
        }

        /// <summary>A square button with only an icon: settings, pause, back, close.</summary>
        public Rect IconButton(string name, string icon, ButtonStyle? style = null, float size = 88)
        {
            var button = parent.BlankButton(name, style ?? ButtonStyle.Blue, size, size);
            button.Icon("faceIcon", icon, size * 0.64f).At(0, FaceLift - 1);
            return button;
        }

        /// <summary>It rests off the upper left of the screen; at an anchored x of 0 it is one margin from the edge.</summary>
        public void SlidingButton(string name, string icon)
        {
            var button = parent.Add(name, 88 + Pages.Margin, 88).Top(Pages.Margin).Left(-150).Pivoted(0, 0.5f).Tappable();
            var face = button.Add("face", 88, 88).Right().WithPicture(ButtonStyle.Blue.Sprite);
            face.Icon("faceIcon", icon, 56).At(0, FaceLift - 1);
        }

        /// <summary>A round badge with a big icon and a caption across its foot, for the sides of the home page.</summary>
        public Rect FeatureButton(string name, string icon, string caption)
        {
            var button = parent.Add(name, 120, 136).Tappable();
            button.Icon("badge", "badge", 120).Top();
            button.Icon("faceIcon", icon, 88).Top(8);
            button.Outlined(caption, 28, 144).Bottom();
            return button;
        }
    }

    public static Rect Tappable(this Rect node) => node.With(new CustomButton());
}
