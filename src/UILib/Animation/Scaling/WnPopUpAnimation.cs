namespace Kickstand.UILib;

/// <summary>Scales the target, and moves it in proportion.</summary>
public sealed class WnPopUpAnimation : WnAnimation
{
    public Vector3 startScale, endScale = Vector3.One;
    public Vector3 startPos = new(0, -350, 0), endPos;

    /// <summary>With <see cref="useTarget"/>, gives the hidden position in place of <see cref="startPos"/>.</summary>
    public Transform? mTarget;

    public bool useTarget;
    public float speed = 2, accelerata = 10;

    /// <summary>Starts the outro at the speed that the intro ended with.</summary>
    public bool outroSpeedAtEnd = true;

    Leg mScaling, mMoving;
    float mCurSpeed;

    Vector3 HiddenPosition => useTarget && mTarget.IsAlive() && Matrix4x4.Invert(mTarget.Matrix, out var worldToLocal)
        ? Vector3.TransformNormal(mTarget.Position, worldToLocal)
        : startPos;

    public override AnimaType getAnimaType() => AnimaType.SCALE;

    protected override void onAnimaStart()
    {
        base.onAnimaStart();
        if (IsIntro || !outroSpeedAtEnd) mCurSpeed = speed;
        (mScaling, mMoving) = (LegBetween(startScale, endScale), LegBetween(HiddenPosition, endPos));
        (mTrans.LocalScale, mTrans.LocalPosition) = (mScaling.Origin, mMoving.Origin);
    }

    protected override void onUpdate(float deltaTime)
    {
        mCurSpeed += accelerata * deltaTime;
        mTrans.LocalScale = mScaling.Advance(mTrans.LocalScale, mCurSpeed * deltaTime, out var hasArrived);
        mTrans.LocalPosition = mMoving.At(MathF.Sqrt(mScaling.SquaredShareAt(mTrans.LocalScale)));
        if (hasArrived) stop();
    }
}
