namespace Kickstand.CommLib;

/// <summary>Preferences that can't be read at a glance, nor copied to another device: their keys include its id.</summary>
public static class PlayerUtils
{
    /// <summary>The first id ever seen on this device, so that a new one doesn't orphan what is stored.</summary>
    static string imei => field ??= BindToDevice();

    public static string GetKey(string key) => MD5Code.Encode(key + imei);

    public static string GetString(string key, string defaultValue) => MD5Code.Decode(_GetString(key, defaultValue));

    /// <summary>The default stands in for an absent value; an unreadable one is 0.</summary>
    public static int GetInt(string key, int defaultValue) =>
        int.TryParse(GetString(key, $"{defaultValue}"), out var value) ? value : 0;

    public static float GetFloat(string key, float defaultValue) =>
        float.TryParse(GetString(key, $"{defaultValue}"), out var value) ? value : 0;

    public static void Save(string key, int value) => Save(key, $"{value}");

    public static void Save(string key, float value) => Save(key, $"{value}");

    public static void Save(string key, string? value)
    {
        Preferences.SetString(GetKey(key), MD5Code.Encode(value ?? ""));
        Save(key);
    }

    /// <summary>Flushes the whole store, whatever the key.</summary>
    public static void Save(string key) => Preferences.Save();

    /// <summary>For scores and counts, which are coded once more than other values.</summary>
    public static void SaveCoded(string key, int value) => Save(key, MD5Code.Encode($"{value}"));

    /// <summary>The default stands in for an absent or unreadable value.</summary>
    public static int GetCoded(string key, int defaultValue) =>
        int.TryParse(MD5Code.Decode(GetString(key, "")), out var value) ? value : defaultValue;

    static string _GetString(string key, string defaultVal) => Preferences.GetString(GetKey(key), MD5Code.Encode(defaultVal));

    static string BindToDevice()
    {
        var current = Host.Current.Device.UniqueId;
        if (Preferences.GetString("imei") == "")
        {
            Preferences.SetString("imei", current);
            Preferences.Save();
        }

        var bound = Preferences.GetString("imei");
        Preferences.SetString("old_imei", bound);
        Preferences.SetString("new_imei", current);
        return bound;
    }
}
