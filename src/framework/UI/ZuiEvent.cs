/*
 * Passes pointer callbacks on to subscribers, and keeps one flag to decide whether a release is
 * also a click. A press clears the flag and a drag's start sets it, so an override of either that
 * skips the base method leaves it stale for the next release.
 */
namespace Kickstand.Framework;

/// <summary>Relays the pointer on a node as events. A press that became a drag is never a click.</summary>
public class ZuiEvent : Component, IDragHandler
{
    bool mIsMoved;

    public event Action<PointerEvent>? onBeginDrag, onDrag, onEndDrag, onClick, onPointerDown, onPointerUp;
    public event Action<PointerEvent, ZuiEvent>? onPointerDownWithSender;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        mIsMoved = false;
        onPointerDown?.Invoke(pointer);
        onPointerDownWithSender?.Invoke(pointer, this);
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        onPointerUp?.Invoke(pointer);
        // Comes after onPointerUp, so its subscribers hear of the release first.
        if (!mIsMoved) onClick?.Invoke(pointer);
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        mIsMoved = true;
        onBeginDrag?.Invoke(pointer);
    }

    public virtual void OnDrag(PointerEvent pointer) => onDrag?.Invoke(pointer);

    public virtual void OnEndDrag(PointerEvent pointer) => onEndDrag?.Invoke(pointer);
}
