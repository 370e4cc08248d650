namespace Kickstand.Qad;

/// <summary>A component that the platform sends messages to. They may come at any time, so it outlives scenes.</summary>
public abstract class PersistentReceiver : Component
{
    protected override void OnCreate() => Object.KeepAcrossScenes();
}
