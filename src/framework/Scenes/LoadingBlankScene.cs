namespace Kickstand.Framework;

/// <summary>For an empty scene between two heavy ones: gives back the memory that the last one left.</summary>
public sealed class LoadingBlankScene : Component
{
    protected override void OnStart()
    {
        EngineLog.Info("Loading Blank Scene: release resources.");
        GC.Collect();
    }
}
