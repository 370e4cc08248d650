/*
 * Registers and lays out a panel of buttons that add coins or gems or skip a level. It only builds
 * and names the parts; the amounts and the template's path come from CheatingBox.
 */
namespace Kickstand.Content;

/// <summary>The testers' panel. It leaves the wallet in sight, and takes no texts from the tables.</summary>
static class CheatPanel
{
    public static void Register() => Templates.AddPanel(CheatingBox.TemplatePath, Build);

    static void Build(Rect root)
    {
        root.Stretch().WithPicture(null, Plates.Glass with { A = 0.4f }).Blocking();
        var frame = root.Frame("Text", 640);
        // Sets the title directly on the label; the frame must contain a "Text" node, or this
        // fails.
        frame.FindDescendant("Text")!.Require<Label>().Text = "Cheats";

        var grid = frame.Grid("grid", 2, 264, 96).Top(256);
        // Two buttons per amount fill the two columns, so a row holds one amount. The amount is
        // part of the name, which keeps names distinct.
        foreach (var amount in CheatingBox.Amounts)
        {
            grid.PlainButton($"addcoin{amount}", ButtonStyle.Blue, "coin", $"+{amount}");
            grid.PlainButton($"addgem{amount}", ButtonStyle.Gem, "gem", $"+{amount}");
        }

        var progress = frame.Plate("progress", 544, 136).Bottom(56);
        progress.Heading("level", 44, 216).Left(16);
        progress.PlainButton("nextLevel", ButtonStyle.Go, "flag", "Next level").Right(20);
    }
}
