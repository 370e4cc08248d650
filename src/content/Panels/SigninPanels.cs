/*
 * Registers the sign-in popup and the red dot, along with second names for two sprites. Build
 * makes one cell for each day of a page, in two rows of equal total width, and puts the footer
 * below them. The footer holds the claim button, the video button, the wait plate and the
 * completed message in overlapping places, so whoever drives the popup chooses what shows. Each
 * cell carries its own SigninDay component.
 */
namespace Kickstand.Content;

/// <summary>The popup of the daily sign-in, and the dot that calls the player to it.</summary>
static class SigninPanels
{
    const float Width = 532, Gap = 14, CellHeight = 208, CellsTop = 92, FooterBottom = 30, FooterHeight = 120;
    const int UpperCells = 3;

    public static void Register()
    {
        Sprites.AddAlias("sign_coin1", "coin");
        Sprites.AddAlias("game_diamond", "gem");
        Templates.AddPanel(SigninPanel.TemplatePath, Build);
        Templates.AddPanel(GameSceneSigninButton.DotPath, root => root.Stretch().RedDot("dot"));
    }

    static void Build(Rect root)
    {
        var frame = root.Popup("@5001", 720, width: Width + 64);
        for (var cell = 0; cell < SigninPanel.DaysPerPage; cell++) BuildCell(frame, cell);

        var footer = frame.Add("footer").Bottom(16);
        footer.Button("get", ButtonStyle.Go, "@5003", null, 200, FooterHeight).Bottom(FooterBottom);
        BuildVideoButton(footer);

        var wait = footer.Plate("remainingTime", Width, FooterHeight - 8).Bottom(FooterBottom + 8);
        wait.Body("@5004", 26, Width).Top(10).Tinted(Palette.Muted);
        wait.Icon("clock", "clock", 52).At(-112, -16);
        // Aligned to its start, so that the digits keep their place beside the clock as the text
        // changes width.
        wait.Heading("remainingTimeCount", 44, 220).At(36, -16).Aligned(Align.Start);
        footer.Body("completed", 30, Width - 96, FooterHeight).Bottom(FooterBottom + 8);
    }

    static void BuildCell(Rect frame, int index)
    {
        // Index 3 gives row 1, column 0. The layout holds for up to six days, because index 6
        // would open a third row.
        var (row, column) = Math.DivRem(index, UpperCells);
        var columns = row == 0 ? UpperCells : SigninPanel.DaysPerPage - UpperCells;
        // Adding one gap before dividing makes a row end flush with Width: three columns give a
        // pitch of (532 + 14) / 3 = 182 and cells of 168 at -182, 0 and 182.
        var pitch = (Width + Gap) / columns;
        var cell = frame.Add($"item{index + 1:00}", pitch - Gap, CellHeight)
            .Top(CellsTop + row * (CellHeight + Gap)).Shifted((column - (columns - 1) / 2f) * pitch, 0);

        cell.Plate("bg").Stretch();
        cell.Icon("glow", "glow", 160);
        cell.Heading("title", 28, 140).Top(8);
        var prize = cell.Add("prize").StretchX(12, 12).StretchY(46, 10);
        prize.Icon("icon", "gift").Stretch();
        prize.Heading("count", 30, 140).Bottom();
        cell.Plate("getted", color: Palette.Row with { A = 0.55f }).Stretch()
            .Icon("stamp", "stamp_taken", 64).At(40, -24).Turned(8);
        // Goes on last, when the nodes of the cell are all in place.
        cell.With(new SigninDay());
    }

    static void BuildVideoButton(Rect footer)
    {
        // The right edge, 108 + 316 / 2 = 266, is half of Width and so lines up with the cells
        // above.
        var button = footer.BlankButton("getfree", ButtonStyle.Video, 316, FooterHeight).Bottom(FooterBottom).Shifted(108, 0);
        var face = button.Row("face").StretchX(24, 24).Shifted(0, Buttons.FaceLift);
        face.Icon("faceIcon", "video", 68);
        face.Icon("getfreeCoin", "coin", 52);
        face.Outlined("getfreeCount", 44, edge: ButtonStyle.Video.Edge);

        var tag = button.Plate("tag", 80, 52, Palette.Danger, radius: 26).Top(-18).Right(-14).Turned(-10).With(new Pulse(0.06f));
        tag.Outlined("multiple", 32, 68, ButtonStyle.Danger.Edge);
    }
}
