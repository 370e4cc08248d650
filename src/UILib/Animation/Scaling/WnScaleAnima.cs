namespace Kickstand.UILib;

/// <summary>Scales the target straight from one size to the other.</summary>
public sealed class WnScaleAnima : StepScaleAnimation
{
    public override AnimaType getAnimaType() => AnimaType.POSITION;

    protected override void onAnimaStart()
    {
        base.onAnimaStart();
        SetOff(LegBetween(startScale, endScale));
    }

    protected override void OnArrived() => stop();
}
