/*
 * Turns pointer events into a press state, a fade and a click, and reports the button's ad after a
 * short time on show. Touch and Untouch are the two ends of a press, with mTouched as the state
 * between them; dragging off and on again switches between them, and OnPointerUp clicks only if
 * the press still holds. Enabling and disabling go through Rest, which drops a press without a
 * click and sets the alpha at once.
 */
namespace Kickstand.Game;

/// <summary>
/// The game's button: it fades while held, and clicks only when the finger lifts on it. Disable it to grey it out.
/// </summary>
public sealed class CustomButton : Component, IDragHandler
{
    public const string ClickSound = "1012";

    const float PressedAlpha = 0.3f, DisabledAlpha = 0.6f, FadeSeconds = 0.1f;
    const float AdReportDelay = 0.6f;

    /// <summary>The ad that the button offers, which is reported once it has been on show for a moment.</summary>
    public GameManager.eAdsTag adTrack;

    public Action? onClick;
    public bool NeedClickUpSound = true;

    float mDelayTrackAd = 1;
    bool mHasTrackAd, mTouched;

    CanvasGroup mCanvasGroup => field ??= Object.GetOrAdd<CanvasGroup>();

    /// <summary>
    /// Restarts the countdown, so a new tag gets a report of its own. OnEnable comes here too, and
    /// a button shown again is therefore reported again.
    /// </summary>
    public void SetAdsTag(GameManager.eAdsTag adsTag) => (adTrack, mDelayTrackAd, mHasTrackAd) = (adsTag, AdReportDelay, false);

    public void OnPointerDown(PointerEvent pointer) => Touch();

    public void OnDrag(PointerEvent pointer)
    {
        if (IsInButton(pointer)) Touch();
        else Untouch();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (mTouched)
        {
            onClick?.Invoke();
            if (NeedClickUpSound) SampleSound2D.PlayEffect(ClickSound);
            Vibrate(TapticImpactType.Medium);
        }
        Untouch();
    }

    protected override void OnEnable()
    {
        Rest(1);
        SetAdsTag(adTrack);
    }

    protected override void OnDisable() => Rest(DisabledAlpha);

    protected override void OnUpdate()
    {
        // Once the countdown has ended, even with the tag none, assigning adTrack directly reports
        // nothing; SetAdsTag or enabling the button starts it anew.
        if (mHasTrackAd) return;

        // Counts real time, so a paused game doesn't hold the report back.
        mDelayTrackAd -= Clock.RealDelta;
        if (mDelayTrackAd >= 0) return;

        mHasTrackAd = true;
        if (adTrack != GameManager.eAdsTag.none) GameManager.TrackAd(GameManager.eTrackAdBehavior.vq_ad_button_show, adTrack);
    }

    static bool IsInButton(PointerEvent pointer) => pointer.IsOverPressed;

    static void Vibrate(TapticImpactType strength) => GameApplication.Instance.TapticImpact(strength);

    void Touch()
    {
        if (mTouched) return;

        FadeTo(PressedAlpha);
        Vibrate(TapticImpactType.Light);
        mTouched = true;
    }

    void Untouch()
    {
        // Fades back only from a held state. If the button was disabled during the press, Rest has
        // cleared mTouched, and its grey alpha stays.
        if (mTouched) FadeTo(1);
        mTouched = false;
    }

    void FadeTo(float alpha)
    {
        mCanvasGroup.KillTweens();
        mCanvasGroup.TweenAlpha(alpha, FadeSeconds).Linear().Unscaled();
    }

    void Rest(float alpha)
    {
        // A fade still running would go on writing the alpha and overwrite the value set here.
        mCanvasGroup.KillTweens();
        (mCanvasGroup.Alpha, mTouched) = (alpha, false);
    }
}
