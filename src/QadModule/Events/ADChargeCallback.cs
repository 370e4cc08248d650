namespace Kickstand.Qad;

/// <summary>Notes the platform's own requests for an ad. None is shown for them.</summary>
public sealed class ADChargeCallback : PersistentReceiver
{
    public bool autoDestroy;

    static ADChargeCallback? sInstance;

    internal static void EnsureExists()
    {
        if (!sInstance.IsAlive()) sInstance = new SceneObject("AdChargeObj").Add<ADChargeCallback>();
    }

    [Receiver]
    void showAd()
    {
        LogHelper.logI("request showAd");
        if (autoDestroy) Object.Destroy();
    }
}
