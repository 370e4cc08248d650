namespace Kickstand.UILib;

/// <summary>A slide that scales and turns the target as it goes, and leaves it upright.</summary>
public sealed class WnSlideScaleRotAnima : WnSlideScaleAnima
{
    public float rotaTotal;

    /// <summary>How much of the turn each axis gets.</summary>
    public Vector3 rotaDiect = Vector3.Up;

    protected override void onAnimaStart()
    {
        mTrans.LocalRotation = Quaternion.Identity;
        base.onAnimaStart();
    }

    protected override void onUpdate(float deltaTime)
    {
        mTrans.LocalEuler = rotaDiect * Scalar.Lerp(0, rotaTotal, rate);
        base.onUpdate(deltaTime);
    }

    protected override void onAnimationEnd()
    {
        mTrans.LocalRotation = Quaternion.Identity;
        base.onAnimationEnd();
    }
}
