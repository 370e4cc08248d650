namespace Kickstand.UILib;

/// <summary>Scales the target and bounces around the end scale. An intro ends on its last bounce, not on the end scale.</summary>
public sealed class WnScaleBoundAnima : StepScaleAnimation
{
    public float BounceFactor = 0.2f;
    public bool boundInIntro = true, boundInOutro = true;
    public int boundLimitRate = 50, changeRate = 2;

    int power;
    float limit2;
    bool upper = true, bounding;

    public WnScaleBoundAnima() => (startSpeed, accelerate) = (0.2f, 0.1f);

    public override AnimaType getAnimaType() => AnimaType.SCALEBOUND;

    protected override void onAnimaStart()
    {
        base.onAnimaStart();
        (power, bounding) = (1, !IsIntro && boundInOutro);
        SetOff(bounding ? new(endScale, endScale * (1 + BounceFactor)) : LegBetween(startScale, endScale));
        FitLimit();
        limit2 = (mLeg.Destination * (1 - BounceFactor)).LengthSquared() / boundLimitRate;
    }

    protected override void OnArrived()
    {
        var bounces = bounding ? Vector3.DistanceSquared(mLeg.Destination, endScale) > limit2 : IsIntro && boundInIntro;
        if (bounces) Bounce();
        else if (bounding && !IsIntro) Shrink();
        else stop();
    }

    void Bounce()
    {
        if (!upper) power++;
        var swing = BounceFactor / (power * changeRate);
        SetOff(new(mLeg.Destination, endScale * (upper ? 1 + swing : 1 - swing)));
        FitLimit();
        (bounding, upper) = (true, !upper);
    }

    // Goes on at the speed that it has, from where the last step took it.
    void Shrink()
    {
        (bounding, mLeg) = (false, new(endScale, startScale));
        mTrans.LocalScale = mCurScale;
    }
}
