namespace Kickstand.UILib;

/// <summary>A turn that tells when it is half done, the moment to change a card's face.</summary>
public sealed class CardAnima : WnRotateAnima
{
    /// <summary>Gets 1 on passing half of the angle and 2 on passing all of it.</summary>
    public delegate void OnHalfEvent(int times);

    OnHalfEvent? mHalfEvent;
    bool mIsPastHalf;

    public void SetHalfEvent(OnHalfEvent? evt) => mHalfEvent = evt;

    protected override void onAnimaStart()
    {
        base.onAnimaStart();
        mIsPastHalf = false;
    }

    protected override void Pin(float turned)
    {
        base.Pin(turned);
        if (turned > rotateAngle) mHalfEvent?.Invoke(2);
        if (mIsPastHalf || turned < rotateAngle / 2) return;

        mCurAngle = rotateAngle / 2;
        mHalfEvent?.Invoke(1);
        mIsPastHalf = true;
    }
}
