namespace Kickstand.Framework;

/// <summary>Picks the picture's quality from the device's memory, once.</summary>
public sealed class QualityManager : Component
{
    const int AmpleMegabytes = 2200, Best = 3, Plainest = 0;

    protected override void OnCreate()
    {
        Object.KeepAcrossScenes();
        Atmosphere.QualityLevel = Host.Current.Device.MemoryMegabytes >= AmpleMegabytes ? Best : Plainest;
    }
}
