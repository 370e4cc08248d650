namespace Kickstand.UILib;

/// <summary>Turns the target through an angle. The outro turns the other way, at the speed that the intro ended with.</summary>
public class WnRotateAnima : WnAnimation
{
    public float rotateAngle, startSpeed, accelerate;

    /// <summary>How much of the turn each axis gets.</summary>
    public Vector3 direct = Vector3.Forward;

    protected float mCurAngle;

    float mCurSpeed;

    public override AnimaType getAnimaType() => AnimaType.SCALE;

    protected override void onAnimaStart()
    {
        base.onAnimaStart();
        (mCurAngle, mCurSpeed) = (0, IsIntro ? startSpeed : -mCurSpeed);
    }

    protected override void onUpdate(float deltaTime)
    {
        mCurSpeed += accelerate * deltaTime;
        mCurAngle += mCurSpeed * deltaTime;
        Pin(Math.Abs(mCurAngle));
        mTrans.LocalEuler = direct * mCurAngle;
        if (mCurAngle >= rotateAngle) stop();
    }

    /// <summary>Holds the angle at a mark that this step has passed.</summary>
    protected virtual void Pin(float turned)
    {
        if (turned > rotateAngle) mCurAngle = rotateAngle;
    }
}
