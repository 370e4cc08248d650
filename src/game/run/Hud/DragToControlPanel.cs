namespace Kickstand.Game;

/// <summary>Dims a frozen run and asks for the touch that resumes it.</summary>
public sealed class DragToControlPanel : Component
{
    public const string TemplatePath = "UI/Prefabs/DragToControlPanel";

    const float FadeSeconds = 0.3f, RestingDim = 0.3f;

    static DragToControlPanel? instance;

    public static void Show()
    {
        if (!instance.IsAlive()) instance = QzUtils.Instantiate<DragToControlPanel>(TemplatePath, QzUtils.RootCanvas?.Transform);

        var dimming = instance.Require<Picture>();
        dimming.Color = new(0.04f, 0.04f, 0.08f, 0.7f);
        dimming.KillTweens();
        dimming.TweenAlpha(RestingDim, FadeSeconds).Linear().Unscaled();
    }

    public static void Hide()
    {
        if (!instance.IsAlive()) return;

        // From here on it only fades, and a new hint is a new panel.
        var (panel, group) = (instance.Object, instance.Require<CanvasGroup>());
        instance = null;
        group.TweenAlpha(0, FadeSeconds).Linear().Unscaled().OnComplete(() => panel.Destroy());
    }

    protected override void OnCreate() => GameManager.FillTexts(this);
}
