/*
 * Runs one reusable reload dial. Show restarts it for a target and a duration, and OnLateUpdate
 * then keeps it above that target or hides it when the target is gone or dead.
 */
namespace Kickstand.Game;

/// <summary>A dial over the player's head that fills while a gun reloads.</summary>
public sealed class AttackCooldownTips : Component
{
    public const string TemplatePath = "UI/Prefabs/AttackCooldownTips";

    const float FadeSeconds = 0.15f, Height = 2.3f;

    Motorcycle? mTarget;

    CanvasGroup ccGroup => field ??= Require<CanvasGroup>();
    Picture ccValue => field ??= Node<Picture>("value");

    public static AttackCooldownTips Create() => WorldMarker.Create<AttackCooldownTips>(TemplatePath);

    public void Show(float cd, Motorcycle target)
    {
        mTarget = target;
        // Ends what is left of an earlier reload, whose fade-out could otherwise hide the new
        // dial.
        ccGroup.KillTweens();
        ccValue.KillTweens();
        (ccGroup.Alpha, ccValue.FillAmount) = (0, 0);
        ccGroup.TweenAlpha(1, FadeSeconds).Linear();
        // The fade-out starts only when the dial is full, after cd seconds.
        ccValue.TweenFill(1, cd).Linear().OnComplete(() => ccGroup.TweenAlpha(0, FadeSeconds).Linear());
    }

    protected override void OnLateUpdate()
    {
        if (mTarget.IsAlive() && mTarget.HP > 0) Transform.PlaceOver(mTarget.Transform.Position + Vector3.Up * Height);
        else ccGroup.Alpha = 0;
    }
}
