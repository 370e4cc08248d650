/*
 * Lays out the settings popup, the pause popup and the dashboard of switches and steering. Each
 * popup only reserves an empty "DashboardNode" of the dashboard's size, since the dashboard is a
 * template of its own. The shared constants keep that space and the dashboard in step.
 */
namespace Kickstand.Content;

/// <summary>The settings and pause popups, and the dashboard that both hold.</summary>
static class SettingsPanels
{
    const float RowWidth = 560, RowHeight = 96, RowStep = RowHeight + 8, SliderHeight = 168;
    /// <summary>
    /// Three steps of 104 and the slider's 168 make 480. The last switch ends at 304 and the slider
    /// starts at 312, so the usual gap of 8 holds there too.
    /// </summary>
    const float DashboardHeight = 3 * RowStep + SliderHeight;

    public static void Register()
    {
        Templates.AddPanel(SettingPanel.TemplatePath, BuildSettings);
        Templates.AddPanel(PausePanel.TemplatePath, BuildPause);
        Templates.AddPanel(SettingDashboard.TemplatePath, BuildDashboard);
    }

    static void BuildSettings(Rect root)
    {
        var frame = root.Popup("@3001", SettingPanel.FrameHeight);
        frame.Add("DashboardNode", RowWidth, DashboardHeight).Top(96);
        frame.Body("version", 26, RowWidth, 72).Bottom(24).Tappable();
    }

    static void BuildPause(Rect root)
    {
        var frame = root.Popup("@4001", 880, close: null);
        frame.Add("DashboardNode", RowWidth, DashboardHeight).Top(96);
        // The dashboard ends at 96 + 480 = 576 and this button starts at 880 - 152 - 120 = 608.
        frame.Button("continue", ButtonStyle.Go, "@4002", "play", 440, 120).Bottom(152);
        frame.Button("mainMenu", ButtonStyle.Muted, "@4003", "home", 344, 88).Bottom(44);
    }

    static void BuildDashboard(Rect root)
    {
        var switches = root.Sized(RowWidth, DashboardHeight).Layer("switchNode");
        Switch(switches, "soundNode", "sound", "@3002").Top();
        Switch(switches, "musicNode", "music", "@3003").Top(RowStep);
        Switch(switches, "vibrationNode", "vibration", "@3004").Top(2 * RowStep);

        var steering = root.Plate("sensitivityNode", RowWidth, SliderHeight).Bottom();
        Caption(steering.Add("caption", RowWidth, RowHeight).Top(), "steer", "@3006", room: 24);
        var bar = steering.Add("sensitivity", 500, 80).Bottom(8).WithPicture("slider_track");
        bar.Icon("sensitivityDot", "slider_knob", 68);
    }

    static Rect Switch(Rect parent, string name, string icon, string caption)
    {
        var row = parent.Plate(name, RowWidth, RowHeight);
        // The switch takes 148 and its margin 16, so a room of 184 stops the caption 20 short of
        // it.
        Caption(row, icon, caption, room: 184);
        row.Add("switchBg", 148, 68).Right(16).WithPicture("switch_track").Icon("dot", "knob", 60);
        return row;
    }

    static void Caption(Rect row, string icon, string caption, float room)
    {
        row.Plate("iconPlate", 68, 68, Palette.Sky, radius: 20).Left(16).Icon("icon", icon, 54);
        // The icon plate ends at 16 + 68 = 84, so the text starts 20 after it.
        row.Heading(caption, 34).StretchX(104, room).Aligned(Align.Start);
    }
}
