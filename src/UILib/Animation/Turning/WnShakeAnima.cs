/*
 * Each step adds to an angle that TurnBack reverses at either limit, sometimes arming a pause; no
 * step ends the phase, so it runs until stop or startOutro is called.
 */
namespace Kickstand.UILib;

/// <summary>Rocks the target between two angles, with pauses, until the outro is asked for.</summary>
public sealed class WnShakeAnima : WnAnimation
{
    public float startSpeed = 10, minAngle = -20, maxAngle = 20, angleAfterOutro;
    public Vector3 direction = Vector3.Up;

    /// <summary>The turns between two pauses.</summary>
    public int timeBeteenTimes;

    /// <summary>The seconds of a pause.</summary>
    public float timeBetween;

    float mCurAngle, mCurSpeed, mTimeBetween;
    int mTimeBetweenTimes;

    public override AnimaType getAnimaType() => AnimaType.POSITION;

    /// <summary>
    /// Runs no outro phase: stop turns INTRO into SHOW, and the target takes its last angle at
    /// once.
    /// </summary>
    public override void startOutro()
    {
        stop();
        Tilt(angleAfterOutro);
    }

    protected override void onAnimaStart()
    {
        base.onAnimaStart();
        (mCurSpeed, mCurAngle) = (startSpeed, Vector3.Dot(mTrans.LocalEuler, direction));
    }

    protected override void onUpdate(float deltaTime)
    {
        if (mTimeBetween > 0)
        {
            mTimeBetween -= deltaTime;
            // The target rests at zero while mCurAngle keeps the limit, so the rocking resumes
            // from there.
            Tilt(0);
            return;
        }

        mCurAngle += mCurSpeed * deltaTime;
        if (mCurAngle < minAngle || mCurAngle > maxAngle) TurnBack();
        Tilt(mCurAngle);
    }

    void TurnBack()
    {
        (mCurSpeed, mCurAngle) = (-mCurSpeed, Scalar.Clamp(mCurAngle, minAngle, maxAngle));
        // The counter begins at zero, so the first turn pauses; with timeBeteenTimes at 2, the
        // next two do not and the fourth does.
        if (mTimeBetweenTimes > 0) mTimeBetweenTimes--;
        else (mTimeBetween, mTimeBetweenTimes) = (timeBetween, timeBeteenTimes);
    }

    void Tilt(float degrees) => mTrans.LocalRotation = Quaternion.AroundAxis(direction, degrees);
}
