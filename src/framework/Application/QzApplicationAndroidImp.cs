/*
 * Supplies the phone's identity, exit and real-name checks, and answers the remaining services
 * with a log line, a fixed value or nothing. A real-name request stores the caller's callback and
 * subscribes a private handler to the matching event. When the event is raised, the handler
 * unsubscribes itself and passes the result on, so one request gets at most one answer. Each of
 * the two kinds of request has a single callback field, and a newer request of the same kind takes
 * the place of an unanswered one.
 */
using Kickstand.Dvx;
using Kickstand.ServerLib;

namespace Kickstand.Framework;

/// <summary>The phone's services. Its ads go through the platform SDK instead, and most of the others do nothing.</summary>
public partial class QzApplicationAndroidImp : QzApplication
{
    Action<RealNameVerifiedResult>? _lastRealNameVerifiedCallback;
    Action<RealNameVerifiedModel>? _lastRealNameVerifiedInfoGettedCallback;

    public override Channel channel => Channel.android_googleplay;
    /// <summary>
    /// Empty while there is no KorvaneManager instance or when the SDK gives a null id, so callers
    /// must not take it for a unique key without checking.
    /// </summary>
    public override string udid => KorvaneManager.Instance?.korvaneSDK.getUid() ?? "";
    public override bool FacebookHasAuthorized => throw new NotImplementedException();
    public override string FacebookUserId => throw new NotImplementedException();

    public override void FacebookLogin(Action<bool, string> callback) => throw new NotImplementedException();
    public override void FacebookLogout() => throw new NotImplementedException();

    public override void QuitApp() => DvxSDK.ExitGame();
    public override void RateInGame() => EngineLog.Info("未提供内评价");
    public override bool CanRateInGame() => false;
    /// <summary>
    /// Replaces the inherited check altogether, so turning leaderboardSupported on in a subclass
    /// wouldn't open a leaderboard by itself.
    /// </summary>
    public override bool ShowLeaderboard() => false;

    public override void RegisterLocalNotification() => EngineLog.Info("RegisterLocalNotification");
    public override void ClearAllLocalNotifications() => EngineLog.Info("ClearAllLocalNotifications");

    public override void AddLocalNotification(string notifiText, float waitSecond) =>
        EngineLog.Info($"AddLocalNotification:{notifiText}  wait:{waitSecond}s");

    public override void SendEmail(string subject, string recipients, string emailBody) { }
    public override void SetKeyValue2NativeCode(string key, string value) { }
    public override void RateByUrl() { }
    public override void TapticImpact(TapticImpactType tapticImpactType) { }
    public override void Share(string? text, string imagePath) { }
    public override void RegisterAntiAddictionService() { }
    public override void ReportScoreToLeaderboard(long score, string boardId) { }
    public override void Login() { }
    public override void AnalyticsCustomSingleParam(string eventName, object parameter) { }
    public override void GA_ProgressEvent(
        GAProgressionStatus progressionStatus, string progression01, string progression02, string progression03)
    { }

    /// <summary>Formats the parameters for a native analytics service. This build has none, so the text goes nowhere.</summary>
    public override void AnalyticsCustom(string eventName, Dictionary<string, object>? parameters = null)
    {
        if (parameters != null) _ = AnalyticsText(parameters);
    }

    /// <summary>
    /// Keys and values alternate with the same separator between all of them: a=1 and b=2 become a,
    /// 1, b, 2. A null value leaves an empty field, and an empty dictionary gives an empty text.
    /// </summary>
    public static string AnalyticsText(Dictionary<string, object> parameters) =>
        string.Join(FieldSeparator, parameters.Select(pair => $"{pair.Key}{FieldSeparator}{pair.Value}"));

    public override void DealRealNameVerified(Action<RealNameVerifiedResult> callback)
    {
        _lastRealNameVerifiedCallback = callback;
        // Removing the handler first keeps it subscribed once. After two requests with no answer
        // between them, one event calls the second callback once. Removing a handler that isn't
        // there does no harm.
        onRealNameVerified -= OnRealNameVerified;
        onRealNameVerified += OnRealNameVerified;
    }

    public override void GetRealNameVerifiedInfo(Action<RealNameVerifiedModel> callback)
    {
        // Kept apart from the callback for the verification result, so both kinds of request can
        // be open together.
        _lastRealNameVerifiedInfoGettedCallback = callback;
        onRealNameVerifiedInfoGetted -= OnRealNameVerifiedInfo;
        onRealNameVerifiedInfoGetted += OnRealNameVerifiedInfo;
    }

    void OnRealNameVerified(RealNameVerifiedResult result)
    {
        // Unsubscribes before the callback runs, because the callback may ask again, and its new
        // subscription would otherwise be removed on return.
        onRealNameVerified -= OnRealNameVerified;
        _lastRealNameVerifiedCallback?.Invoke(result);
    }

    void OnRealNameVerifiedInfo(RealNameVerifiedModel info)
    {
        // The same order matters here: a callback that requests the info again must keep its new
        // subscription.
        onRealNameVerifiedInfoGetted -= OnRealNameVerifiedInfo;
        _lastRealNameVerifiedInfoGettedCallback?.Invoke(info);
    }
}
