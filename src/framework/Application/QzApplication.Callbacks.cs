/*
 * Receives messages about ads, logins, real-name checks and play limits, and passes them on as
 * events. Plain messages go through Announce, while those with a structured payload are parsed
 * first and raise nothing if it doesn't fit. The ad messages also keep state: the sound is off
 * between show and hide, and HasGettedADRewards tells whether the latest ad earned its reward.
 */
using System.Runtime.CompilerServices;

namespace Kickstand.Framework;

// The native side calls these by name; each becomes an event.
public abstract partial class QzApplication
{
    protected const string FieldSeparator = "#%#";

    public event Action? onBannerWasShowed, onBannerWasClicked, onADWasClicked, onDidShowAd, onDidHideAd;
    public event Action? onDidCompleteAdRewards, onDidCompleteAdRewardsFailed;
    /// <summary>
    /// Carries whether the login succeeded, and the user's id, which is empty after a failure.
    /// </summary>
    public event Action<bool, string>? onFacebookLogin;
    public event Action<RealNameVerifiedResult>? onRealNameVerified;
    public event Action<RealNameVerifiedModel>? onRealNameVerifiedInfoGetted;
    public event Action<AntiAddictionResultModel>? onAntiAddictionNotified;

    [Receiver]
    public void callback_bannerWasShowed() => Announce(onBannerWasShowed);

    [Receiver]
    public void callback_bannerWasClicked() => Announce(onBannerWasClicked);

    [Receiver]
    public void callback_didClickAdWithTag() => Announce(onADWasClicked);

    [Receiver]
    public void callback_didShowAdWithTag()
    {
        // Cleared before the event, so a reward from an earlier ad can't count for this one.
        HasGettedADRewards = false;
        AudioListener.Volume = 0;
        Announce(onDidShowAd);
    }

    [Receiver]
    public void callback_didHideAdWithTag()
    {
        // The volume goes to 1, not to a remembered value. The reward flag is left alone, so it
        // can still be read after the ad has closed.
        AudioListener.Volume = 1;
        Announce(onDidHideAd);
    }

    [Receiver]
    public void callback_didCompleteAdWithTag()
    {
        // Set first, so that handlers already see the reward.
        HasGettedADRewards = true;
        Announce(onDidCompleteAdRewards);
    }

    [Receiver]
    public void callback_didFailToCompleteAdWithTag()
    {
        HasGettedADRewards = false;
        Announce(onDidCompleteAdRewardsFailed);
    }

    [Receiver]
    public void callback_completeFacebookLogin(string userId) => Announce(() => onFacebookLogin?.Invoke(true, userId));

    [Receiver]
    public void callback_failedFacebookLogin() => Announce(() => onFacebookLogin?.Invoke(false, ""));

    [Receiver]
    public void callback_realNameVerified(string? payload)
    {
        // A missing or non-numeric payload raises no event. The cast accepts any number, even one
        // that the enum doesn't name.
        if (Number(payload) is { } result) onRealNameVerified?.Invoke((RealNameVerifiedResult)result);
    }

    [Receiver]
    public void callback_realNameVerifiedInfoGetted(string? payload)
    {
        // Needs at least two fields and ignores further ones. Anything but exactly "1" counts as
        // false.
        if (Fields(payload) is [var verified, var adult, ..])
            onRealNameVerifiedInfoGetted?.Invoke(new(verified == "1", adult == "1"));
    }

    [Receiver]
    public void callback_antiAddictionNotified(string? payload)
    {
        // The payload puts the policy before the limit, the model the other way round:
        // "30#%#1#%#2" means 30 remaining, policy 1 and limit 2. If one of these three isn't a
        // number, the message is dropped.
        if (Array.ConvertAll(Fields(payload), Number) is [int remaining, int policy, int limit, ..])
            onAntiAddictionNotified?.Invoke(new(remaining, (AntiAddictionLimitType)limit, (AntiAddictionPolicy)policy));
    }

    // A message may come without a payload, which then has no fields.
    static string[] Fields(string? payload) => payload?.Split(FieldSeparator) ?? [];

    static int? Number(string? text) => int.TryParse(text, out var number) ? number : null;

    /// <summary>Logs the callback under its own name, then raises its event.</summary>
    static void Announce(Action? handlers, [CallerMemberName] string callback = "")
    {
        // Logged first, so the callback leaves a trace even if a handler throws.
        EngineLog.Info($"NAV-{callback}");
        handlers?.Invoke();
    }
}
