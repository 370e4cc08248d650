/*
 * Checks where nodes end up and how text is measured: the canvas at different window sizes, grids,
 * rows, line breaks and style tags. Grid and row layouts take effect in a game step, so those
 * tests step before they look, while the text's preferred sizes can be read right after it is set.
 * Sizes are in canvas units unless an area on the screen is asked for.
 */
namespace Kickstand.Tests;

public class LayoutTests
{
    /// <summary>
    /// The canvas is at least 720 by 1280 and keeps one scale for both axes, the smaller of width /
    /// 720 and height / 1280. For 1000 by 640 that is 0.5, which gives 2000 by 1280.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 720, 1280)]
    [InlineData(360, 800, 720, 1600)]
    [InlineData(1000, 640, 2000, 1280)]
    public void TheCanvasGrowsRatherThanStretchesAndPinnedNodesKeepTheirMargins(int width, int height, float wide, float high) =>
        Phone.Once(_ =>
        {
            var canvas = Canvas.Create("Canvas");
            // The pivot is changed last and must not move the rectangle.
            var corner = canvas.Add("corner").Top(24).Right(40).Sized(80, 48).Pivoted(0, 0);

            Screen.Resize(width, height);

            var scale = width / wide;
            Assert.Equal(new(wide, high), canvas.Size);
            // From the right edge 40 + 80 = 120 units, from the top 24 + 48 = 72. At 540 by 960
            // the scale is 0.75, so the left side is at 540 - 90 = 450.
            Assert.Equal(new Area(width - 120 * scale, height - 72 * scale, 80 * scale, 48 * scale), corner.ScreenArea);
        });

    [Fact]
    public void AGridClosesUpRoundHiddenCellsAndCentresItsLastRow() => Phone.Once(game =>
    {
        var grid = Canvas.Create("Canvas").Add("grid", 220, 0).With(new GridLayout { Spacing = new(20) });
        Rect[] cells = [grid.Add("a"), grid.Add("b").Hidden(), grid.Add("c"), grid.Add("d")];

        game.Step();

        var places = cells.Where(cell => cell.Object.IsActive).Select(cell => cell.AnchoredPosition);
        // Two cells of 100 and a gap of 20 fill the 220, with centres at -60 and 60. The hidden
        // cell takes no place, so c moves up beside a, and d, alone in its row, goes to the
        // middle.
        Assert.Equal([new(-60, 60), new(60, 60), new(0, -60)], places);
    });

    [Fact]
    public void ARowSqueezesItsTextAndNotItsIcon() => Phone.Once(game =>
    {
        var row = Canvas.Create("Canvas").Add("row", 200, 50).With(new RowLayout { Spacing = 10 });
        var icon = row.Add("icon", 40, 40);
        var label = row.Add("text").Object.Add(new Label { Text = "Far too long for this row" });

        game.Step();

        // The icon keeps its 40, so its centre is 20 in from the left edge at -100.
        Assert.Equal(-80, icon.LocalPosition.X, 0.01f);
        // Its width at the fitted font size is what the icon and the gap leave: 200 - 40 - 10.
        Assert.Equal(150, label.PreferredWidth * label.FittedFontSize / label.FontSize, 0.01f);
    });

    /// <summary>
    /// An empty line counts as a line. Chinese text has no spaces and may break between characters,
    /// so six of them fill two lines of three.
    /// </summary>
    [Theory]
    [InlineData("one two three", 80, 3)]
    [InlineData("one two three", 130, 2)]
    [InlineData("one\n\ntwo", 500, 3)]
    [InlineData("一二三四五六", 95, 2)]
    [InlineData("一二三，四五六", 95, 3)]
    public void TextWrapsBetweenWordsOrCharactersButNotBeforePunctuation(string text, float width, int lines) => Phone.Once(_ =>
    {
        var label = Canvas.Create("Canvas").Add("text", width, 0).Object.Add(new Label { Text = text, Wraps = true });

        // One line is 35 high at the default font size.
        Assert.Equal(lines * 35, label.PreferredHeight);
    });

    [Fact]
    public void TagsStyleTheTextAndBrokenOnesAreShown() => Phone.Once(_ =>
    {
        var label = Rect.Create("text").Object.Add<Label>();
        float WidthOf(string text)
        {
            label.Text = text;
            return label.PreferredWidth;
        }

        // Size 56 is twice the default, so the middle M counts double: 1 + 2 + 1. The tags
        // themselves take up no width.
        Assert.Equal(4 * WidthOf("M"), WidthOf("M<size=56><color=#FF0000>M</color></size>M"), 0.01f);
        // A bad number, a closing tag with nothing open, a colour too short and a bare "<" are
        // kept as text, so they have a width.
        Assert.All(["<size=x>", "</size>", "<color=#12>", "a<b"], text => Assert.True(WidthOf(text) > 40));
    });
}
