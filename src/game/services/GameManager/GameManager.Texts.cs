namespace Kickstand.Game;

public static partial class GameManager
{
    /// <summary>A key without a row is reported, and shown in place of its text.</summary>
    public static string GetText(string key)
    {
        if (StringTemplate.Tem(key) is { } row) return row.text;

        Resources.ReportMissing($"text {key}");
        return key;
    }

    public static string GetText(string key, params ReadOnlySpan<object?> args) => string.Format(GetText(key), args);

    /// <summary>Gives every label below a node whose name starts with "@", hidden or not, the text of that key.</summary>
    public static void FillTexts(SceneElement root)
    {
        foreach (var label in root.GetAllInChildren<Label>(includeInactive: true))
            if (label.Object.Name.StartsWith('@')) label.Text = GetText(label.Object.Name);
    }

    /// <summary>A countdown as hh:mm:ss.</summary>
    public static string ClockText(int seconds) => $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}";

    /// <summary>The name of a place in a race, where rank 0 is the first.</summary>
    public static string GetRank(int rank) => GetRank(rank, LanguageUtil.GetDeviceLanguage());

    /// <summary>The name of a place in a race in the given language, where rank 0 is the first.</summary>
    public static string GetRank(int rank, SystemLanguage language)
    {
        var place = rank + 1;
        if (language == SystemLanguage.Chinese) return place < 10 ? $"第{place}名" : $"{place}名";

        if (place % 100 is 11 or 12 or 13) return $"{place}th";

        return (place % 10) switch { 1 => $"{place}st", 2 => $"{place}nd", 3 => $"{place}rd", _ => $"{place}th" };
    }

    /// <summary>A count in a few characters. Thousands are cut down to the tenth below, so 1999 is 1.9K.</summary>
    public static string KM(int target) => target switch
    {
        >= 1_000_000 => $"{target / 1_000_000m:0.#}M",
        >= 1000 => $"{(target - 50) / 1000m:0.#}K",
        _ => $"{target}",
    };
}
