namespace Kickstand.CommLib;

public enum ConfigType { NONE, XML, BUNDLE, TEXT, IMAGE }

/// <summary>Where configuration files lie: packaged, installed, or downloaded and waiting to be installed.</summary>
public static class PathConfig
{
    public static string PATH_DIR_LOCAL => Host.Current.AssetFolder;
    public static string PATH_DIR_EXTERN => Host.Current.DataFolder;
    public static string PATH_DIR_TEMP => PATH_DIR_EXTERN + "/temp/";

    public static string getFilePath(ConfigType type, string fileName, bool external) =>
        PathUnder(external ? PATH_DIR_EXTERN : PATH_DIR_LOCAL, type, fileName);

    public static string getTmpFilePath(ConfigType type, string fileName) => PathUnder(PATH_DIR_TEMP, type, fileName);

    public static string getDirPath(ConfigType type) => PATH_DIR_EXTERN + LayoutOf(type).Folder;

    /// <summary>Whether a name stays in its type's own folder. Untyped files have none: they lie among the saves.</summary>
    internal static bool IsConfined(ConfigType type, string? fileName) =>
        !string.IsNullOrEmpty(fileName) && LayoutOf(type).Folder != "/"
        && Array.TrueForAll([PATH_DIR_EXTERN, PATH_DIR_TEMP],
            root => Disk.Inside(root + LayoutOf(type).Folder, PathUnder(root, type, fileName)) != null);

    static string PathUnder(string root, ConfigType type, string fileName) =>
        root + LayoutOf(type).Folder + fileName + LayoutOf(type).Ending;

    static (string Folder, string Ending) LayoutOf(ConfigType type) => type switch
    {
        ConfigType.XML => ("/XML/", ".xml"),
        ConfigType.BUNDLE => ("/BUNDLE/", ".zip"),
        ConfigType.TEXT => ("/TEXT/", ""),
        ConfigType.IMAGE => ("/IMG/", ".png"),
        _ => ("/", ""),
    };
}
