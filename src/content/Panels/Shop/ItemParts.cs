namespace Kickstand.Content;

/// <summary>The bars and buttons that the garages and the offers have in common.</summary>
static class ItemParts
{
    public const float ButtonHeight = 112;

    const float GaugeHeight = 48, NameWidth = 152, ValueWidth = 128;

    extension(Rect parent)
    {
        public Rect AttributeGauge(float width)
        {
            var gauge = Gauge(parent, "attributes", "attr", width, Palette.Video);
            gauge.Heading("attrValue", 32, ValueWidth - 16).Right().Aligned(Align.End);
            return gauge;
        }

        public Rect DurabilityGauge(float width)
        {
            var gauge = Gauge(parent, "durability", "dura", width, Palette.Boost);
            var figures = gauge.Row("figures", ValueWidth - 16, GaugeHeight, spacing: 2, Align.End).Right();
            figures.Heading("duraValue", 32);
            figures.Heading("duraMaxValue", 24).Tinted(Palette.Muted);
            return gauge;
        }

        public void BuyButtons()
        {
            parent.PriceButton("GemBuy", ButtonStyle.Gem, "@7010", "gem", "gemCount");
            parent.PriceButton("AdsBuy", ButtonStyle.Video, "@7011", "video", "adsTimes");
        }

        /// <summary>While a repair runs, its "running" face covers it with the offer of a video and the countdown.</summary>
        public Rect RepairButton(string name, string caption, string label, string time, float width)
        {
            var button = parent.Add(name, width, ButtonHeight).Tappable();
            button.Layer("idle").WithPicture(ButtonStyle.Blue.Sprite).Icon("faceIcon", "wrench").At(-80, Buttons.FaceLift);

            var running = button.Layer("running").WithPicture(ButtonStyle.Video.Sprite).Hidden();
            running.Icon("faceIcon", "video", 56).At(-96, 0);
            var countdown = running.Plate("countdown", 248, 40, Texts.Contour).Top(-18);
            countdown.Body(label, 24, 132).Left(12).Tinted(Color.White);
            countdown.Heading(time, 26, 88).Right(12).Tinted(Palette.Coin);

            button.Outlined(caption, 40, 180).At(32, Buttons.FaceLift - 2);
            return button;
        }
    }

    static Rect Gauge(Rect parent, string name, string prefix, float width, Color color)
    {
        var gauge = parent.Add(name, width, GaugeHeight);
        gauge.Heading(prefix + "Name", 28, NameWidth - 12).Left().Aligned(Align.Start).Tinted(Palette.Muted);
        gauge.Bar(prefix + "Bar", prefix + "Fill", width - NameWidth - ValueWidth, 32, color).Left(NameWidth);
        return gauge;
    }
}
