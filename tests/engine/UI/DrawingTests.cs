/*
 * Checks what the UI would draw by reading the vertices and batches that UIDrawList.Build leaves
 * behind, without a real screen. Shapes are judged by the rectangle around the vertices, sprites
 * by looking up texture coordinates in the picture painted last on the atlas page. Several tests
 * depend on the number of builds: the first one paints sprites, later ones reuse them until the
 * window grows.
 */
using Kickstand.Content;

namespace Kickstand.Tests;

public class DrawingTests
{
    /// <summary>
    /// The smallest rectangle around every vertex of a fresh build, in screen pixels. It needs at
    /// least one vertex, as Aggregate throws on an empty list.
    /// </summary>
    static Area DrawnArea()
    {
        UIDrawList.Build();
        var points = UIDrawList.Vertices.ToArray().Select(vertex => vertex.Position).ToList();
        var min = points.Aggregate(Vector2.Min);
        return new(min, points.Aggregate(Vector2.Max) - min);
    }

    /// <summary>
    /// A quarter of 200 by 100 is 50 wide or 25 high, measured from the far side when backwards.
    /// The radial fill starts at the top and runs clockwise, so its first quarter is the upper
    /// right. The coin keeps its shape: a square of 100 in the middle, from x 50 to 150, whose
    /// upper left quarter starts at 50, 50.
    /// </summary>
    [Theory]
    [InlineData(null, Fill.Horizontal, false, 0, 0, 50, 100)]
    [InlineData("plate", Fill.Horizontal, true, 150, 0, 50, 100)]
    [InlineData("plate", Fill.Vertical, false, 0, 0, 200, 25)]
    [InlineData(null, Fill.Radial, false, 100, 50, 100, 50)]
    [InlineData("coin", Fill.Radial, true, 50, 50, 50, 50)]
    public void AQuarterFilledPictureCovers(
        string? sprite, Fill fill, bool isBackwards, float x, float y, float width, float height) =>
        Phone.Once(_ =>
        {
            // At this size one canvas unit is one pixel.
            Screen.Resize(720, 1280);
            var picture = Canvas.Create("Canvas").Add("bar", 200, 100).Left().Bottom().WithPicture(sprite).Require<Picture>();
            (picture.Fill, picture.FillsBackwards, picture.FillAmount) = (fill, isBackwards, 0.25f);

            Assert.Equal(new Area(x, y, width, height), DrawnArea());
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TextShrinksIntoItsRectangle(bool wraps) => Phone.Once(_ =>
    {
        const string Text = "Unpronounceable words 以及一段很长很长的中文 in a small box";
        var box = Canvas.Create("Canvas").Add("box", 200, 90).With(new Label { Text = Text, FontSize = 40, Wraps = wraps });

        var (drawn, room) = (DrawnArea(), box.ScreenArea);

        // The lower limit catches text shrunk further than needed; the 4 pixels allow for glyph
        // edges reaching past the rectangle.
        Assert.InRange(drawn.Size.X, room.Size.X * 0.7f, room.Size.X + 4);
        Assert.InRange(drawn.Size.Y, 1, room.Size.Y + 4);
    });

    [Fact]
    public void ASpriteIsPaintedUprightOnlyWhenDrawnAndAgainForALargerWindow() => Phone.Once(game =>
    {
        List<int> widths = [];
        // The painter notes every call, so the list shows both how often the sprite was painted
        // and how large.
        Sprites.Add("probe", new(100), (width, height) =>
        {
            widths.Add(width);
            return Texture.Paint(width, height, at => at.Y > 0.5f ? Color.White : Color.Black);
        });
        Canvas.Create("Canvas").Add("probe", 100, 100).WithPicture("probe");
        game.Step();
        Assert.Empty(widths);

        UIDrawList.Build();
        // Nothing has changed since the build before, so this one must not paint.
        UIDrawList.Build();
        Screen.Resize(1080, 1920);
        UIDrawList.Build();

        // Exactly two paintings. In the larger window 100 units are 100 * 1080 / 720 = 150 pixels.
        Assert.True(widths is [>= 75, >= 150], string.Join(' ', widths));
        var top = UIDrawList.Vertices.ToArray().MaxBy(vertex => vertex.Position.Y);
        // The painter makes the upper half white, so black here would mean the sprite is upside
        // down.
        Assert.Equal(Color.White, LastPaintedAt(top.Uv));
    });

    [Fact]
    public void AWarmPopupIsOneBatchAndAllocatesNothing() => Phone.Once(game =>
    {
        game.StartServices();
        Game.PausePanel.Create(Pages.CreateCanvas(), null, null);
        game.Run(1);
        // Pays for painting and for growing the buffers, leaving the measured build nothing new to
        // do.
        UIDrawList.Build();

        var before = GC.GetAllocatedBytesForCurrentThread();
        UIDrawList.Build();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(1, UIDrawList.Batches.Length);
    });

    [Fact]
    public void EverySvgSpritePaints() => Phone.Once(_ =>
    {
        var picture = Canvas.Create("Canvas").Add("sprite", 64, 64).Object.Add<Picture>();
        var folder = Path.Combine(Host.Current.AssetFolder, "sprites");
        foreach (var file in Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories))
        {
            // Looked up by file name alone, without its folder.
            picture.Sprite = Sprites.Get(Path.GetFileNameWithoutExtension(file));
            UIDrawList.Build();

            // These two vertices must be opposite corners of the picture, so the line between them
            // crosses the whole sprite. With neighbouring corners it would only follow an edge.
            var (from, to) = (UIDrawList.Vertices[0].Uv, UIDrawList.Vertices[^2].Uv);
            var diagonal = Enumerable.Range(0, 32).Select(step => Vector2.Lerp(from, to, step / 32f));
            // One sample that is not fully transparent is enough. It reads the sprite just
            // painted, because each pass paints a new one.
            Assert.True(diagonal.Any(uv => LastPaintedAt(uv).A > 0), $"{file} is blank.");
        }
    });

    /// <summary>
    /// Turns a texture coordinate into a pixel of the page, then into one of the newest patch by
    /// subtracting that patch's corner: on a page 1000 wide, 0.25 is column 250, or 50 in a patch
    /// that starts at 200. It is only right if the coordinate belongs to the patch painted last and
    /// the first batch uses its page.
    /// </summary>
    static Color LastPaintedAt(Vector2 uv)
    {
        var page = (AtlasPage)UIDrawList.Batches[0].Page;
        var (picture, x, y) = page.Patches.Last();
        return picture[(int)(uv.X * page.Width) - x, (int)(uv.Y * page.Height) - y];
    }
}
