namespace Kickstand.UILib;

/// <summary>Moves the target round an ellipse whose radius grows in the intro and shrinks in the outro.</summary>
public sealed class WnRoundAnima : WnAnimation
{
    /// <summary>The centre.</summary>
    public Vector2 origon;

    /// <summary>The radius at the start, its limits, and its change a second.</summary>
    public float radio = 1, minRadio = 100, maxRadio = 300, radioAccelerate = 100;

    public float rotateSpeed = 100, accelerate, angleCount = 360, startAngle;
    public float xRate = 1, yRate = 1;
    public bool isClockwise = true;

    /// <summary>Ends the phase when the radius meets a limit.</summary>
    public bool stopBaseOnRadio;

    /// <summary>Takes the centre and radius from the circle whose diameter joins the two tags.</summary>
    public bool useTag;

    public SceneObject? tag1, tag2;

    float mCurAngle, rotatedAngle, mCurSpeed, mCurRadio;

    public override AnimaType getAnimaType() => AnimaType.POSITION;

    public override void reset()
    {
        base.reset();
        Rewind(startAngle);
    }

    protected override void onAwake()
    {
        if (!useTag || tag1 == null || tag2 == null) return;

        var (first, second) = (tag1.Transform.LocalPosition.XY, tag2.Transform.LocalPosition.XY);
        (origon, radio) = ((first + second) / 2, Vector2.Distance(first, second) / 2);
    }

    protected override void onAnimaStart()
    {
        base.onAnimaStart();
        Rewind(IsIntro ? startAngle : 0);
        onUpdate(0);
    }

    protected override void onUpdate(float deltaTime)
    {
        if (rotatedAngle >= angleCount)
        {
            stop();
            return;
        }

        mCurSpeed += accelerate * deltaTime;
        Widen((IsIntro ? radioAccelerate : -radioAccelerate) * deltaTime);
        Turn(mCurSpeed * deltaTime);
        var offset = new Vector2(Scalar.Cos(mCurAngle) * xRate, Scalar.Sin(mCurAngle) * yRate) * mCurRadio;
        mTrans.LocalPosition = new(origon + offset, mTrans.LocalPosition.Z);
    }

    void Rewind(float angle) => (mCurAngle, rotatedAngle, mCurSpeed, mCurRadio) = (angle, 0, rotateSpeed, radio);

    void Widen(float change)
    {
        var wanted = mCurRadio + change;
        mCurRadio = Scalar.Clamp(wanted, minRadio, maxRadio);
        if (stopBaseOnRadio && mCurRadio != wanted) stop();
    }

    void Turn(float step)
    {
        var sense = IsIntro == isClockwise ? -1 : 1;
        rotatedAngle += step;
        if (rotatedAngle <= angleCount) mCurAngle += sense * step;
        else mCurAngle = IsIntro ? startAngle + sense * angleCount : startAngle;
    }
}
