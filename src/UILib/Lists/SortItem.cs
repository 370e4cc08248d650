namespace Kickstand.UILib;

/// <summary>An entry of an <see cref="AutoSort"/>, ordered by how far along the list it lies.</summary>
public sealed record SortItem(SceneObject obj, SortDirect dirct) : IComparable<SortItem>
{
    /// <summary>The way in which the list grows.</summary>
    public Vector3 Heading => dirct switch
    {
        SortDirect.TopToBottm => Vector3.Down,
        SortDirect.BottomToTop => Vector3.Up,
        SortDirect.LeftToRight => Vector3.Right,
        _ => Vector3.Left,
    };

    float Place => Vector3.Dot(obj.Transform.LocalPosition, Heading);

    public int CompareTo(SortItem? item) => Place.CompareTo(item?.Place);
}
