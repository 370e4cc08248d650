namespace Kickstand.Engine;

public static class HitTest
{
    /// <summary>The topmost node that catches the pointer at a pixel. While the game is held, only overlays do.</summary>
    public static Transform? At(Vector2 pixel)
    {
        var canvases = Canvas.Sorted();
        for (var index = canvases.Count - 1; index >= 0; index--)
        {
            var canvas = canvases[index];
            if (canvas.IsRunning && !IsPassedThrough(canvas.Transform) && Search(canvas.Transform, pixel) is { } hit) return hit;
        }
        return null;
    }

    static bool IsPassedThrough(Transform? node) =>
        node != null && (CanvasGroup.On(node) is { BlocksPointer: false } || IsPassedThrough(node.Parent));

    static Transform? Search(Transform node, Vector2 pixel)
    {
        if (CanvasGroup.On(node) is { BlocksPointer: false }) return null;
        if (!Mask.Narrow(new(Vector2.Zero, Screen.Size), node).Contains(pixel)) return null;

        for (var index = node.Children.Length - 1; index >= 0; index--)
        {
            var child = node.Children[index];
            if (child.Object.IsActive && !Canvas.IsOn(child) && Search(child, pixel) is { } hit) return hit;
        }
        return node is Rect rect && Catches(rect) && rect.Covers(pixel) ? node : null;
    }

    // A disabled handler still catches: a greyed-out button must not let a tap through to what is behind it.
    static bool Catches(Rect node) =>
        node.Get<IPointerHandler>() != null || node.Get<Graphic>() is { Enabled: true, BlocksPointer: true };
}
