/*
 * Translates messages from the ad SDK into a single result event. Each receiver method stands for
 * one outcome and fixes the success flag and code, while Answer reads the payload they share.
 * Push_GP creates the receivers and sets OnResultEvt before it hands their object name to Java.
 */
using System.Runtime.CompilerServices;

namespace Kickstand.Dvx;

/// <summary>Hears how one of the SDK's own ads ended. A payload is the ad's kind, for some with "_" and a number.</summary>
public sealed class RtmAdResultCallback : PersistentReceiver
{
    public Action<bool, PushType, AdPlayResultCode, float>? OnResultEvt;

    [Receiver] void OnSuccess(string payload) => Answer(true, AdPlayResultCode.Success, payload);
    [Receiver] void OnVIPSkip(string payload) => Answer(true, AdPlayResultCode.VipSkip, payload);
    [Receiver] void OnFail(string payload) => Answer(false, AdPlayResultCode.Unknown, payload);
    [Receiver] void OnSkip(string payload) => Answer(false, AdPlayResultCode.Skipped, payload);
    [Receiver] void OnNoData(string payload) => Answer(false, AdPlayResultCode.NoData, payload);
    [Receiver] void OnPlaying(string payload) => Answer(false, AdPlayResultCode.OtherAdPlaying, payload);
    [Receiver] void OnLimit(string payload) => Answer(false, AdPlayResultCode.Limit, payload);
    [Receiver] void OnCD(string payload) => Answer(false, AdPlayResultCode.Cd, payload);
    [Receiver] void OnDvxWallReward(string payload) => Answer(true, AdPlayResultCode.Success, payload);

    /// <summary>
    /// The compiler fills in message with the name of the calling receiver method, so the log shows
    /// which one arrived.
    /// </summary>
    void Answer(bool success, AdPlayResultCode code, string payload, [CallerMemberName] string message = "")
    {
        EngineLog.Error(message);
        // For "1_30" the kind is 1, Video, and the number 30. A plain "1" has no second part, and
        // ElementAtOrDefault yields null instead of throwing.
        var parts = payload.Split('_');
        OnResultEvt?.Invoke(success, (PushType)parts[0].ToInt(), code, parts.ElementAtOrDefault(1).ToFloat());
    }
}
