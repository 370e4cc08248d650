/*
 * Registers the popup of the daily tasks, with one row per task under a subtitle. Build names the
 * rows task1, task2 and so on, and BuildRow gives each a prize, a description, a progress bar and
 * a button, with a TaskPanelItem on top. The countdown and the two buttons below the frame are
 * built along with the rows.
 */
namespace Kickstand.Content;

/// <summary>The popup of the daily tasks.</summary>
static class TaskPanels
{
    const float RowWidth = 568, RowHeight = 152, RowSpacing = 16;

    public static void Register() => Templates.AddPanel(TaskPanel.TemplatePath, Build);

    static void Build(Rect root)
    {
        var frame = root.Popup("@6001", 668);
        frame.Body("@6005", 28, RowWidth).Top(80).Tinted(Palette.Muted);
        // Moved down to clear the subtitle; the pitch of the rows is 152 + 16 = 168.
        var grid = frame.Grid("grid", 1, RowWidth, RowHeight, RowSpacing).At(0, -42);
        for (var row = 1; row <= TaskManager.TaskCount; row++) BuildRow(grid.Add($"task{row}", RowWidth, RowHeight));

        // After the last reward the countdown covers the subtitle and two buttons hang under the frame, which is full either way.
        var countdown = frame.Plate("countdownNode", RowWidth, 56, Color.White).Top(68).Add("line").At(24, 0);
        countdown.Icon("countdownIcon", "clock", 44);
        countdown.Heading("countdown", 30);
        frame.Button("refresh", ButtonStyle.Video, "@6004", "video", 440).Bottom(-136);
        // The box of 320 by 88 gives the small text a larger area to tap.
        frame.Outlined("nothanks", 34).Sized(320, 88).Bottom(-248).Tappable();
    }

    static void BuildRow(Rect row)
    {
        row.Plate("bg").Stretch();
        var prize = row.Add("prize", 112, RowHeight).Left(8);
        prize.Icon("prizeIcon", "gem", 76).Top(20);
        prize.Heading("gemRewardCount", 34, 96).Bottom(16);

        // Ends at 128 + 292 = 420, short of the button, which starts at 568 - 16 - 120 = 432.
        row.Heading("description", 28, 292).Left(128).Top(28).Aligned(Align.Start);
        var bar = row.Bar("fillbg", "fillValue", 284, 40, Palette.Coin).Left(128).Bottom(28);
        bar.Outlined("progress", 26, 260);

        var complete = row.BlankButton("complete", ButtonStyle.Video, 120, 120).Right(16);
        complete.Icon("faceIcon", "video", 60).Top(10);
        complete.Outlined("@6003", 28, 100, ButtonStyle.Video.Edge).Bottom(20);
        // Shares the button's centre, 16 + 60 = 24 + 52 = 76 from the right edge, so the stamp can
        // stand in its place.
        row.Icon("getted", "stamp_taken", 104).Right(24).Turned(8);
        row.With(new TaskPanelItem());
    }
}
