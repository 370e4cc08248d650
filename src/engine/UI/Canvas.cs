namespace Kickstand.Engine;

/// <summary>
/// A layer of the interface. The outermost canvas covers the screen and scales its tree to it, so the world position of
/// a node is its pixel. A canvas inside another only lifts its subtree to its own <see cref="SortOrder"/>.
/// </summary>
public sealed class Canvas : Component
{
    static readonly List<Canvas> sActive = [];

    public Rect Rect => (Rect)Transform;

    /// <summary>The size that always fits on screen; the canvas grows past it along one axis.</summary>
    public Vector2 ReferenceSize
    {
        get;
        set
        {
            field = value;
            if (IsActiveAndEnabled) FitScreen();
        }
    } = new(720, 1280);

    /// <summary>Higher canvases are drawn later and get the pointer first.</summary>
    public int SortOrder { get; set; }

    public bool IsRoot => Transform.Parent?.GetInParents<Canvas>() == null;

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float Scale => IsRoot
        ? Math.Min(Room.Size.X / ReferenceSize.X, Room.Size.Y / ReferenceSize.Y)
        : Transform.Parent!.GetInParents<Canvas>()!.Scale;

    Area Room => Object.IsOverlay ? new(Vector2.Zero, Screen.Size) : Screen.Unreserved;

    /// <summary>Makes a screen-filling canvas at the scene's root.</summary>
    public static Rect Create(string name, int sortOrder = 0) => Rect.Create(name).WithCanvas(sortOrder);

    /// <summary>The enabled canvases, back to front; equals stay in the order they were enabled.</summary>
    internal static List<Canvas> Sorted()
    {
        for (var next = 1; next < sActive.Count; next++)
            for (var at = next; at > 0 && sActive[at - 1].SortOrder > sActive[at].SortOrder; at--)
                (sActive[at - 1], sActive[at]) = (sActive[at], sActive[at - 1]);
        return sActive;
    }

    internal static bool IsOn(Transform node) => node.Get<Canvas>() is { IsActiveAndEnabled: true };

    internal void FitScreen()
    {
        if (!IsRoot) return;

        Rect.Pivot = new(0.5f);
        Rect.Size = Room.Size / Scale;
        Rect.LocalScale = new(Scale);
        Rect.Position = new(Room.Center, 0);
    }

    protected override void OnEnable()
    {
        sActive.Add(this);
        Screen.Resized += FitScreen;
        FitScreen();
    }

    protected override void OnDisable()
    {
        sActive.Remove(this);
        Screen.Resized -= FitScreen;
    }
}
