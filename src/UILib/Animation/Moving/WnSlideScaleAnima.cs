namespace Kickstand.UILib;

/// <summary>A slide that scales the target as it goes.</summary>
public class WnSlideScaleAnima : WnSlideAnima2
{
    public Vector3 startScale = Vector3.One, endScale = Vector3.One;

    /// <summary>Above zero, the scale is reached within this first share of the way and given back within the last.</summary>
    public float revertProgress;

    Leg mScaling;

    protected float rate => mLeg.SquaredShareAt(mCurPos);

    protected override void onAnimaStart()
    {
        base.onAnimaStart();
        mScaling = LegBetween(startScale, endScale);
        mTrans.LocalScale = mScaling.Origin;
    }

    protected override void onUpdate(float deltaTime)
    {
        var fromAnEnd = rate < revertProgress ? rate : 1 - rate;
        mTrans.LocalScale = mScaling.At(revertProgress > 0 ? fromAnEnd / revertProgress : rate);
        base.onUpdate(deltaTime);
    }

    protected override void onAnimationEnd() => mTrans.LocalScale = revertProgress > 0 ? mScaling.Origin : mScaling.Destination;
}
