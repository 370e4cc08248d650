namespace Kickstand.Engine;

/// <summary>Places its active children anew every frame, so hidden ones leave no gap.</summary>
public abstract class Layout : Component
{
    readonly List<Rect> mItems = [];

    public Align Align { get; set; } = Align.Center;

    /// <summary>For code that needs the places before the frame ends.</summary>
    public void Arrange()
    {
        mItems.Clear();
        foreach (var child in Transform.Children)
            if (child is Rect { Object.IsActiveSelf: true } item) mItems.Add(item);
        if (mItems.Count > 0) Arrange(mItems, ((Rect)Transform).Area);
    }

    protected abstract void Arrange(List<Rect> items, Area area);

    protected static void Place(Rect item, Area place)
    {
        item.Size = place.Size;
        item.LocalPosition = new(place.Min + place.Size * item.Pivot, 0);
    }

    protected override void OnEnable() => Arrange();

    protected override void OnLateUpdate() => Arrange();
}
