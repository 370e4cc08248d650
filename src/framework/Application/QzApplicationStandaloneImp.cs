/*
 * Stands in for a platform by logging calls and answering callbacks directly, so game flows can be
 * run through without ads or accounts. Ad requests with a callback meet in Pretend, which reports
 * completion before it writes the log line. Availability is left to chance, which exercises both
 * branches in the game, but only the interstitial overloads without a callback consult it before
 * showing. Callbacks for ads, real-name checks and login run before the method returns, so a
 * caller must have its own state ready before it calls.
 */
using static Kickstand.Engine.EngineLog;

namespace Kickstand.Framework;

/// <summary>Services for a build with no platform behind it: it logs each call and pretends that ads were watched.</summary>
public class QzApplicationStandaloneImp : QzApplication
{
    /// <summary>
    /// Serves both as the user id and as the text that a refused login passes to its callback.
    /// </summary>
    const string NoUser = "none";

    public override Channel channel => Channel.android_googleplay;
    public override string udid => Host.Current.Device.UniqueId;
    public override bool FacebookHasAuthorized => false;
    public override string FacebookUserId => NoUser;

    /// <summary>
    /// Rolls anew at each read, so two checks in a row may disagree. Code that needs one answer
    /// must keep it in a variable.
    /// </summary>
    static bool CoinToss => Dice.Range(0, 2) == 0;

    public override void ManuallyInitializeAds(AdsType adsType) => Info($"手动初始化广告: {adsType}");
    public override void ShowBanner(bool isTop) => ShowBanner(isTop, "banner");
    public override void ShowBanner(bool isTop, string tag) => Info("ShowBanner");
    public override void HideBanner() => Info("HideBanner");
    /// <summary>
    /// Doesn't follow ShowBanner or HideBanner: with the fixed height of 100 below, a layout that
    /// makes room for a banner does so at all times.
    /// </summary>
    public override bool IsBannerVisible() => true;
    public override int GetBannerHeight() => 100;

    public override bool IsInterstitialAdAvailable() => CoinToss;
    public override bool IsInterstitialAdAvailableForTag(string tag) => CoinToss;
    public override bool IsIncentivizedAdAvailable() => CoinToss;
    public override bool IsIncentivizedAdAvailableForTag(string tag) => CoinToss;

    /// <summary>
    /// Skips the availability check, so the callback runs even when a check just before said that
    /// there was no ad.
    /// </summary>
    public override void ShowInterstitialAd(Action? completed) => Pretend(completed, "ShowInterstitialAd");
    public override void ShowInterstitialAdForTag(string tag, Action? completed) =>
        Pretend(completed, $"ShowInterstitialAd:{tag}");

    public override void ShowInterstitialAd()
    {
        // May do nothing at all, depending on the roll. The null picks the overload with a
        // callback, which doesn't roll again.
        if (IsInterstitialAdAvailable()) ShowInterstitialAd(null);
    }

    public override void ShowInterstitialAdForTag(string tag)
    {
        if (IsInterstitialAdAvailableForTag(tag)) ShowInterstitialAdForTag(tag, null);
    }

    /// <summary>
    /// Grants the reward without any wait, so maxWaitingtimeForRewards has no effect.
    /// HasGettedADRewards isn't touched, and only the callback's argument carries the result.
    /// </summary>
    public override void ShowIncentivizedAd(Action<bool> completed, float maxWaitingtimeForRewards = DefaultRewardWait) =>
        Pretend(() => completed(true), "ShowIncentivizedAd");

    /// <summary>
    /// Drops the tag, so the log shows the same line as for an untagged ad.
    /// </summary>
    public override void ShowIncentivizedAdForTag(
        string tag, Action<bool> completed, float maxWaitingtimeForRewards = DefaultRewardWait) =>
        ShowIncentivizedAd(completed);

    public override void SendEmail(string subject, string recipients, string emailBody) =>
        Info($"SendEmail: subject:{subject}  recipients:{recipients} emailBody:{emailBody}");

    public override void SetKeyValue2NativeCode(string key, string value) => Info($"向原生代码写入 Key:{key} Value:{value}");
    public override void QuitApp() => Info("QuitApp");
    public override void RateByUrl() => Info("RateByUrl");
    public override void RateInGame() => Info("RateInGame");
    public override bool CanRateInGame() => false;
    public override void Share(string? text, string imagePath) => Info($"{text} -  {imagePath}");
    /// <summary>
    /// Only the event's name reaches the log. The parameter is left out, as are the parameters of
    /// AnalyticsCustom.
    /// </summary>
    public override void AnalyticsCustomSingleParam(string eventName, object parameter) => AnalyticsCustom(eventName);
    public override void AnalyticsCustom(string eventName, Dictionary<string, object>? parameters = null) =>
        Info($"通用统计:{eventName}");

    public override void InitSemprelAdConfigWithGameAccountId(
        string gameAccountId, bool completeTask, int isPaid, Action? callback) =>
        Info("InitSemprelAdConfigWithGameAccountId:  "
            + $"gameAccountId:{gameAccountId}  completeTask:{completeTask}  isPaid:{isPaid} ");

    public override Dictionary<string, string> GetSemprelAdConfigWithPlacementID(string placementID) => [];
    /// <summary>
    /// Reports a verified adult at once, so the paths for minors and for failures aren't reached
    /// with this class.
    /// </summary>
    public override void DealRealNameVerified(Action<RealNameVerifiedResult> callback) =>
        callback(RealNameVerifiedResult.SuccForAdult);
    /// <summary>
    /// Describes an adult who hasn't been verified, whatever DealRealNameVerified has reported
    /// before.
    /// </summary>
    public override void GetRealNameVerifiedInfo(Action<RealNameVerifiedModel> callback) =>
        callback(new(isRealNameVerified: false, isAdult: true));
    /// <summary>
    /// Login is refused at once, in keeping with FacebookHasAuthorized, which stays false.
    /// </summary>
    public override void FacebookLogin(Action<bool, string> callback) => callback(false, NoUser);

    public override void FacebookLogout() { }
    public override void TapticImpact(TapticImpactType tapticImpactType) { }
    public override void GA_ProgressEvent(
        GAProgressionStatus progressionStatus, string progression01, string progression02, string progression03)
    { }
    public override void RegisterAntiAddictionService() { }
    public override void RegisterLocalNotification() { }
    public override void AddLocalNotification(string notifiText, float waitSecond) { }
    public override void ClearAllLocalNotifications() { }

    /// <summary>
    /// A null callback is allowed. Lines that the callback logs come before this one, and if the
    /// callback throws, this line isn't written.
    /// </summary>
    static void Pretend(Action? completed, string line)
    {
        completed?.Invoke();
        Info(line);
    }
}
