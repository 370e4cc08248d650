/*
 * Registers and lays out two popups, one that asks for a rating and one about the player's real
 * name. Both are only structure: texts starting with @ are given as keys, and named nodes such as
 * "tips" and "reward" start without a text of their own.
 */
namespace Kickstand.Content;

/// <summary>The rating prompt and the real-name dialog.</summary>
static class DialogPanels
{
    /// <summary>
    /// One above the toasts, so that no toast covers this dialog.
    /// </summary>
    const int RealNameOrder = Pages.ToastOrder + 1;

    public static void Register()
    {
        Templates.AddPanel(RatePanel.TemplatePath, BuildRating);
        Templates.AddPanel(RealNameDialog.TemplatePath, BuildRealName);
    }

    static void BuildRating(Rect root)
    {
        var frame = root.Popup("@11001", 696, close: null);
        frame.Rays("light", 400, Palette.Coin with { A = 0.55f }).Top(56);
        var heart = frame.Add("picture").Top(296);
        heart.Icon("Image", "heart", 184).With(new Pulse(0.05f));
        // Sets five stars on an arc above the heart, 34 degrees apart, smaller and more tilted
        // towards the ends. The middle one is 104 wide at (0, 152), the last 80 wide at about
        // (193, 22).
        for (var n = -2; n <= 2; n++)
            heart.Icon("star", "star", 104 - 12 * Math.Abs(n)).Turned(n * -17)
                .At(208 * Scalar.Sin(n * 34), 208 * Scalar.Cos(n * 34) - 56);
        frame.Body("@11002", 30, 544, 80).Top(416);

        var buttons = frame.Grid("buttons", 2, 272, 112).Sized(560, 112).Bottom(48);
        buttons.Button("unlike", ButtonStyle.Muted, "@11003");
        buttons.Button("like", ButtonStyle.Go, "@11004", "heart");
    }

    static void BuildRealName(Rect root)
    {
        var frame = root.WithCanvas(RealNameOrder).Popup("title", 664);
        frame.Icon("halo", "disc", 224).Top(80).Tinted(Color.Hex(0xD5ECFF)).Icon("Image", "id_card", 168).Turned(6);

        var words = frame.Plate("words", 560, 160).Top(320);
        // "tips" and "rewardNode" fill the same plate, and the two buttons below share one place,
        // so only one of each pair should be visible at a time.
        words.Body("tips", 30, 528, 144);
        var reward = words.Layer("rewardNode");
        reward.Body("@22002", 30, 528).Top(16);
        reward.Reward("reward").Bottom(12);

        frame.Button("verify", ButtonStyle.Go, "@22003", "id_card", 440, 112).Bottom(48);
        frame.Button("quitApp", ButtonStyle.Danger, "@22004", null, 440, 112).Bottom(48);
    }
}
