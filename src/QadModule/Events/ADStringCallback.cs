/*
 * Carries one answer of the platform back to a delegate: newInstance makes a scene object named
 * after the tag and the current ticks, the platform calls OnResult on it, and by default the
 * object is destroyed once the delegate has run.
 */
namespace Kickstand.Qad;

/// <summary>An object that waits for exactly one text from the platform.</summary>
public sealed class ADStringCallback : PersistentReceiver
{
    public Action<string>? callback;
    public bool autoDestroy = true;

    public static ADStringCallback newInstance(string tag, Action<string>? callback) =>
        new SceneObject($"{tag}_Result_Callback_{Host.Now.Ticks}").Add(new ADStringCallback { callback = callback });

    [Receiver]
    public void OnResult(string text)
    {
        callback?.Invoke(text);
        LogHelper.logI("ADStringCallback OnResult: {0}", text);
        if (autoDestroy) Object.DestroyNow();
    }
}
