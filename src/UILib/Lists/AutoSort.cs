namespace Kickstand.UILib;

public enum SortDirect { TopToBottm, BottomToTop, LeftToRight, RightToLeft }

/// <summary>Lines up the children that it has when created, at a fixed pitch, closing the gaps of hidden ones.</summary>
public sealed class AutoSort : Component
{
    public SortDirect direct = SortDirect.BottomToTop;
    public int itemSize = 160;

    List<SortItem> sorts = [];

    /// <summary>Where the first shown entry goes: the place of the child that was first in the list's direction.</summary>
    public Vector3 anchorPos { get; set; }

    public void Sort() => GOPositionAdaption();

    public void Flush() { }

    public void GOPositionAdaption()
    {
        var slot = 0;
        foreach (var item in sorts)
            if (item.obj.IsAlive() && item.obj.IsActiveSelf)
                item.obj.Transform.LocalPosition = anchorPos + item.Heading * itemSize * slot++;
    }

    protected override void OnCreate()
    {
        sorts = [.. Transform.Children.Select(child => new SortItem(child.Object, direct)).Order()];
        if (sorts.Count > 0) anchorPos = sorts[0].obj.Transform.LocalPosition;
    }

    protected override void OnEnable() => GOPositionAdaption();
}
