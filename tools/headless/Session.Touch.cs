namespace Kickstand.Headless;

// A finger. Nodes go by name, or by several names such as "musicNode/switchBg", each somewhere below the one before.
public sealed partial class Session
{
    /// <summary>Presses and releases the middle of a node, which must be showing and uncovered.</summary>
    public void Tap(string path) => Tap(PointOn(path));

    public void Tap(Vector2 pixel)
    {
        Press(pixel);
        Release();
    }

    /// <summary>
    /// Taps each node with another finger, all in one frame: each press ends the tap before it, and the last finger lifts.
    /// </summary>
    public void TapInOneFrame(params string[] paths)
    {
        var pixels = paths.Select(PointOn).ToList();
        foreach (var pixel in pixels) Input.Post(PointerAction.Press, pixel);
        Touch(PointerAction.Release, pixels[^1]);
    }

    public void Press(string path) => Press(PointOn(path));

    public void Press(Vector2 pixel) => Touch(PointerAction.Press, pixel);

    /// <summary>Moves the finger by some pixels, evenly over a number of frames.</summary>
    public void Drag(Vector2 offset, int frames = 1)
    {
        var start = Input.PointerPosition;
        for (var frame = 1; frame <= frames; frame++) Touch(PointerAction.Move, start + offset * frame / frames);
    }

    public void Release() => Touch(PointerAction.Release, Input.PointerPosition);

    public bool IsShowing(string path) => Showing(path).Any();

    public bool CanTap(string path) => Showing(path).Any(IsReachable);

    /// <summary>The showing node of that name; of several, the last, which is drawn on top.</summary>
    public Rect Node(string path) =>
        Showing(path).LastOrDefault() ?? throw new InvalidOperationException($"\"{path}\" is not showing.{Faults}");

    /// <summary>What the label at or below a node says.</summary>
    public string Text(string path) =>
        Node(path).GetInChildren<Label>()?.Text ?? throw new InvalidOperationException($"\"{path}\" has no label.");

    Vector2 PointOn(string path)
    {
        if (Showing(path).LastOrDefault(IsReachable) is { } node) return node.ScreenArea.Center;

        var cover = HitTest.At(Node(path).ScreenArea.Center)?.Object.ToString() ?? "nothing";
        throw new InvalidOperationException($"A tap on \"{path}\" would hit {cover}.{Faults}");
    }

    void Touch(PointerAction action, Vector2 pixel)
    {
        Input.Post(action, pixel);
        Step();
    }

    static bool IsReachable(Rect node) => HitTest.At(node.ScreenArea.Center)?.IsWithin(node) ?? false;

    static IEnumerable<Rect> Showing(string path)
    {
        var names = path.Split('/');
        var found = Scenes.Objects.Where(node => node.Name == names[0]).Select(node => node.Transform);
        foreach (var name in names[1..])
            found = found.SelectMany(node => node.SelfAndDescendants.Skip(1)).Where(node => node.Object.Name == name);
        return found.OfType<Rect>().Where(node => node.Object.IsActive && CanvasGroup.AlphaOf(node) > 0);
    }
}
