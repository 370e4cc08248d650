/*
 * Checks how pointer input is routed: which node is hit, which handler hears a press, click or
 * drag, and who may be touched while the game is held. The tests build small canvases inside a
 * phone session, drive them through the session's gestures or ask HitTest directly, and compare
 * the result by node name. Handlers write what they hear into one shared list, so the order of
 * events across several nodes can be asserted.
 */
namespace Kickstand.Tests;

public class PointerTests
{
    class Presses(List<string> heard) : Component, IPointerHandler
    {
        public void OnPointerDown(PointerEvent pointer) => Hear("down");
        public void OnPointerUp(PointerEvent pointer) => Hear("up");
        public void OnPointerClick(PointerEvent pointer) => Hear("click");

        protected void Hear(string what) => heard.Add($"{Object.Name} {what}");
    }

    /// <summary>
    /// Inherits the press handlers, so a node carrying it could hear both presses and drags. That
    /// lets the test show that a press on a child stops at the child while the drag goes on to this
    /// node.
    /// </summary>
    sealed class Drags(List<string> heard) : Presses(heard), IDragHandler
    {
        public void OnBeginDrag(PointerEvent pointer) => Hear("begin");
        public void OnDrag(PointerEvent pointer) => Hear("drag");
        public void OnEndDrag(PointerEvent pointer) => Hear("end");
    }

    /// <summary>
    /// Null when nothing is hit, so a miss fails an assertion with a readable difference instead of
    /// an exception.
    /// </summary>
    static string? NameAtMiddle => HitTest.At(Screen.Size / 2)?.Object.Name;

    [Fact]
    public void AWobbleIsAClickButADragGoesToTheParentThatTakesDrags() => Phone.Once(game =>
    {
        List<string> heard = [];
        var list = Canvas.Create("Canvas").Add("list", 600, 600).With(new Drags(heard));
        list.Add("item", 300, 300).With(new Presses(heard)).Add("icon", 50, 50).WithPicture(null).Blocking();

        // Two pixels stay within the click tolerance and give down, up, click. Forty pixels turn
        // the press into a drag: the list begins it, the item gets its up early and no click
        // follows.
        foreach (var distance in new[] { 2, 40 })
        {
            game.Press("icon");
            game.Drag(new(distance, 0));
            game.Release();
        }

        Assert.Equal(["item down", "item up", "item click"], heard[..3]);
        Assert.Equal(["item down", "list begin", "item up", "list drag", "list end"], heard[3..]);
    });

    [Fact]
    public void TheTopmostNodeThatCatchesIsHit() => Phone.Once(_ =>
    {
        var canvas = Canvas.Create("Canvas");
        var back = canvas.Add("back", 200, 200).With(new Button());
        // The holder is 10 wide and sits 50 off centre, so it doesn't cover the middle itself, but
        // its 200 wide child does. A mask on the holder therefore cuts the child away from the
        // tested point.
        var holder = canvas.Add("holder", 10, 10).At(50, 0);
        // A disabled button still catches the pointer, so it shields what lies behind it.
        var front = holder.Add("front", 200, 200).With(new Button { Enabled = false });
        // Added last and so drawn on top, but a picture that isn't made blocking lets the pointer
        // through.
        canvas.Add("decoration", 200, 200).WithPicture(null);
        Assert.Equal("front", NameAtMiddle);

        foreach (var obstacle in new Component[] { new Mask(), new CanvasGroup { BlocksPointer = false } })
        {
            holder.With(obstacle);
            Assert.Equal("back", NameAtMiddle);
            // Removed at once, so that the next obstacle is tested alone and the front node can be
            // hit again afterwards.
            obstacle.RemoveNow();
        }

        // A canvas of its own with order 100 lifts the back node above its later siblings until
        // that canvas is removed.
        back.WithCanvas(100);
        Assert.Equal("back", NameAtMiddle);
        back.Require<Canvas>().RemoveNow();
        Assert.Equal("front", NameAtMiddle);

        front.LocalScale = Vector3.Zero;
        Assert.Equal("back", NameAtMiddle);
    });

    [Fact]
    public void OnlyOverlaysTakeNewTouchesWhileTheGameIsHeld() => Phone.Once(game =>
    {
        List<string> heard = [];
        // Order 5 puts this canvas above the overlay, so the overlay gets the tap because the game
        // is held and not because it is in front.
        Canvas.Create("game", 5).Add("road", 200, 200).With(new Presses(heard));
        var overlay = Canvas.Create("overlay");
        overlay.Object.IsOverlay = true;
        overlay.Add("ad", 200, 200).With(new Presses(heard));

        GameLoop.IsHeld = true;
        game.Tap(Screen.Size / 2);

        Assert.Equal(["ad down", "ad up", "ad click"], heard);
        // Tapping by name first checks what would really be hit, and refuses with the path of the
        // node in the way.
        Assert.Contains("would hit overlay/ad", Assert.Throws<InvalidOperationException>(() => game.Tap("road")).Message);
    });
}
