namespace Kickstand.Framework;

/// <summary>Covers a scene switch by fading a full-screen picture in and out.</summary>
public sealed class LoadingSceneFade(Picture image) : LoadingScene
{
    const float FadeSeconds = 0.3f;

    protected override void Enter(Action callback) => image.TweenAlpha(1, FadeSeconds).Unscaled().OnComplete(callback);

    protected override void Exit(Action callback) => image.TweenAlpha(0, FadeSeconds).Unscaled().OnComplete(callback);
}
