namespace Kickstand.UILib;

/// <summary>Moves the target along the straight way between two local positions.</summary>
public abstract class SlideAnimation : WnAnimation
{
    public Vector3 startPos, endPos;
    public float startSpeed, accelerate;

    protected Leg mLeg;
    protected Vector3 mCurPos;
    protected float mCurSpeed;

    public override AnimaType getAnimaType() => AnimaType.POSITION;

    public void init(Vector3 startPos, Vector3 endPos, float startSpeed, float accelerate)
    {
        (this.startPos, this.endPos, this.startSpeed, this.accelerate) = (startPos, endPos, startSpeed, accelerate);
        mCurPos = startPos;
    }

    protected virtual Leg ChooseLeg() => LegBetween(startPos, endPos);

    protected override void onAnimaStart()
    {
        base.onAnimaStart();
        (mLeg, mCurSpeed) = (ChooseLeg(), startSpeed);
        mTrans.LocalPosition = mCurPos = mLeg.Origin;
    }

    /// <summary>Puts the target some way on from a point, and stops at the destination.</summary>
    protected void Slide(Vector3 from, float distance)
    {
        mTrans.LocalPosition = mCurPos = mLeg.Advance(from, distance, out var hasArrived);
        if (hasArrived) stop();
    }
}
