/*
 * Tells a tap from a drag by one flag. A press sets mTouched and dims the group; the start of a
 * drag clears it, so the release that follows raises no click. Drag events are also handed to the
 * enclosing scroll view, which OnStart looks up.
 */
namespace Kickstand.Game;

/// <summary>Makes an entry of a scroll view tappable, while a drag that starts on it still scrolls the list.</summary>
public class ScrollRectDrag : Component, IDragHandler
{
    const float TouchedAlpha = 0.3f, FadeSeconds = 0.1f;

    public CanvasGroup? canvasGroup;
    public string SoundKey = "1001";

    /// <summary>
    /// Null when no scroll view encloses the entry; taps still work then, and drags only raise the
    /// events.
    /// </summary>
    ScrollView? mMainScrollRect;
    bool mTouched;

    public event Action? onClick;
    public event Action<PointerEvent>? onPointerDown, onBeginDrag, onDrag, onEndDrag;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        mMainScrollRect?.OnBeginDrag(pointer);
        onPointerDown?.Invoke(pointer);
        SetTouched(true);
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (!mTouched) return;

        onClick?.Invoke();
        if (SoundKey != "") SampleSound2D.PlayEffect(SoundKey);
        SetTouched(false);
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        SetTouched(false);
        mMainScrollRect?.OnBeginDrag(pointer);
        onBeginDrag?.Invoke(pointer);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        mMainScrollRect?.OnDrag(pointer);
        onDrag?.Invoke(pointer);
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        mMainScrollRect?.OnEndDrag(pointer);
        onEndDrag?.Invoke(pointer);
    }

    protected override void OnStart() => mMainScrollRect = GetInParents<ScrollView>();

    void SetTouched(bool isTouched)
    {
        // An unchanged state must not restart the fade. The fade itself is unscaled, so it also
        // runs while game time stands still.
        if (mTouched == isTouched) return;

        mTouched = isTouched;
        canvasGroup?.KillTweens();
        canvasGroup?.TweenAlpha(isTouched ? TouchedAlpha : 1, FadeSeconds).Linear().Unscaled();
    }
}
