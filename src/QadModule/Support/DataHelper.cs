namespace Kickstand.Qad;

/// <summary>The preference store, saved after every write.</summary>
public static class DataHelper
{
    public static int GetInt(string key, int fallback = 0) => Preferences.GetInt(key, fallback);

    public static string GetString(string key, string fallback = "") => Preferences.GetString(key, fallback);

    public static void SetInt(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Save();
    }

    public static void SetString(string key, string value)
    {
        Preferences.SetString(key, value);
        Preferences.Save();
    }

    /// <summary>Adds one, and answers the new count.</summary>
    public static int Increment(string key)
    {
        var count = GetInt(key) + 1;
        SetInt(key, count);
        return count;
    }

    /// <summary>True only the first time in an install that it is asked about this key.</summary>
    public static bool MarkOnce(string key)
    {
        if (GetInt(key) == 1) return false;

        SetInt(key, 1);
        return true;
    }
}
