/*
 * Registers two templates: the card that shows an item's quality, gauges and buttons, and the box
 * of tags. BuildCard puts the gauges and a grid of buttons on the card, then adds a hidden layer
 * with the unlock condition and its button. The gauges and the buy and repair buttons come from
 * the shared parts, and their node names with them. BuildTags makes its three tags through one
 * helper.
 */
using static Kickstand.Content.ItemParts;

namespace Kickstand.Content;

/// <summary>The card at the foot of a garage, and the tags of an item.</summary>
static class ShopPanels
{
    const float CardWidth = 672, CardHeight = 336, InnerWidth = 608, ButtonWidth = 296, TagHeight = 60;

    public static void Register()
    {
        Templates.AddPanel(ShopItemAttributePanel.TemplatePath, BuildCard);
        Templates.AddPanel(ShopTagBox.TemplatePath, BuildTags);
    }

    static void BuildCard(Rect root)
    {
        root.Sized(CardWidth, CardHeight).Bottom(Pages.Margin).Card("bg").Stretch();
        var title = root.Add("title", 400, 64).Top(-32).WithPicture("quality_plate", Palette.Muted);
        title.Icon("Image", "star", 40).Left(64).Shifted(0, 3);
        title.Icon("star", "star", 40).Right(64).Shifted(0, 3);
        title.Outlined("quality", 34).At(0, 4);

        // Two gauges of 48 and a gap of 8 fill the height of 104.
        var gauges = root.Grid("gauges", 1, InnerWidth, 48, spacing: 8).Sized(InnerWidth, 104).Top(52);
        gauges.AttributeGauge(InnerWidth, ("attrIcon", "bolt"));
        gauges.DurabilityGauge(InnerWidth);

        // The box has room for one row of two, 2 * 296 + 16 = 608, while BuildButtons adds six.
        // Showing more than a pair runs past the box.
        BuildButtons(root.Grid("buttons", 2, ButtonWidth, TallButtonHeight).Sized(InnerWidth, TallButtonHeight).Bottom(32));
        BuildLock(root.Layer("lockedNode").Hidden());
    }

    static void BuildButtons(Rect buttons)
    {
        buttons.BuyButtons();
        // Both upgrade buttons contain a "faceIcon", so look for it from the button and not from
        // the grid.
        buttons.PriceButton("CoinUpgrade", ButtonStyle.Blue, "@7012", ("faceIcon", "coin"), "upgradeCoinCount");
        buttons.PriceButton("AdsUpgrade", ButtonStyle.Video, "@7012", ("faceIcon", "video"), "@2016");
        buttons.Button("Play", ButtonStyle.Go, "@7013", "play", ButtonWidth, TallButtonHeight);
        buttons.RepairButton("Repair", "RepairChange", "Repairing", "TimeText", ButtonWidth);
    }

    /// <summary>
    /// Plate and button cover the place of the gauges and the buttons: the plate spans 56 to 168 of
    /// the 336, the button 192 to 304.
    /// </summary>
    static void BuildLock(Rect locked)
    {
        var line = locked.Plate("lockPlate", InnerWidth, 112).Top(56).Add("unlockDescNode").At(36, 0);
        line.Icon("lockIcon", "lock");
        line.Heading("unlockDescription", 40);
        locked.Button("Unlock", ButtonStyle.Blue, "@7014", "flag", 440, ButtonHeight).Bottom(32);
    }

    static void BuildTags(Rect root)
    {
        // The two weapon tags share a grid of their own, while the capacity tag hangs directly on
        // the root.
        var weapon = root.Grid("weaponTag", 2, 264, TagHeight);
        Tag(weapon, "remoteTag", 264, Color.Hex(0x14B389), "Image", "tag_ranged", "@7002");
        Tag(weapon, "multipleTag", 264, Color.Hex(0xF0476A), "Image", "tag_sweep", "@7003");
        Tag(root, "capacityTag", 400, Color.White, "capacityIcon", "bolt", "capacityDes");
    }

    static void Tag(Rect parent, string name, float width, Color color, string icon, string sprite, string caption)
    {
        var face = parent.Add(name, width, TagHeight).WithPicture("tag_plate", color).Row("face").StretchX(16, 20).Shifted(0, 2);
        face.Icon(icon, sprite, 44).With(new Pulse(0.06f));
        face.Outlined(caption, 30);
    }
}
