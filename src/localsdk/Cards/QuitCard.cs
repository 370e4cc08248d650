/*
 * Offers two ways out: staying closes the card with an empty callback, and quitting closes it with
 * one that saves and ends the game. Card runs that callback only when the faded overlay is
 * destroyed, after it has released the game.
 */
namespace Kickstand.LocalSdk;

/// <summary>Asks before the game ends. The back key means "stay".</summary>
public sealed class QuitCard : Card
{
    protected override Color Backdrop => Look.Night with { A = 0.8f };

    public static void Open()
    {
        // The overlay bears this name until it is destroyed, so a second request does nothing,
        // even during the fade.
        if (SceneObject.Find(nameof(QuitCard)) == null) Open(nameof(QuitCard), new QuitCard());
    }

    protected override void Build(Rect page)
    {
        var sheet = page.AddSheet(544, 544).At(0, -24);
        var badge = sheet.Add("badge", 168, 168).Top(-84).WithPicture("disc", Look.Night);
        badge.Add("rim").Stretch(4).WithPicture("disc");
        badge.Add("face").Stretch(16).WithPicture("disc", Look.Orange).Add("icon", 96, 96).WithPicture("sdk_power");
        sheet.Add("heading", 464, 80).Top(88).WithHeading(Words.QuitHeading, 60, Look.Ink);
        sheet.Add("note", 464, 48).Top(176).WithText(Words.QuitNote, 30, Look.Muted);
        sheet.AddButton("stay", 440, "play", Words.Stay, ButtonSkin.Go, OnBackKey).Bottom(168);
        sheet.AddButton("quit", 440, "sdk_power", Words.Quit, ButtonSkin.Danger, () => Close(Quit)).Bottom(48);
    }

    protected override void OnBackKey() => Close(() => { });

    static void Quit()
    {
        Preferences.Save();
        GameLoop.Quit();
    }
}
