/*
 * Forwards the module's requests to a Java class through the bridge, with units written as JSON.
 * If the class cannot be bound, calls do nothing and queries give false, 0 or an empty text.
 * Results of loads and shows do not return here; they reach LoadEvents as messages.
 */
using System.Text.Json.Nodes;

namespace Kickstand.Qad;

/// <summary>The device's ads, across the bridge. A device without the ad class simply has none.</summary>
public sealed class PlatGP : IPlat
{
    public const string ClassName = "zav.erire.vi.zive.AdAPIV2";

    BridgeObject? Java => field ??= Bridge.Bind(ClassName);

    /// <summary>
    /// False without the class, so ParseUnit then drops the units and the pools stay empty.
    /// </summary>
    public override bool HasAdType(string platName, AdType type) => Java?.Call<bool>("hasAdType", platName, (int)type) ?? false;

    /// <summary>
    /// The type also goes into the echoed data as the pool, by which later events find the unit.
    /// </summary>
    public override void ShowAd(int position, AdType type, AdDetail item) =>
        Java?.Call("ShowAd", position, ToJson(type, item).ToText());

    /// <summary>
    /// The receiver must exist before the call, which names it. Without the class no receiver is
    /// made and the callback never runs.
    /// </summary>
    public override void GetAdConfig(Action<string> callback) => Java?.Call(
        "getAdConfig", ADStringCallback.newInstance("getADConfig", callback).Object.Name, nameof(ADStringCallback.OnResult));

    public override string GetDefaultAdConfig() => Java?.Call<string>("getDefaultAdConfig") ?? "";

    public override void LoadAd(AdType poolType, List<AdDetail> items) =>
        Java?.Call("LoadAd", (int)poolType, new JsonArray([.. items.Select(item => ToJson(poolType, item))]).ToText());

    public override int GetBannerHeight() => Java?.Call<int>("getBannerHeight") ?? 0;

    public override bool IsBannerShown() => Java?.Call<bool>("isBannerShown") ?? false;

    public override void HideBanner() => Java?.Call("hideBanner");

    public override void setEventObjName(string name) => Java?.Call("setEventObjName", name);

    public override void SendWnLog(string plat, AdType type, int position, string message, string unit) =>
        Java?.Call("sendWnLog", plat, (int)type, position, message, unit);

    public override void SendFirebaseLog(string category, string action) => Java?.Call("sendFirebaseLog", category, action);

    public override void SendFacebookLog(string eventName, string data) => Java?.Call("sendFacebookLog", eventName, data);

    public override bool CheckIsVIP() => Java?.Call<bool>("checkIsVIP") ?? false;

    public override void log(string message) => Java?.Call("log", message);
}
