/*
 * Keeps at most one live overlay in a static property: Show creates it from the template or fades
 * the existing one back in, and Hide fades it out and then destroys it.
 */
namespace Kickstand.Framework;

/// <summary>The waiting indicator: an overlay that fades in and out, and outlives scene switches.</summary>
public sealed class WaittingDialog : Component
{
    public const string TemplatePath = "Prefabs/WaittingDialog";

    const float FadeSeconds = 0.3f;

    public static WaittingDialog? instance { get; private set; }

    CanvasGroup mCanvasGroup => field ??= Require<CanvasGroup>();

    public static void Show()
    {
        if (instance.IsAlive()) instance.FadeTo(1);
        else QzUtils.Instantiate(TemplatePath)?.Add<WaittingDialog>();
    }

    public static void Hide()
    {
        if (instance.IsAlive()) instance.FadeTo(0).OnComplete(instance.Object.DestroyNow);
    }

    protected override void OnCreate()
    {
        instance = this;
        Object.KeepAcrossScenes();
        mCanvasGroup.Alpha = 0;
        FadeTo(1);
    }

    Tween FadeTo(float alpha)
    {
        // Show may follow Hide within the 0.3 seconds. Without this, two tweens would drive the
        // alpha, and the one from Hide would destroy a dialog that is wanted again.
        mCanvasGroup.KillTweens();
        return mCanvasGroup.TweenAlpha(alpha, FadeSeconds).Unscaled();
    }
}
