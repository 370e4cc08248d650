namespace Kickstand.Game;

/// <summary>The toast. There is only one: a new text takes over the plate that is showing, where it is.</summary>
public sealed class Tips : Component
{
    public const string TemplatePath = "UI/Prefabs/tips";

    const float Padding = 64, Height = 64, SlideDistance = 128;
    const float SlideSeconds = 0.3f, FadeInSeconds = 0.15f, FadeOutSeconds = 0.3f;

    static Tips? sLastTips;

    Label ccText => field ??= Node<Label>("Text");
    CanvasGroup ccGroup => field ??= Require<CanvasGroup>();

    public static void Show(string text, float posY, int fontSize, float duration)
    {
        if (!sLastTips.IsAlive()) sLastTips = SlideIn(posY);
        sLastTips.Say(text, fontSize, duration);
    }

    protected override void OnDestroy() => sLastTips = null;

    static Tips SlideIn(float posY)
    {
        var tips = QzUtils.Instantiate<Tips>(TemplatePath, QzUtils.RootCanvas.Transform);
        tips.ccGroup.Alpha = 0;
        tips.Transform.LocalPosition = new(SlideDistance, posY, 0);
        tips.Transform.TweenLocalX(0, SlideSeconds).Ease(Ease.OutBack).Unscaled();
        return tips;
    }

    void Say(string text, int fontSize, float duration)
    {
        ccGroup.KillTweens();
        ccGroup.TweenAlpha(1, FadeInSeconds).Unscaled();
        (ccText.FontSize, ccText.Text) = (fontSize, text);

        // A text too long for the screen shrinks rather than running off its edges.
        ((Rect)Transform).Size = new(Math.Min(ccText.PreferredWidth + Padding, QzUtils.RootCanvas.Rect.Size.X), Height);
        ccGroup.TweenAlpha(0, FadeOutSeconds).Delay(duration).Unscaled().OnComplete(Object.DestroyNow);
    }
}
