namespace Kickstand.UILib;

/// <summary>A slide whose speed is a distance a step, and grows by a fixed share at each.</summary>
public sealed class WnSlideAnima : SlideAnimation
{
    protected override void onUpdate(float deltaTime)
    {
        mCurSpeed *= accelerate + 1;
        Slide(mTrans.LocalPosition, mCurSpeed);
    }
}
