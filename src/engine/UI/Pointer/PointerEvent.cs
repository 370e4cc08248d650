namespace Kickstand.Engine;

/// <summary>A moment of a touch, in screen pixels.</summary>
/// <param name="Delta">The movement since the event before.</param>
/// <param name="Hovered">The topmost node that catches the pointer where it is now.</param>
/// <param name="Pressed">The node whose handlers got the press.</param>
public readonly record struct PointerEvent(
    Vector2 Position, Vector2 Delta, Vector2 PressPosition, Transform? Hovered, Transform? Pressed)
{
    public bool IsOverPressed => Pressed != null && Hovered != null && Hovered.IsWithin(Pressed);
}

/// <summary>
/// Makes a node's rectangle catch the pointer, with or without a picture. A press goes to the nearest enabled handler
/// at or above the node that was hit, and the rest of the touch follows it there.
/// </summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>Follows a release over the pressed node.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}

/// <summary>Also hears of a press that has moved far enough. A press on a child that takes no drags is then taken over.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnEndDrag(PointerEvent pointer) { }
}
