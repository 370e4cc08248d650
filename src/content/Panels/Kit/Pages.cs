namespace Kickstand.Content;

/// <summary>What screens and popups are built on.</summary>
public static class Pages
{
    public const float Margin = 24, FrameWidth = 624;

    /// <summary>Sort orders above the scene's own canvas.</summary>
    public const int ToastOrder = 200, WaitingOrder = 900, CoverOrder = 1000;

    /// <summary>A scene's root canvas.</summary>
    public static Rect CreateCanvas(Transform? parent = null) => Rect.Create(QzUtils.RootCanvasName, parent).WithCanvas(0);

    extension(Rect parent)
    {
        public Rect Layer(string name) => parent.Add(name).Stretch();

        /// <summary>A layer that keeps clear of notches.</summary>
        public Rect SafeLayer(string name) => parent.Layer(name).With(new ScreenAdapter());

        /// <summary>Spreads a template's root over the screen and gives it the dark "bg" that keeps taps from the page.</summary>
        public Rect Dimmed()
        {
            parent.Stretch().Layer("bg").WithPicture(null, new(0.04f, 0.04f, 0.08f, 0.7f)).Blocking();
            return parent;
        }

        /// <summary>Makes a template's root a popup, dimmed and framed, and returns the frame.</summary>
        public Rect Popup(string title, float height, string? close = "close", float width = FrameWidth) =>
            parent.Dimmed().Frame(title, height, close, width);

        /// <summary>
        /// A popup's "frame". The title, which is the name of its label, straddles the top edge, so content starts 88 down;
        /// <paramref name="close"/> names a button on the corner.
        /// </summary>
        public Rect Frame(string title, float height, string? close = "close", float width = FrameWidth)
        {
            var frame = parent.Add("frame", width, height).WithPicture("popup");
            frame.Ribbon("ribbon", title, width - 160).Top(-44).With(new Topmost());
            if (close != null) frame.IconButton(close, "close", ButtonStyle.Danger).Top(-36).Right(-24).With(new Topmost());
            return frame;
        }
    }
}
