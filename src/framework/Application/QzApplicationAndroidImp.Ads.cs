/*
 * Answers ad requests without showing banners or interstitials, and works out when a rewarded ad
 * is over. A rewarded request stores its callback and wait, then listens for three events: the
 * ad's closing, its reward and the reward's failure. Closing and reward may come in either order,
 * and _DelayCompleted together with the pending delayed call records which came first. All paths
 * end in onShowIncentivizedAdCompleted, which passes on HasGettedADRewards as it stands at that
 * moment.
 */
namespace Kickstand.Framework;

public partial class QzApplicationAndroidImp
{
    const string InterstitialTag = "Interstitial", IncentivizedTag = "Incentivized";

    float _DelayCompleted;
    Action<bool>? _lastCompleteIncentivizedADCallback;

    public override void ManuallyInitializeAds(AdsType adsType) { }
    public override void InitSemprelAdConfigWithGameAccountId(
        string gameAccountId, bool completeTask, int isPaid, Action? callback)
    { }
    public override Dictionary<string, string> GetSemprelAdConfigWithPlacementID(string placementID) => [];

    public override void ShowBanner(bool isTop) => ShowBanner(isTop, "Banner");
    public override void ShowBanner(bool isTop, string tag) { }
    public override void HideBanner() { }
    public override bool IsBannerVisible() => false;
    public override int GetBannerHeight() => 0;

    public override void ShowInterstitialAd() => ShowInterstitialAdForTag(InterstitialTag);
    public override void ShowInterstitialAd(Action? completed) => ShowInterstitialAdForTag(InterstitialTag, completed);
    public override void ShowInterstitialAdForTag(string tag) => ShowInterstitialAdForTag(tag, null);
    /// <summary>
    /// Completes at once, within the call, so a game that waits for the ad to end simply carries
    /// on.
    /// </summary>
    public override void ShowInterstitialAdForTag(string tag, Action? completed) => completed?.Invoke();
    public override bool IsInterstitialAdAvailable() => IsInterstitialAdAvailableForTag(InterstitialTag);
    public override bool IsInterstitialAdAvailableForTag(string tag) => false;

    public override bool IsIncentivizedAdAvailable() => IsIncentivizedAdAvailableForTag(IncentivizedTag);
    public override bool IsIncentivizedAdAvailableForTag(string tag) => false;

    public override void ShowIncentivizedAd(Action<bool> completed, float maxWaitingtimeForRewards = DefaultRewardWait) =>
        ShowIncentivizedAdForTag(IncentivizedTag, completed, maxWaitingtimeForRewards);

    /// <summary>Answers once, when both the ad's closing and its reward are known or the reward is overdue.</summary>
    public override void ShowIncentivizedAdForTag(
        string tag, Action<bool> completed, float maxWaitingtimeForRewards = DefaultRewardWait)
    {
        (_lastCompleteIncentivizedADCallback, _DelayCompleted) = (completed, maxWaitingtimeForRewards);
        // Clears what an earlier request left behind, so no handler is subscribed twice. If that
        // request was still open, its callback has been replaced and won't be called.
        StopListeningToAd();
        onDidHideAd += OnAdHidden;
        onDidCompleteAdRewards += OnRewardKnown;
        onDidCompleteAdRewardsFailed += OnRewardKnown;
    }

    void OnAdHidden()
    {
        // With a wait of 2, an ad closed at second 10 is answered at 12 at the latest, or at 11 if
        // the reward's outcome comes then. A wait of zero or less answers immediately.
        if (_DelayCompleted > 0) CallLater(nameof(onShowIncentivizedAdCompleted), _DelayCompleted, onShowIncentivizedAdCompleted);
        else onShowIncentivizedAdCompleted();
    }

    void OnRewardKnown()
    {
        // A pending call means that the ad has already closed, so nothing is left to wait for.
        // Otherwise the outcome came first, and a zero wait makes the later closing answer at
        // once.
        if (IsCallPending(nameof(onShowIncentivizedAdCompleted))) onShowIncentivizedAdCompleted();
        else _DelayCompleted = 0;
    }

    void onShowIncentivizedAdCompleted()
    {
        // Must come before the callback: it cancels the delayed call, which would answer a second
        // time, and it lets the callback request another ad without losing the new listeners.
        StopListeningToAd();
        _lastCompleteIncentivizedADCallback?.Invoke(HasGettedADRewards);
    }

    void StopListeningToAd()
    {
        CancelCall(nameof(onShowIncentivizedAdCompleted));
        onDidHideAd -= OnAdHidden;
        onDidCompleteAdRewards -= OnRewardKnown;
        onDidCompleteAdRewardsFailed -= OnRewardKnown;
    }
}
