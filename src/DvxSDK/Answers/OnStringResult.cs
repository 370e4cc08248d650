namespace Kickstand.Dvx;

/// <summary>Waits for one text from the SDK.</summary>
public sealed class OnStringResult : PersistentReceiver
{
    public Action<string>? callback;
    public bool autoDestroy = true;

    /// <summary>Makes an object for the answer, and gives back the name to send it to.</summary>
    internal static string Await(string objectName, Action<string> callback) =>
        new SceneObject(objectName).Add(new OnStringResult { callback = callback }).Object.Name;

    [Receiver]
    public void OnResult(string data)
    {
        if (callback != null) EngineLog.Guard(callback, data);
        if (!autoDestroy) return;

        if (Object.Name.Contains(nameof(SDKLinkUI))) RemoveNow();
        else Object.DestroyNow();
    }
}

/// <summary>Waits to hear whether a share went through.</summary>
public sealed class OnShareResult : PersistentReceiver
{
    public Action<bool>? callback;

    [Receiver]
    public void OnResult(string data)
    {
        if (callback != null) EngineLog.Guard(callback, data.ToInt() == 1);
        Object.DestroyNow();
    }
}
