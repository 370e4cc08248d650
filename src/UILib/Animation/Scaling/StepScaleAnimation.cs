namespace Kickstand.UILib;

/// <summary>Scales the target by a distance that grows by a fixed factor at every step.</summary>
public abstract class StepScaleAnimation : WnAnimation
{
    public Vector3 startScale, endScale;

    /// <summary>Scale units a step, not a second.</summary>
    public float startSpeed;

    /// <summary>The share by which the speed grows at each step.</summary>
    public float accelerate;

    public int limitRate = 1000;

    protected Leg mLeg;
    protected Vector3 mCurScale;

    /// <summary>The squared distance from the destination that counts as arrived.</summary>
    protected float limit;

    float mCurSpeed;

    /// <summary>Sets the parameters from code. The arrival tolerance is taken from the phase that ran last.</summary>
    public void init(Vector3 startScale, Vector3 endScale, float startSpeed, float accelerate)
    {
        (this.startScale, this.endScale, this.startSpeed, this.accelerate) = (startScale, endScale, startSpeed, accelerate);
        (mCurScale, mCurSpeed) = (startScale, startSpeed);
        FitLimit();
    }

    protected abstract void OnArrived();

    protected void SetOff(Leg leg)
    {
        (mLeg, mCurSpeed) = (leg, startSpeed);
        mTrans.LocalScale = mCurScale = leg.Origin;
    }

    protected void FitLimit() => limit = mLeg.LengthSquared / limitRate;

    protected override void onUpdate(float deltaTime)
    {
        mCurSpeed *= accelerate + 1;
        mCurScale = mTrans.LocalScale + mLeg.Direction * mCurSpeed;
        var hasArrived = Vector3.DistanceSquared(mCurScale, mLeg.Destination) <= limit || mLeg.IsPassedBy(mCurScale);
        mTrans.LocalScale = hasArrived ? mLeg.Destination : mCurScale;
        if (hasArrived) OnArrived();
    }

    protected override void onAnimationEnd() => mTrans.LocalScale = mLeg.Destination;
}
