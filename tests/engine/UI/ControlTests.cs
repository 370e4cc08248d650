/*
 * Works scroll views, scrollbars and dropdowns the way a finger would, through presses, drags and
 * taps on nodes found by name. Each control is assembled from plain nodes on a canvas, then
 * checked by its own value, by the events it raised and by what can be seen or tapped.
 */
namespace Kickstand.Tests;

public class ControlTests
{
    [Fact]
    public void AScrollViewFollowsTheFingerThenCoastsToItsEnd() => Phone.Once(game =>
    {
        // The canvas is 720 units wide, so here one pixel is two units.
        Screen.Resize(360, 640);
        var view = Canvas.Create("Canvas").Add("view", 100, 400).With(new Mask());
        var content = view.Add("content", 100, 0).With(new GridLayout { FitsHeight = true });
        for (var row = 0; row < 8; row++) content.Add($"row{row}").With(new Button());
        var scroll = view.Object.Add(new ScrollView(content));
        // The grid sets the content's height during a step; the scroll range depends on it.
        game.Step();
        Assert.False(game.CanTap("row7"));

        game.Press("row3");
        game.Drag(new(0, 60), frames: 6);
        // 60 pixels up are 120 units.
        Assert.Equal(120, scroll.Offset, 0.01f);
        game.Release();
        game.Run(3);

        // Eight rows of 100 in a view of 400 leave 400 to scroll. The coasting has to stop exactly
        // there, which moves row0 out of the mask and row7 into it.
        Assert.Equal(400, scroll.Offset);
        Assert.Equal((false, true), (game.CanTap("row0"), game.CanTap("row7")));
    });

    [Fact]
    public void AScrollbarReportsEachChangeOnce() => Phone.Once(game =>
    {
        List<float> values = [];
        var track = Canvas.Create("Canvas").Add("track", 40, 400);
        var bar = track.Object.Add(new Scrollbar(track.Add("handle", 40, 80)));
        bar.ValueChanged += values.Add;

        game.Press("track");
        // Far more than the handle's remaining way, so the value is held at 1.
        game.Drag(new(0, 400));
        // The value is 1 already, so this must not raise another event.
        bar.Value = 1;

        Assert.Equal([0.5f, 1], values);
        Assert.Equal(track.ScreenArea.Max, game.Node("handle").ScreenArea.Max);
    });

    [Fact]
    public void ADropdownClosesOnAChoiceAndReportsOnlyANewOne() => Phone.Once(game =>
    {
        List<int> choices = [];
        var box = Canvas.Create("Canvas").Add("box", 200, 80);
        var list = box.Add("list").At(0, -200).With(new GridLayout());
        var dropdown = box.Object.Add(new Dropdown(box.Object.Add<Label>(), list, (parent, text) => parent.Add(text)));
        dropdown.Options = ["coast", "city"];
        dropdown.ValueChanged += choices.Add;

        // "coast" is option 0 and selected from the start, so choosing it closes the list without
        // a report. The second tap on the box opens the list again for "city", option 1.
        foreach (var node in new[] { "box", "coast", "box", "city" }) game.Tap(node);

        Assert.Equal([1], choices);
        Assert.Equal(("city", false), (game.Text("box"), game.IsShowing("list")));
    });
}
