/*
 * Declares the services that game code asks of its platform, such as ads, sharing, analytics,
 * real-name checks, notifications and leaderboards. The abstract methods leave the work to a
 * platform class. The short overloads with bodies only reshape their arguments and pass them to a
 * fuller overload, so an override of that one serves them too. Score reporting, the leaderboard
 * screen and PlatformAnalytics go to Host.Current.Platform instead, and the first two stay off
 * until a subclass turns leaderboardSupported on and the user has signed in.
 */
namespace Kickstand.Framework;

// What each platform fills in.
public abstract partial class QzApplication
{
    public abstract Channel channel { get; }
    public abstract string udid { get; }
    public abstract bool FacebookHasAuthorized { get; }
    public abstract string FacebookUserId { get; }

    public abstract void ManuallyInitializeAds(AdsType adsType);
    public abstract void ShowBanner(bool isTop, string tag);
    public abstract void ShowBanner(bool isTop);
    public abstract void HideBanner();
    public abstract bool IsBannerVisible();
    public abstract int GetBannerHeight();

    public abstract void ShowInterstitialAd(Action? completed);
    public abstract void ShowInterstitialAd();
    public abstract void ShowInterstitialAdForTag(string tag, Action? completed);
    public abstract void ShowInterstitialAdForTag(string tag);
    public abstract bool IsInterstitialAdAvailable();
    public abstract bool IsInterstitialAdAvailableForTag(string tag);

    /// <summary>How long after a rewarded ad has closed its reward still counts, in seconds.</summary>
    public const float DefaultRewardWait = 2;

    /// <summary>
    /// C# takes a default argument from the type the caller holds, not from the object's own class.
    /// Overrides therefore repeat this constant, so that the wait is the same through either type.
    /// </summary>
    public abstract void ShowIncentivizedAd(Action<bool> completed, float maxWaitingtimeForRewards = DefaultRewardWait);
    public abstract void ShowIncentivizedAdForTag(
        string tag, Action<bool> completed, float maxWaitingtimeForRewards = DefaultRewardWait);
    public abstract bool IsIncentivizedAdAvailable();
    public abstract bool IsIncentivizedAdAvailableForTag(string tag);

    public abstract void SendEmail(string subject, string recipients, string emailBody);
    public abstract void SetKeyValue2NativeCode(string key, string value);
    public abstract void QuitApp();
    public abstract void RateByUrl();
    public abstract void RateInGame();
    public abstract bool CanRateInGame();
    public abstract void TapticImpact(TapticImpactType tapticImpactType);
    public abstract void Share(string? text, string imagePath);

    public abstract void AnalyticsCustomSingleParam(string eventName, object parameter);
    public abstract void AnalyticsCustom(string eventName, Dictionary<string, object>? parameters = null);
    public abstract void GA_ProgressEvent(
        GAProgressionStatus progressionStatus, string progression01, string progression02, string progression03);

    public abstract void InitSemprelAdConfigWithGameAccountId(
        string gameAccountId, bool completeTask, int isPaid, Action? callback);
    public abstract Dictionary<string, string> GetSemprelAdConfigWithPlacementID(string placementID);

    public abstract void DealRealNameVerified(Action<RealNameVerifiedResult> callback);
    public abstract void GetRealNameVerifiedInfo(Action<RealNameVerifiedModel> callback);
    public abstract void RegisterAntiAddictionService();

    public abstract void RegisterLocalNotification();
    public abstract void AddLocalNotification(string notifiText, float waitSecond);
    public abstract void ClearAllLocalNotifications();

    public abstract void FacebookLogin(Action<bool, string> callback);
    public abstract void FacebookLogout();

    /// <summary>
    /// Wraps the pair in a dictionary of one entry for the abstract overload, so a platform has
    /// only that one to implement. A null key throws here, before the platform is reached.
    /// </summary>
    public virtual void AnalyticsCustom(string eventName, string key, object value) =>
        AnalyticsCustom(eventName, new() { [key] = value });

    public virtual bool leaderboardSupported => false;

    /// <summary>
    /// Both conditions are read afresh at each use, and the sign-in state isn't looked up where
    /// leaderboards are unsupported.
    /// </summary>
    bool CanUseLeaderboard => leaderboardSupported && Host.Current.Platform.IsUserAuthenticated;

    public virtual void Login() => Host.Current.Platform.Authenticate();

    public virtual void LoginLeaderboard() { }

    public virtual void ReportScoreToLeaderboard(long score, string boardId)
    {
        // A score that comes before sign-in is dropped, not kept for later.
        if (CanUseLeaderboard) Host.Current.Platform.ReportScore(score, boardId);
    }

    public virtual bool ShowLeaderboard()
    {
        if (CanUseLeaderboard) Host.Current.Platform.ShowLeaderboard();
        // The condition is read again after the call, so the result says whether the leaderboard
        // can be used, not whether a screen has appeared.
        return CanUseLeaderboard;
    }

    /// <summary>
    /// Goes straight to the host's platform. An event sent here doesn't pass through a subclass's
    /// AnalyticsCustom.
    /// </summary>
    public void PlatformAnalytics(string eventName, Dictionary<string, object>? parameters = null) =>
        Host.Current.Platform.RecordEvent(eventName, parameters);

    public void PlatformAnalytics(string eventName, string key, object value) =>
        PlatformAnalytics(eventName, new() { [key] = value });

    public void Share(string imagePath) => Share(null, imagePath);

    public void Share(Texture image) => Share(null, image);

    public void Share(string? text, Texture image)
    {
        var path = Path.Combine(Host.Current.DataFolder, "temp_share_image.png");
        // The file must be written before its path is handed on. Its name is fixed, so a new share
        // overwrites the image of the previous one.
        Disk.WriteWhole(path, Png.Encode(image));
        Share(text, path);
    }
}
