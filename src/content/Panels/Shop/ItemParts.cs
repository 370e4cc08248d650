/*
 * Builds the gauges and buttons that the garage card and the offer popups share, so that both get
 * the same node names and proportions. Each gauge goes through Gauge, which hands back the gauge
 * itself for placing and the row on its bar for the figures. Price and repair buttons put their
 * text into Lines, a one-column grid laid over the button. The finished part is returned or added
 * without a position: the caller, or the grid it is added to, provides that.
 */
namespace Kickstand.Content;

/// <summary>The bars and buttons that the garages and the offers have in common.</summary>
static class ItemParts
{
    public const float ButtonHeight = 112, TallButtonHeight = 128, PairWidth = 272;

    const float GaugeHeight = 48, NameWidth = 164, IconSize = 56, BarHeight = 44;
    const float LineHeight = 46, CaptionSize = 30, FigureSize = 28;

    extension(Rect parent)
    {
        public Rect AttributeGauge(float width, (string Name, string Sprite) icon)
        {
            var (gauge, figures) = Gauge(parent, "attributes", "attr", width, Palette.Boost, icon);
            figures.Outlined("attrValue", FigureSize);
            return gauge;
        }

        public Rect DurabilityGauge(float width)
        {
            var (gauge, figures) = Gauge(parent, "durability", "dura", width, Palette.Video, ("duraIcon", "wrench"));
            figures.Outlined("duraValue", FigureSize);
            figures.Outlined("duraMaxValue", FigureSize);
            return gauge;
        }

        // Neither button gets a position, so the parent has to be a grid that lays them out in
        // this order.
        public void BuyButtons()
        {
            parent.PriceButton("GemBuy", ButtonStyle.Gem, "@7010", ("gemImage", "gem"), "gemCount");
            parent.PriceButton("AdsBuy", ButtonStyle.Video, "@7011", ("adsImage", "video"), "adsTimes");
        }

        /// <summary>A cell of a grid: a caption over a currency's icon and a label called <paramref name="price"/>.</summary>
        public void PriceButton(string name, ButtonStyle style, string caption, (string Name, string Sprite) icon, string price)
        {
            // Lines takes its width from the button, which must have its size by then: 272 - 48 =
            // 224. Two lines of 46 use 92 of the 128 height.
            var lines = Lines(parent.BlankButton(name, style, PairWidth, TallButtonHeight));
            lines.Outlined(caption, CaptionSize, edge: style.Edge);
            var face = lines.Row("face");
            face.Icon(icon.Name, icon.Sprite, 48);
            face.Outlined(price, 40, edge: style.Edge);
        }

        /// <summary>While a repair runs it turns into a video button, with the countdown as its first line.</summary>
        public Rect RepairButton(string name, string caption, string label, string time, float width)
        {
            // Both states are built at once and the idle one shows first. A switch has to swap the
            // two layers and the two icons and show the countdown, or the looks mix.
            var button = parent.Add(name, width, TallButtonHeight).Tappable();
            button.Layer("idle").WithPicture(ButtonStyle.Blue.Sprite);
            button.Layer("running").WithPicture(ButtonStyle.Video.Sprite).Hidden();

            var lines = Lines(button);
            var countdown = lines.Row("countdown", spacing: 12).Hidden();
            countdown.Outlined(label, CaptionSize - 2);
            countdown.Outlined(time, CaptionSize).Tinted(Color.Hex(0xFFF08A));

            var face = lines.Row("face");
            face.Icon("idleIcon", "wrench", 64);
            face.Icon("runningIcon", "video", 48).Hidden();
            face.Outlined(caption, 40);
            return button;
        }
    }

    /// <summary>One or two lines of a button's face, which stay in its middle.</summary>
    static Rect Lines(Rect button) =>
        button.Grid("lines", 1, button.Size.X - 48, LineHeight, spacing: 0).At(0, Buttons.FaceLift + 1);

    /// <summary>
    /// The prefix keeps the parts of two gauges apart: "dura" gives duraName, duraBar and duraFill.
    /// </summary>
    static (Rect Gauge, Rect Figures) Gauge(
        Rect parent, string name, string prefix, float width, Color color, (string Name, string Sprite) icon)
    {
        var gauge = parent.Add(name, width, GaugeHeight);
        gauge.Icon(icon.Name, icon.Sprite, IconSize - 8).Left();
        gauge.Heading(prefix + "Name", 30, NameWidth - 16).Left(IconSize).Aligned(Align.Start);
        // The bar gets what the icon and name columns leave: 552 - 56 - 164 = 332 in a popup, 608
        // - 56 - 164 = 388 on the card.
        var bar = gauge.Bar(prefix + "Bar", prefix + "Fill", width - IconSize - NameWidth, BarHeight, color).Right();
        return (gauge, bar.Row("figures", spacing: 1).StretchX().Shifted(0, 1));
    }
}
