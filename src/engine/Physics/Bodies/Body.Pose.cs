namespace Kickstand.Engine;

// The simulated pose lives here. The transform shows it during a fixed step, and a blend with the one before otherwise.
public sealed partial class Body
{
    /// <summary>Anything less is rounding, from a change of parent or a value that was read and written back.</summary>
    const float LeastMove = 1e-3f, LeastTurn = 1e-6f;

    Vector3 mPosition, mLastPosition, mShownPosition;
    Quaternion mRotation, mLastRotation, mShownRotation;

    /// <summary>
    /// Accepts what the game wrote to the transform since <see cref="Show"/>. An axis left alone keeps its blend.
    /// </summary>
    internal void AdoptTransform()
    {
        if (Solid == null) return;

        var (position, rotation) = (Transform.Position, Transform.Rotation);
        for (var axis = 0; axis < 3; axis++)
            if (MathF.Abs(position[axis] - mShownPosition[axis]) > LeastMove)
                (mPosition[axis], mLastPosition[axis], mIsSolidStale) = (position[axis], position[axis], true);

        if (Math.Min((rotation - mShownRotation).Length(), (rotation + mShownRotation).Length()) > LeastTurn)
        {
            (mRotation, mIsSolidStale) = (rotation, true);
            if (!Clock.IsInFixedStep) mLastRotation = rotation;
        }
        (mShownPosition, mShownRotation) = (position, rotation);
    }

    /// <summary>Puts the transform a fraction of the way from the step before to the latest.</summary>
    internal void Show(float fraction)
    {
        if (Solid == null || IsKinematic) return;

        Transform.Position = mPosition + (mLastPosition - mPosition) * (1 - fraction);
        Transform.Rotation = fraction < 1 ? Quaternion.Lerp(mLastRotation, mRotation, fraction) : mRotation;
        (mShownPosition, mShownRotation) = (Transform.Position, Transform.Rotation);
    }

    internal void BeginStep()
    {
        Show(1);
        (mLastPosition, mLastRotation) = (mPosition, mRotation);
    }

    void StartFromTransform()
    {
        mPosition = mLastPosition = mShownPosition = Transform.Position;
        mRotation = mLastRotation = mShownRotation = Transform.Rotation;
    }
}
