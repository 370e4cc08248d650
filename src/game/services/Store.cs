namespace Kickstand.Game;

/// <summary>Writes to the preference store that are saved at once, as all of the player's progress is.</summary>
public static class Store
{
    public static void Put(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Save();
    }

    public static void Put(string key, float value)
    {
        Preferences.SetFloat(key, value);
        Preferences.Save();
    }

    public static void Put(string key, string value)
    {
        Preferences.SetString(key, value);
        Preferences.Save();
    }

    /// <summary>A moment is too big for the store's integers, so it is kept as text.</summary>
    public static void PutTime(string key, long moment) => Put(key, $"{moment}");

    /// <summary>0, which is long ago, when the moment is absent or unreadable.</summary>
    public static long GetTime(string key) => long.TryParse(Preferences.GetString(key), out var moment) ? Math.Max(0, moment) : 0;

    /// <summary>A count or position, which a damaged save must not make negative or leave without room to grow.</summary>
    public static int GetCount(string key) => Math.Clamp(Preferences.GetInt(key), 0, int.MaxValue / 2);
}
