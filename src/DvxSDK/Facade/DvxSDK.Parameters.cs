/*
 * Stores the parameters that the server pushes and reads them back by key as typed values.
 * SDKCallbackInf hands each package to TakePackage, which keeps the values as text and then tells
 * the subscribers. The getters convert that text on each read, and use the caller's default when
 * no source has the key.
 */
namespace Kickstand.Dvx;

// A server parameter comes from the SDK's remote configuration if it is there, else from the parameter package.
public static partial class DvxSDK
{
    static readonly Dictionary<string, string> serverDynamicData = [];

    /// <summary>
    /// A pushed flag is read as a number and is true above 0: "2" gives true, "0" and "-1" give
    /// false. The default becomes 1 or 0 so that it passes through the same test.
    /// </summary>
    public static bool GetServerParamB(string key, bool defaultVal) =>
        hasRemoteConfig(key) ? getRemoteBooleanParam(key, defaultVal) : Pushed(key).ToInt(defaultVal ? 1 : 0) > 0;

    public static int GetServerParamI(string key, int deaultVal) =>
        hasRemoteConfig(key) ? (int)getRemoteLongParam(key, deaultVal) : Pushed(key).ToInt(deaultVal);

    /// <summary>
    /// A remote value of 1e39 turns into infinity as a float, so the default is returned.
    /// </summary>
    public static float GetServerParamF(string key, float deaultVal) => hasRemoteConfig(key)
        ? Finite((float)getRemoteDoubleParam(key, deaultVal), deaultVal)
        : Pushed(key).ToFloat(deaultVal);

    public static string GetServerParamS(string key, string defaultVal) =>
        hasRemoteConfig(key) ? getRemoteStringParam(key, defaultVal) : Pushed(key) ?? defaultVal;

    public static bool hasRemoteConfig(string key) => user.hasRemoteParam(key);
    public static bool getRemoteBooleanParam(string key, bool defaultVal) => user.getRemoteBooleanParam(key, defaultVal);
    public static long getRemoteLongParam(string key, long defaultVal) => user.getRemoteLongParam(key, defaultVal);
    public static double getRemoteDoubleParam(string key, double defaultVal) => user.getRemoteDoubleParam(key, defaultVal);
    public static string getRemoteStringParam(string key, string defaultVal) => user.getRemoteStringParam(key, defaultVal);

    internal static void TakePackage(string text)
    {
        // An empty text leaves the last package in place, though subscribers are still called with
        // it.
        if (text != "") serverControlData = text;
        foreach (var (key, value) in JsonExtension.ParseObject(text).optJson("param") ?? [])
        {
            // A null does not erase an earlier value, and keys absent from this package keep
            // theirs too.
            if (key == "" || value == null) continue;

            serverDynamicData[key] = value.ToText();
            EngineLog.Error($"{key}=> {serverDynamicData[key]}");
        }
        if (OnGotPackageListDataEvent == null) return;

        EngineLog.Error("call event");
        OnGotPackageListDataEvent(text);
    }

    static string? Pushed(string key) => serverDynamicData.GetValueOrDefault(key);

    // A number too large for a float, or none at all, is as unreadable as a word: no cool-down may hang on it.
    static float Finite(float value, float fallback) => float.IsFinite(value) ? value : fallback;
}
