/*
 * Registers the builders of three popups under their template paths, and each runs on a root that
 * it fills with named nodes. The trial and the item change start from ItemFrame, which lays out
 * the display, its shine and the attribute gauge, and then add their own buttons. The trial stacks
 * its alternatives in the same places and hides them, so a user of the template has to show the
 * ones that apply. The free gems popup has its own frame and takes its amount row from Reward. The
 * static import brings in the shared sizes.
 */
using static Kickstand.Content.ItemParts;

namespace Kickstand.Content;

/// <summary>The popups that offer something: a trial or a repair, a better item, free gems.</summary>
static class OfferPanels
{
    // As high as the result, which a repair offer covers.
    const float ItemFrameHeight = 880;

    const float InnerWidth = 560, GaugeWidth = 552, ButtonWidth = 440;
    /// <summary>
    /// Distances from the top of the frame: the display ends at 80 + 464 = 544, the gauge runs from
    /// 568 to 616, and the words start at 636.
    /// </summary>
    const float DisplayTop = 80, DisplayHeight = 464, GaugeTop = 568, PitchTop = 636, ButtonMargin = 48;

    public static void Register()
    {
        Templates.AddPanel(TrialPanel.TemplatePath, BuildTrial);
        Templates.AddPanel(ItemChangePanel.TemplatePath, BuildChange);
        Templates.AddPanel(GemGetPanel.TemplatePath, BuildFreeGems);
    }

    static void BuildTrial(Rect root)
    {
        var frame = ItemFrame(root);
        // Lies exactly over the attribute gauge that ItemFrame has put there, so only one of the
        // two should show at a time.
        frame.DurabilityGauge(GaugeWidth).Top(GaugeTop).Hidden();
        // 80 + 464 / 2 = 312 is the middle of the display, from which the offsets in BuildDamage
        // are measured.
        BuildDamage(frame.Add("damage").Top(DisplayTop + DisplayHeight / 2).Hidden());
        // Offer places the words relative to the button, yet they land at 636 in the frame: for a
        // height of 112 the offset is 636 + 48 + 112 - 880 = -84, and for the repair button's 128
        // it is -68.
        Offer(frame.Button("trial", ButtonStyle.Go, "@9001", "play", ButtonWidth, ButtonHeight), "@9004");
        Offer(frame.Button("trialAds", ButtonStyle.Video, "@9002", "video", ButtonWidth, ButtonHeight), "@9004");
        Offer(frame.Button("get", ButtonStyle.Go, "@9003", "gift", ButtonWidth, ButtonHeight), "@9005");
        Offer(frame.RepairButton("repair", "repairChange", "repairing", "time", ButtonWidth), "@9006");

        var repaired = frame.Row("repaired", InnerWidth, 96, spacing: 16).Bottom(88).Hidden();
        repaired.Icon("tick", "check", 88).With(new Pulse(0.06f));
        repaired.Heading("@9007", 48);
    }

    static void BuildDamage(Rect damage)
    {
        damage.Icon("plaster", "plaster", 136).At(16, 8);
        // The pulse's second argument follows the size, so the two puffs don't move in step: 128 /
        // 56 is about 2.3, 72 / 56 about 1.3.
        foreach (var (x, y, size) in new[] { (-192, 144, 128), (-88, 176, 72) })
            damage.Icon("smoke", "smoke_puff", size).At(x, y).With(new Pulse(0.08f, size / 56f));
    }

    /// <summary>The words above a button belong to it, so that they come and go with it.</summary>
    static void Offer(Rect button, string pitch) =>
        Pitch(button.Bottom(ButtonMargin).Hidden(), pitch).Top(PitchTop + ButtonMargin + button.Size.Y - ItemFrameHeight);

    static Rect Pitch(Rect parent, string name) => parent.Heading(name, 32, InnerWidth);

    static void BuildChange(Rect root)
    {
        var frame = ItemFrame(root);
        Pitch(frame, "description").Top(PitchTop);
        // Two buttons of 272 leave 16 of the 560 for the gap between them.
        frame.Grid("buttons", 2, PairWidth, TallButtonHeight).Sized(InnerWidth, TallButtonHeight).Bottom(ButtonMargin)
            .BuyButtons();
    }

    static Rect ItemFrame(Rect root)
    {
        var frame = root.Popup("title", ItemFrameHeight);
        var display = frame.Add("displayFrame", InnerWidth, DisplayHeight).Top(DisplayTop).WithPicture("display_plate");
        display.Icon("Image", "glow", 456).Tinted(Color.White with { A = 0.7f });
        var shine = display.Add("shine");
        shine.Rays("light", 456, Color.White with { A = 0.6f });
        foreach (var (x, y, size) in new[] { (-224, 168, 56), (232, 152, 40), (-240, -112, 32), (236, -144, 48) })
            shine.Icon("sparkle", "sparkle", size).At(x, y).With(new Pulse(0.2f, size / 32f));

        // Starts without a picture, as the item differs from one offer to the next.
        display.Add("displayIcon").At(0, 20).WithPicture(null).With(new Pulse(0.025f, 2));
        display.Add("tagBox").Bottom(46);

        frame.AttributeGauge(GaugeWidth, ("increaseTip1", "arrow_up")).Top(GaugeTop);
        return frame;
    }

    static void BuildFreeGems(Rect root)
    {
        var frame = root.Popup("@10001", 664);
        // The rays are centred at 24 + 200 = 224, close behind the middle of the gems at 80 + 128
        // = 208.
        frame.Rays("Image", 400, Palette.Gem with { A = 0.55f }).Top(24);
        frame.Icon("gemIcon", "gem_pile", 256).Top(80).With(new Pulse(0.03f, 1.6f));
        frame.Reward("reward").Top(328);
        frame.Body("@10002", 30, InnerWidth).Top(432).Tinted(Palette.Muted);
        frame.Button("get", ButtonStyle.Video, "@10003", "video", ButtonWidth, ButtonHeight).Bottom(ButtonMargin);
    }

    /// <summary>A gem and a large label called "gemCount".</summary>
    public static Rect Reward(this Rect parent, string name)
    {
        var reward = parent.Row(name, InnerWidth, 88, spacing: 12);
        reward.Icon("icon", "gem", 72);
        reward.Heading("gemCount", 72);
        return reward;
    }
}
