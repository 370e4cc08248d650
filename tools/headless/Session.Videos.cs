using Kickstand.LocalSdk;

namespace Kickstand.Headless;

// Both wait for the rewarded video's card to come up, and return once the game has heard how it ended.
public sealed partial class Session
{
    const float VideoPatienceSeconds = 5;

    public bool IsVideoShowing => Find<TipCard>() is { IsRewarded: true };

    public void WatchVideo() => PlayVideo(() => { });

    /// <summary>Skips near the end, so that the next request finds the video pool free again.</summary>
    public void SkipVideo() => PlayVideo(() =>
    {
        Run(TipCard.Seconds - 0.15f - Find<TipCard>()!.Age);
        Tap($"{nameof(TipCard)}/skip");
    });

    void PlayVideo(Action meanwhile)
    {
        RunUntil(() => IsVideoShowing, VideoPatienceSeconds);
        meanwhile();
        RunUntil(() => !IsVideoShowing, VideoPatienceSeconds);
        Step(2);
    }
}
