using Kickstand.CommLib;

namespace Kickstand.Framework;

/// <summary>The root that lives as long as the process: platform services, their callbacks and remote parameters.</summary>
public abstract partial class QzApplication : Component
{
    /// <summary>The name that the native side sends its callbacks to.</summary>
    public const string ObjectName = "__qzapplication__";

    const string TapticKey = "IsTapticImpactOpened";

    bool mIsTapticImpactOpened = true;

    public bool IsTapticImpactOpened
    {
        get => mIsTapticImpactOpened;
        set
        {
            Preferences.SetInt(TapticKey, value ? 1 : 0);
            mIsTapticImpactOpened = value;
        }
    }

    public float TotalOnlineTime => Require<OnlineTime>().TotalOnlineTime;

    /// <summary>Whether the current rewarded ad has granted its reward.</summary>
    public bool HasGettedADRewards { get; set; }

    public bool CanAdsByRemote { get; set; }

    protected override void OnCreate()
    {
        Object.Name = ObjectName;
        mIsTapticImpactOpened = Preferences.GetInt(TapticKey, 1) == 1;
        Object.Add<MoreGameManager>().Setup(ServiceHosts.Current.CrossPromotionKey, channel.ToString());
        Object.Add<Sound2D>();
        Object.Add<OnlineTime>();
        RequestRemoteParams();
        Object.KeepAcrossScenes();
    }
}
