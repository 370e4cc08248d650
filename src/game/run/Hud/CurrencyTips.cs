/*
 * Shows one short-lived amount at a time. Show creates the tip and keeps it in a static field,
 * Init fills it and starts its tweens, and OnLateUpdate holds it at the target until the last
 * tween destroys it, which lets the next one through.
 */
namespace Kickstand.Game;

/// <summary>The "+N" that slides out beside the player. It only shows an amount; paying is the caller's affair.</summary>
public sealed class CurrencyTips : Component
{
    public const string TemplatePath = "UI/Prefabs/CurrencyTips";

    const float SlideX = 180, SlideSeconds = 0.3f, FadeSeconds = 0.15f, StaySeconds = 1;

    static CurrencyTips? sLastCurrencyTips;

    Transform? mTarget;

    /// <summary>Does nothing while another tip is on screen.</summary>
    public static void Show(int count, Transform target, bool isGem)
    {
        // An amount that arrives meanwhile is not queued and is never shown.
        if (sLastCurrencyTips.IsAlive()) return;

        var tip = sLastCurrencyTips = WorldMarker.Create<CurrencyTips>(TemplatePath);
        tip.Init(count, target);
        if (isGem) tip.Node<Picture>("icon").Sprite = ZuiAtlas.GetSprite("sign_diamond");
    }

    protected override void OnLateUpdate()
    {
        // If the target goes first, the tip ends its time where it was last placed.
        if (mTarget.IsAlive()) Transform.PlaceOver(mTarget.Position);
    }

    void Init(int count, Transform target)
    {
        SampleSound2D.PlayEffect("1009");
        mTarget = target;
        Node<Label>("count").Text = $"+{GameManager.KM(count)}";
        Node<Rect>("root").TweenAnchoredX(SlideX, SlideSeconds).Ease(Ease.OutBack).Unscaled();

        var group = Require<CanvasGroup>();
        group.TweenAlpha(1, FadeSeconds).Linear().Unscaled();
        // The fade-out waits one second, well past the 0.15 second fade-in, so the two do not
        // overlap.
        group.TweenAlpha(0, FadeSeconds).Linear().Delay(StaySeconds).Unscaled().OnComplete(Object.DestroyNow);
    }
}
