using System.Text.Json.Nodes;

namespace Kickstand.Qad;

/// <summary>All that the ad module asks of the device. Unless overridden, an operation does nothing and has nothing.</summary>
public abstract class IPlat
{
    public virtual bool HasAdType(string platName, AdType type) => false;
    public virtual void ShowAd(int position, AdType type, AdDetail item) { }
    public virtual void GetAdConfig(Action<string> callback) { }
    public virtual string GetDefaultAdConfig() => "";
    public virtual void LoadAd(AdType poolType, List<AdDetail> items) { }
    public virtual int GetBannerHeight() => 0;
    public virtual bool IsBannerShown() => false;
    public virtual void HideBanner() { }
    public virtual void setEventObjName(string name) { }
    public virtual void SendWnLog(string plat, AdType type, int position, string message, string unit) { }
    public virtual void SendFirebaseLog(string category, string action) { }
    public virtual void SendFacebookLog(string eventName, string data) { }
    public virtual bool CheckIsVIP() => false;
    public virtual void log(string message) { }

    /// <summary>A unit as load and show requests describe it.</summary>
    public static JsonObject ToJson(AdType poolType, AdDetail detail) => new()
    {
        ["channel"] = detail.mAdPlat,
        ["type"] = (int)detail.mAdUnitType,
        ["appId"] = detail.mAdAppID,
        ["appKey"] = detail.mAdAppKey,
        ["unit"] = detail.mAdUnitID,
        ["bottom"] = detail.bottom,
        ["bgColor"] = detail.bgColor,
        ["revert"] = detail.toJson(poolType),
    };
}

/// <summary>The editor has no ads, and never answers the request for a configuration.</summary>
public sealed class PlatEmpty : IPlat;

public static class PlatManager
{
    public static IPlat CurrentPlat => field ??= Host.Current.IsEditor ? new PlatEmpty() : new PlatGP();
}
