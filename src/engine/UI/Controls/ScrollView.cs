namespace Kickstand.Engine;

/// <summary>Lets a finger move a tall child up and down, and lets it coast. Pair it with a <see cref="Mask"/>.</summary>
public sealed class ScrollView(Rect content) : Component, IDragHandler
{
    /// <summary>The share of a flick's speed that is left after a second.</summary>
    const float Coasting = 0.1f;

    const float SpeedSmoothing = 0.5f;

    float mSpeed, mLastOffset;
    bool mIsDragged;

    /// <summary>What scrolls. It is kept hanging from the top edge.</summary>
    public Rect Content => content;

    /// <summary>How much of the content is above the top edge.</summary>
    public float Offset
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Math.Max(0, content.Size.Y - Viewport.Size.Y));
            content.LocalPosition = content.LocalPosition with { Y = Viewport.Area.Max.Y - content.Area.Max.Y + field };
        }
    }

    Rect Viewport => (Rect)Transform;

    public void OnBeginDrag(PointerEvent pointer) => (mIsDragged, mSpeed) = (true, 0);

    public void OnDrag(PointerEvent pointer) => Offset += pointer.Delta.Y / Transform.WorldScale.Y;

    public void OnEndDrag(PointerEvent pointer) => mIsDragged = false;

    protected override void OnLateUpdate()
    {
        var seconds = Clock.RealDelta;
        if (seconds <= 0) return;

        // A child may start a drag on its press and never end it.
        mIsDragged &= Input.IsPointerDown;
        if (mIsDragged) mSpeed = float.Lerp(mSpeed, (Offset - mLastOffset) / seconds, SpeedSmoothing);
        else mSpeed *= MathF.Pow(Coasting, seconds);

        // Set even when nothing moves, since the content may have changed its height.
        Offset += mIsDragged ? 0 : mSpeed * seconds;
        mLastOffset = Offset;
    }
}
