namespace Kickstand.UILib;

/// <summary>A slide that falls towards its destination and may bounce off it. Only the acceleration brings it back.</summary>
public sealed class WnSlideBoundAnima : SlideAnimation
{
    const float RestingSpeedSquared = 2;

    public bool boundIntro, boundOutro;

    /// <summary>What a bounce multiplies the speed by.</summary>
    public float boundFactory = -0.2f;

    /// <summary>False straight after a bounce, so that one too weak to leave the destination ends the phase.</summary>
    bool moved = true;

    public WnSlideBoundAnima() => (startSpeed, accelerate) = (0.2f, 0.1f);

    public override AnimaType getAnimaType() => AnimaType.SLIDEBOUNCE;

    protected override void onAnimaStart()
    {
        base.onAnimaStart();
        if (!IsIntro) mCurSpeed = 0;
    }

    protected override void onUpdate(float deltaTime)
    {
        if (mCurve == CURVE.LINE) mCurSpeed += accelerate * deltaTime;
        mCurPos += mLeg.Direction * mCurSpeed * deltaTime;
        if (mLeg.IsPassedBy(mCurPos) && Vector3.Dot(mCurPos - mLeg.Origin, mLeg.Direction) >= 0) Arrive();
        else (moved, mTrans.LocalPosition) = (true, mCurPos);
    }

    void Arrive()
    {
        mTrans.LocalPosition = mCurPos = mLeg.Destination;
        var mayBounce = (IsIntro ? boundIntro : boundOutro) && mLeg.LengthSquared > 0;
        var isFastEnough = mCurSpeed * mCurSpeed > RestingSpeedSquared;
        if (mayBounce && isFastEnough && moved) (moved, mCurSpeed) = (false, mCurSpeed * boundFactory);
        else stop();
    }
}
