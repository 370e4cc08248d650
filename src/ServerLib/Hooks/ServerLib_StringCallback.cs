namespace Kickstand.ServerLib;

/// <summary>Waits on an object for one answer from the platform.</summary>
public sealed class ServerLib_StringCallback : Component
{
    public Action<string>? callback;
    public bool autoDestroy = true;

    [Receiver]
    public void OnResult(string data)
    {
        callback?.Invoke(data);
        if (!autoDestroy) return;

        // That object has other work, so it must stay.
        if (Object.Name.Contains(nameof(SDKLinkUI))) Remove();
        else Object.Destroy();
    }

    protected override void OnCreate() => Object.KeepAcrossScenes();
}
