/*
 * Lays out the coin result, the gem result and the offer to continue a run. The two results share
 * Prize for the winnings at the top and Choices for the video button and the refusal below, and
 * the coin result adds rows for earnings and wear between them. The helpers mostly return the node
 * they made, so the caller decides where it goes. Offsets are fixed numbers, so a change to one
 * height has to be checked against its neighbours.
 */
namespace Kickstand.Content;

/// <summary>The two results and the offer to continue.</summary>
static class RunEndPanels
{
    const float DeclineWidth = 360;

    public static void Register()
    {
        Templates.AddPanel(GameSceneResultPanel.TemplatePath, BuildCoinResult);
        Templates.AddPanel(GameSceneGemResultPanel.TemplatePath, BuildGemResult);
        Templates.AddPanel(GameSceneContinuePanel.TemplatePath, BuildContinue);
    }

    static void BuildCoinResult(Rect root)
    {
        var frame = root.Popup("title", 880, close: null);
        // The part runs from 64 to 624 down the frame, and the video button starts at 880 - 128 -
        // 112 = 640, which leaves 16 between them. The rows below must fit in its 560; the last
        // ends at 504 + 48 = 552.
        var part = Prize(frame, "coin", "coin_pile", 560);
        Earning(part, "rankNode", "trophy", "rankInfo", "rankReward").Top(316);
        Earning(part, "node", "skull", "defeatCount", "defeatReward").Top(408);

        var wear = part.Row("wear", 528, 48, spacing: 20).Top(504);
        wear.Body("penalty", 24).Tinted(Palette.Muted);
        Wear(wear, "motorNode", "garage_bike", "rank");
        Wear(wear, "weaponNode", "garage_weapon", "duraChange");
        Choices(frame, "coin", "getfreeCoin");
    }

    static void BuildGemResult(Rect root)
    {
        var frame = root.Popup("title", 660, close: null);
        Prize(frame, "gem", "gem_pile", 320);
        Choices(frame, "gem", "getfreeGem");
    }

    /// <summary>
    /// The currency string is used three ways: as the sprite's name, as the prefix of node names
    /// such as "coinCount", and to pick the colour of the rays, where anything but "coin" gets the
    /// gem colour.
    /// </summary>
    static Rect Prize(Rect frame, string currency, string pile, float height)
    {
        var part = frame.Add("part1", 560, height).Top(64);
        part.Rays("rays", 340, (currency == "coin" ? Palette.Coin : Palette.Gem) with { A = 0.55f }).Top(-44);
        part.Icon("Image", pile, 200).Top(16);

        var total = part.Row("total", 480, 88, spacing: 12).Top(208);
        total.Icon(currency + "Icon", currency, 72);
        total.Heading(currency + "Count", 72);
        return part;
    }

    static Rect Earning(Rect part, string name, string icon, string deed, string reward)
    {
        var row = part.Plate(name, 528, 80);
        row.Icon("typeIcon", icon, 60).Left(16);
        row.Heading(deed, 38, 220).Left(96).Aligned(Align.Start);
        row.Heading(reward, 38, 120).Right(80).Aligned(Align.End);
        row.Icon("gold", "coin", 48).Right(20);
        return row;
    }

    static void Wear(Rect row, string name, string icon, string amount)
    {
        var node = row.Add(name, 124, 48);
        node.Icon("icon", icon, 48).Left();
        node.Heading(amount, 28, 68).Right().Aligned(Align.Start).Tinted(Palette.Danger);
    }

    static void Choices(Rect frame, string currency, string currencyNode)
    {
        // A blank button is used because this face holds two icons and two labels, more than Face
        // can make.
        var button = frame.BlankButton("getfree", ButtonStyle.Video, 440, 112).Bottom(128);
        var face = button.Row("face", spacing: 14).StretchX(24, 24).Shifted(0, Buttons.FaceLift);
        face.Icon("faceIcon", "video", 64);
        face.Outlined("@13001", 38, edge: ButtonStyle.Video.Edge);
        face.Icon(currencyNode, currency, 52);
        face.Outlined("getfreeCount", 42, edge: ButtonStyle.Video.Edge);
        // The label is a child of the burst, so it tilts and throbs with it.
        button.Icon("burst", "burst", 96).Top(-40).Right(-36).Turned(-10).With(new Pulse(0.07f)).Outlined("multiple", 32, 64);
        // Decline makes the label 88 high, so it ends at 116 and stays 12 clear of the video
        // button at 128.
        Decline(frame.Heading("nothanks", 34, DeclineWidth).Tinted(Palette.Muted)).Bottom(28);
    }

    // In the same heavy type as the buttons above it, with room for a thumb.
    static Rect Decline(Rect label) => label.Sized(DeclineWidth, 88).Tappable();

    static void BuildContinue(Rect root)
    {
        // At measures from the centre with y upwards, so the part spans 510 to -170. Its coin
        // plate ends at -122, and the durability box starts at -138.
        var part = root.Dimmed().Add("part1", 640, 680).At(0, 170);
        part.Rays("rays", 560, Palette.Coin with { A = 0.5f }).Top(40);
        part.Outlined("@12001", 88, 640).Top(20).Tinted(Palette.Coin).Turned(3);

        var dial = part.Icon("countDown", "disc", 300).Top(170);
        dial.Icon("track", "disc", 280).Tinted(Texts.Contour);
        // The ring is 300 - 2 * 16 = 268 wide and the hub drawn over it is 212, so a band 28 thick
        // shows the time left.
        dial.Add("countDownValue").Stretch(16).WithPicture("disc", Palette.Go).Change<Picture>(ring => ring.Fill = Fill.Radial);
        dial.Icon("hub", "disc", 212);
        dial.Icon("Image", "heart", 160).With(new Pulse(0.07f, 0.8f));

        var coins = part.Plate("coinCollect", 440, 136, Color.White, radius: 32).Top(496);
        coins.Body("@12002", 26, 400).Top(14);
        var sum = coins.Row("sum", 400, 68).Bottom(12);
        sum.Icon("coin", "coin", 60);
        sum.Heading("coinCount", 52);

        BuildDurability(root.Plate("durability", 440, 96, Color.White, radius: 32).At(0, -186));
        var face = root.BlankButton("continue", ButtonStyle.Go, 440, 120).At(0, -326).Add("face").At(0, Buttons.FaceLift);
        // Both icons take the same spot, so only one should be visible at a time.
        face.Icon("adsIcon", "video", 68).At(-130, 0);
        face.Icon("freeIcon", "play", 68).At(-130, 0);
        face.Outlined("continueText", 46, 260, ButtonStyle.Go.Edge).At(40, 0);
        Decline(root.Outlined("nothanks", 34, DeclineWidth)).At(0, -450);
    }

    static void BuildDurability(Rect box)
    {
        box.Heading("duraName", 26, 200).Top(10).Left(28).Aligned(Align.Start);
        // No spacing and end alignment make the two numbers read as one figure that grows to the
        // left.
        var figures = box.Row("figures", 180, 36, spacing: 0, Align.End).Top(10).Right(28);
        figures.Heading("duraValue", 26);
        figures.Heading("duraMaxValue", 26).Tinted(Palette.Muted);
        box.Bar("duraBar", "duraFill", 392, 28, Palette.Boost).Bottom(16);
    }
}
