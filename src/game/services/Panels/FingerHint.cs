namespace Kickstand.Game;

/// <summary>A hand that taps for ever, in real time, leaving a ripple under its fingertip.</summary>
public sealed class FingerHint : Component
{
    const float TapSeconds = 1, PressedScale = 0.84f;

    static readonly Vector2 Lift = new(18, -18);

    float mTime;

    Rect ccHand => field ??= Node<Rect>("hand");
    Picture ccRipple => field ??= Node<Picture>("ripple");

    protected override void OnUpdate()
    {
        mTime = Scalar.Repeat(mTime + Clock.RealDelta / TapSeconds, 1);
        var height = Scalar.Sin(mTime * 180);
        ccHand.AnchoredPosition = Lift * height;
        ccHand.LocalScale = new(Scalar.Lerp(PressedScale, 1, height));
        ccRipple.Transform.LocalScale = new(Ease.OutCubic.At(mTime));
        ccRipple.Alpha = 1 - mTime;
    }
}
