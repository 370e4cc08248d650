namespace Kickstand.Content;

/// <summary>The two upgrade cards at the foot of the home page, and the finger that points out a first step.</summary>
static class UpgradePanels
{
    const float PanelHeight = 236, CardWidth = 328, CardHeight = 188;
    const float OfferWidth = 176, OfferHeight = 92;

    public static void Register()
    {
        Templates.AddPanel(GameAttributePanel.TemplatePath, BuildPanel);
        Templates.AddPanel(GameManager.FingerPath, BuildFinger);
    }

    static void BuildPanel(Rect root)
    {
        root.Sized(720, PanelHeight).Bottom().Pivoted(0.5f, 0);
        BuildCard(root, "weapon", "@7001").Left(Pages.Margin);
        BuildCard(root, "motor", "@8001").Right(Pages.Margin);
    }

    static Rect BuildCard(Rect panel, string name, string attribute)
    {
        var card = panel.Card(name, CardWidth, CardHeight).Top().Tappable();
        card.Heading("name", 34, 104).Top(12);

        var gain = card.Row("levelup", OfferWidth, 44).Top(14).Right(16);
        gain.Heading(attribute, 28).Tinted(Palette.Muted);
        gain.Icon("arrow", "arrow_up", 40).With(new Pulse(0.08f));

        var stand = card.Plate("stand", 112, 108, Color.Hex(0xD5ECFF), radius: 20).Left(14).Bottom(22);
        stand.Icon("icon", "gift", 104);

        card.Plate("slot", OfferWidth - 4, OfferHeight - 4, radius: 28).Right(18).Bottom(30);
        Offer(card.Add("coin"), ButtonStyle.Go, "coin", "price");
        Offer(card.Add("ads"), ButtonStyle.Video, "video", "@2016");
        card.Heading("desc", 28).Sized(OfferWidth - 16, OfferHeight).Right(24).Bottom(28).Tinted(ButtonStyle.Blue.Edge)
            .Change<Label>(message => message.Wraps = true);
        return card.With(new UpgradeCard());
    }

    /// <summary>Looks like a button, though the whole card takes the tap.</summary>
    static void Offer(Rect offer, ButtonStyle style, string icon, string caption)
    {
        offer.Sized(OfferWidth, OfferHeight).Right(16).Bottom(28).WithPicture(style.Sprite);
        var face = offer.Row("face", spacing: 6).StretchX(14, 14).Shifted(0, Buttons.FaceLift);
        face.Icon("faceIcon", icon, 48);
        face.Outlined(caption, 34, edge: style.Edge);
    }

    /// <summary>The fingertip is the root's position: low and to the right, where the hand hides little.</summary>
    static void BuildFinger(Rect root)
    {
        root.Sized(0, 0).Anchored(0.84f, 0.36f);
        root.Icon("ripple", "finger_ripple", 120);
        root.Icon("hand", "finger", 104).Pivoted(0.4f, 0.92f).At(0, 0).Turned(24);
        root.With(new FingerHint());
    }
}
