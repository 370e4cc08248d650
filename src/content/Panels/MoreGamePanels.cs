/*
 * Registers a small and a large advert card, both laid out by Build, which needs a root that is
 * already sized because it works out the picture, title and description from card.Size.
 */
namespace Kickstand.Content;

/// <summary>The cards that advertise another game. Where no video plays, its place shows a plain sign.</summary>
static class MoreGamePanels
{
    public static void Register()
    {
        Templates.AddPanel(GameScene.MoreGameTemplate, root => Build(root.Sized(208, 232), border: 10, textSize: 20));
        Templates.AddPanel(MoreGameManager.DefaultTemplate, root => Build(root.Sized(480, 448), border: 20, textSize: 30));
    }

    static void Build(Rect card, float border, float textSize)
    {
        card.WithPicture("card").With(new Button());
        var width = card.Size.X - 2 * border;
        // Keeps the picture at 16:9: a 208 card with a border of 10 leaves 188, which gives
        // 105.75, rounded to 106.
        var height = MathF.Round(width * 9 / 16);
        card.Plate("poster", width, height, Palette.Sky, radius: 12).Top(border).Icon("sign", "play", height / 2);
        card.Add("VideoPlayer", width, height).Top(border).With(new RawPicture()).With(new VideoPlayer());
        // Comes after the poster and the video so that it is drawn over both.
        card.Add("corners", width, height).Top(border).WithPicture("window_corners");

        var textTop = border * 1.6f + height;
        card.Heading("Title", textSize * 1.25f, width).Top(textTop);
        // The height of 1 only turns wrapping on; StretchY then sets the real extent.
        card.Body("Description", textSize, width, 1).StretchY(textTop + textSize * 1.6f, border * 1.4f).Tinted(Palette.Muted);
        card.Plate("mark", textSize * 2.4f, textSize * 1.4f, Palette.Video, radius: textSize / 2).Top(-6).Right(-6)
            .Outlined("ad", textSize * 0.9f, edge: ButtonStyle.Video.Edge).Saying("AD");
    }
}
