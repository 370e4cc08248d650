namespace Kickstand.Engine;

/// <summary>The saved key-value store. A value of another type than the one asked for counts as missing.</summary>
public static class Preferences
{
    static Dictionary<string, object> sValues = [];
    static PreferenceFile? sFile;
    static bool sIsChanged, sIsSaveDue;

    public static bool HasKey(string key) => sValues.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    /// <summary>JSON has no infinity or NaN, so those are stored as 0.</summary>
    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0);

    public static void SetString(string key, string value) => Set(key, value);

    /// <summary>Saves at the end of the frame, so that all the writes of one frame land together.</summary>
    public static void Save() => sIsSaveDue = true;

    internal static void Open(string folder)
    {
        sFile = new(folder);
        sValues = sFile.Load();
    }

    internal static void EndFrame()
    {
        if (sIsSaveDue && sIsChanged)
        {
            sFile?.WriteInBackground(new(sValues));
            sIsChanged = false;
        }
        sIsSaveDue = false;
    }

    internal static void Close()
    {
        Save();
        EndFrame();
        sFile?.Finish();
    }

    static T Get<T>(string key, T fallback) => sValues.GetValueOrDefault(key) is T value ? value : fallback;

    static void Set(string key, object value)
    {
        sIsChanged |= !value.Equals(sValues.GetValueOrDefault(key));
        sValues[key] = value;
    }
}
