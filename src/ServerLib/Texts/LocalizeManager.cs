namespace Kickstand.ServerLib;

/// <summary>One channel's texts.</summary>
public sealed class Localize
{
    public string channel = "";
    public List<LocalizeItem> items = [];
}

public sealed class LocalizeItem
{
    public string key = "", value = "";
}

/// <summary>Texts that differ between channels. They are read at the first use, for the channel known by then.</summary>
public static class LocalizeManager
{
    public const string DefaultChannel = "9999999";

    const string ConfigName = "localize";

    static readonly Dictionary<string, string> mLocalizeMap = [], mDefaultLocalizeMap = [];

    static LocalizeManager()
    {
        GameDataManager.Initialize();
        var current = GameDataManager.getValstr(G_DataType.Channel_ID);
        foreach (var (channel, item) in Load())
        {
            if (channel == current) mLocalizeMap.TryAdd(item.key, item.value);
            else if (channel == DefaultChannel) mDefaultLocalizeMap.TryAdd(item.key, item.value);
        }
    }

    /// <summary>The channel's own text, else the default channel's. An empty one counts as missing.</summary>
    public static string GetString(string key, string defaultVal) =>
        TextIn(mLocalizeMap, key) ?? TextIn(mDefaultLocalizeMap, key) ?? defaultVal;

    /// <summary>Writes a blank configuration, for a developer to fill in.</summary>
    public static bool CreateDefault() => FileUtil.writeConfigToFile<Localize[]>(
        ConfigName, [Blank("0002160"), Blank(DefaultChannel)], encrypt: false);

    /// <summary>Writes the source of a class of the keys into a folder.</summary>
    public static void CreateResCls(string clsPath) =>
        ResSource.Write(clsPath, Load().Select(entry => entry.Item.key).Distinct());

    static Localize Blank(string channel) => new() { channel = channel, items = [new(), new()] };

    static string? TextIn(Dictionary<string, string> texts, string key) =>
        texts.GetValueOrDefault(key) is { Length: > 0 } text ? text : null;

    static IEnumerable<(string Channel, LocalizeItem Item)> Load()
    {
        Localize[]? records = null;
        FileUtil.loadConfig(ConfigName, ref records, null, isDefault: false);
        return from record in records?.OfType<Localize>() ?? []
               from item in record.items
               where item?.key != null
               select (record.channel, item);
    }
}
