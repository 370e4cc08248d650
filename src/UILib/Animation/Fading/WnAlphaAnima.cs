namespace Kickstand.UILib;

/// <summary>Fades the target's graphic. The outro starts at the speed that the intro ended with.</summary>
public class WnAlphaAnima : WnAnimation
{
    public float startAlpha, endAlpha;

    /// <summary>Alpha a second. Its sign must point towards <see cref="endAlpha"/>.</summary>
    public float startSpeed;

    public float accelerate;

    /// <summary>Swings to and fro until it is stopped.</summary>
    public bool revert;

    Graphic? widget;
    float speed, mCurAlpha;

    public override AnimaType getAnimaType() => AnimaType.ALPHA;

    public void setAlpha(float alpha)
    {
        mCurAlpha = alpha;
        widget ??= mTrans.Get<Graphic>();
        widget?.Alpha = alpha;
    }

    public override void reset()
    {
        base.reset();
        setAlpha(startAlpha);
    }

    protected override void onAnimaStart()
    {
        base.onAnimaStart();
        speed = IsIntro ? startSpeed : -speed;
        setAlpha(IsIntro ? startAlpha : endAlpha);
    }

    protected override void onUpdate(float deltaTime)
    {
        var (minAlpha, maxAlpha) = (Math.Min(startAlpha, endAlpha), Math.Max(startAlpha, endAlpha));
        speed += deltaTime * accelerate;
        setAlpha(Math.Clamp((widget?.Alpha ?? mCurAlpha) + deltaTime * speed, minAlpha, maxAlpha));
        if (mCurAlpha > minAlpha && mCurAlpha < maxAlpha) return;

        if (!revert) stop();
        else if (IsIntro) startOutro();
        else startIntro(false);
    }
}
