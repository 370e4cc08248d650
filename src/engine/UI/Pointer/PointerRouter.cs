/*
 * Replays the queued pointer entries in order, keeping one touch at a time in static fields. A
 * press picks two nodes from the hit: the nearest press handler and the nearest drag handler,
 * which is the same node or an ancestor. Later moves and the release go to those nodes, wherever
 * the pointer is by then.
 */
namespace Kickstand.Engine;

/// <summary>Turns what the finger does into presses, drags and clicks on the interface.</summary>
static class PointerRouter
{
    /// <summary>How far a press must move to become a drag, as a share of the screen's width.</summary>
    const float DragThreshold = 0.01f;

    static PointerEvent sPointer;
    static Transform? sDragged;
    static bool sIsDragging;

    public static void Run()
    {
        for (var index = 0; index < Input.Pointer.Count; index++)
        {
            var (action, position) = Input.Pointer[index];
            // A release also passes through Move first, so the click test sees what lies under its
            // final position.
            if (action == PointerAction.Press) Press(position);
            else Move(position);
            if (action == PointerAction.Release) Release();
        }
    }

    static void Press(Vector2 position)
    {
        // Ends a touch whose release never came; with none under way this sends nothing.
        Release();
        var hit = HitTest.At(position);
        sPointer = new(position, Vector2.Zero, position, hit, Nearest<IPointerHandler>(hit));
        sDragged = Nearest<IDragHandler>(hit);
        Send<IPointerHandler>(sPointer.Pressed, static handler => handler.OnPointerDown(sPointer));
    }

    static void Move(Vector2 position)
    {
        // Once a drag has taken over a child's press, Pressed is null and only sDragged keeps the
        // touch alive.
        if (position == sPointer.Position || (sPointer.Pressed ?? sDragged) == null) return;

        sPointer = sPointer with { Position = position, Delta = position - sPointer.Position, Hovered = HitTest.At(position) };
        // Measured straight from the press, not along the path: on a screen 1000 pixels wide, 10
        // pixels start a drag.
        var isFarEnough = Vector2.Distance(position, sPointer.PressPosition) >= DragThreshold * Screen.Width;
        if (!sIsDragging && sDragged != null && isFarEnough) BeginDrag();
        if (sIsDragging) Send<IDragHandler>(sDragged, static handler => handler.OnDrag(sPointer));
    }

    static void BeginDrag()
    {
        sIsDragging = true;
        Send<IDragHandler>(sDragged, static handler => handler.OnBeginDrag(sPointer));
        // A node that handles both keeps its press, so it can still be clicked after a drag.
        if (sDragged == sPointer.Pressed) return;

        Send<IPointerHandler>(sPointer.Pressed, static handler => handler.OnPointerUp(sPointer));
        // Without a pressed node, the release sends no second OnPointerUp and no click.
        sPointer = sPointer with { Pressed = null };
    }

    static void Release()
    {
        if (sIsDragging) Send<IDragHandler>(sDragged, static handler => handler.OnEndDrag(sPointer));
        Send<IPointerHandler>(sPointer.Pressed, static handler => handler.OnPointerUp(sPointer));
        if (sPointer.IsOverPressed) Send<IPointerHandler>(sPointer.Pressed, static handler => handler.OnPointerClick(sPointer));
        (sPointer, sDragged, sIsDragging) = (default, null, false);
    }

    static Transform? Nearest<T>(Transform? node)
    {
        for (; node != null; node = node.Parent)
            foreach (var component in node.Object.Components)
                if (component is T && component.IsActiveAndEnabled) return node;
        return null;
    }

    static void Send<T>(Transform? node, Action<T> call)
    {
        // The node may have been destroyed since the press.
        if (!node.IsAlive()) return;

        foreach (var component in node.Object.Components)
            if (component is T handler && component.IsActiveAndEnabled) EngineLog.Guard(call, handler);
    }
}
