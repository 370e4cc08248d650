/*
 * Plays the opening as a chain of delayed steps: the logo fades in and swells, and after the stay
 * either the callback runs or, where IsObru holds, the health text takes the logo's place for a
 * second stay first. The callback is what leaves the splash.
 */
namespace Kickstand.Game;

/// <summary>Shows the logo, and after it the health notice on the channels that require one.</summary>
public sealed class SplashNode : Component
{
    const float FadeSeconds = 0.3f, StaySeconds = 2, SwellSeconds = 3, SwellScale = 1.06f;

    CanvasGroup ccLogoNode => field ??= Node<CanvasGroup>("logoNode");
    Label ccHealthTips => field ??= Node<Label>("healthTips");

    public void Show(Action callback)
    {
        GameManager.FillTexts(this);
        ccHealthTips.Text = GameManager.GetText("@1002");
        var isObru = GameApplication.Instance.IsObru;
        if (!isObru)
        {
            Node<Rect>("lintrapelLogo").AnchoredPosition = Vector2.Zero;
            Node("varokeLogo").Object.SetActive(false);
        }

        // The swell takes 3 s against a stay of 2 s, so the logo is still growing when the next
        // step begins.
        ccLogoNode.Transform.TweenScale(SwellScale, SwellSeconds);
        ccLogoNode.TweenAlpha(1, FadeSeconds).Delay(FadeSeconds);
        Tweens.After(this, StaySeconds, isObru ? () => ShowHealthTips(callback) : callback);
    }

    void ShowHealthTips(Action callback)
    {
        ccLogoNode.TweenAlpha(0, FadeSeconds);
        ccHealthTips.TweenAlpha(1, FadeSeconds).Delay(FadeSeconds);
        Tweens.After(this, StaySeconds, callback);
    }
}
