namespace Kickstand.UILib;

/// <summary>Scales the target at a speed a second. It has only an intro: an outro ends at once, where the intro did.</summary>
public sealed class WnStarAnima : WnAnimation
{
    public Vector3 startScale = Vector3.One, endScale = Vector3.One;
    public float startSpeed, accelerate;

    Leg mLeg;
    float mCurSpeed;

    public override AnimaType getAnimaType() => AnimaType.SCALE;

    protected override void onAnimaStart()
    {
        base.onAnimaStart();
        if (IsIntro) (mLeg, mCurSpeed, mTrans.LocalScale) = (new(startScale, endScale), startSpeed, startScale);
    }

    protected override void onUpdate(float deltaTime)
    {
        mCurSpeed += accelerate * deltaTime;
        mTrans.LocalScale = mLeg.Advance(mTrans.LocalScale, mCurSpeed * deltaTime, out var hasArrived);
        if (hasArrived) stop();
    }
}
