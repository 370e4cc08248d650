namespace Kickstand.UILib;

/// <summary>Swings the target to an end angle and back. The way back is its outro, which only it can start.</summary>
public sealed class WnRotateRevertAnima : WnAnimation
{
    public float startAngle = -20, endAngle = 20, startSpeed = 50, accelerate = 100;
    public Vector3 direct = Vector3.Forward;
    public bool loop;

    float mCurAngle, mCurSpeed;

    public override AnimaType getAnimaType() => AnimaType.SCALE;

    public override void startOutro() { }

    protected override void onAnimaStart()
    {
        base.onAnimaStart();
        mCurSpeed = startSpeed;
    }

    protected override void onUpdate(float deltaTime)
    {
        mCurSpeed += accelerate * deltaTime;
        mCurAngle += mCurSpeed * deltaTime;
        if (mCurAngle > endAngle) (mStatus, mCurAngle, mCurSpeed) = (AnimaStatus.OUTRO, endAngle, -startSpeed);
        else if (mCurAngle < startAngle && loop) (mStatus, mCurAngle, mCurSpeed) = (AnimaStatus.INTRO, startAngle, startSpeed);
        else if (mCurAngle < startAngle) stop();
        mTrans.LocalEuler = direct * mCurAngle;
    }
}
