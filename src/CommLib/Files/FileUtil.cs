namespace Kickstand.CommLib;

/// <summary>Lets a build read another configuration in place of the usual one.</summary>
public sealed class ReplaceCfgItem
{
    public string oriFileName = "", replacedFileName = "";
    public bool enable = true;
    public List<string> channels = [];
}

/// <summary>Named configurations: a downloaded copy comes before the packaged one. The component holds replacements.</summary>
public sealed partial class FileUtil : Component
{
    const string PackagedFolder = "data/";

    static readonly Dictionary<string, Action<string>> updateCallbacks = [];

    /// <summary>For each configuration loaded so far, whether its reader would understand a text.</summary>
    static readonly Dictionary<string, Func<string, bool>> sReaders = [];

    readonly Dictionary<string, ReplaceCfgItem> replaceCfgMap = [];

    public List<ReplaceCfgItem> replaceCfgNames = [];

    public static FileUtil? instance { get; private set; }

    /// <summary>Leaves the result alone when no source has a record. True only when a broken download was thrown away.</summary>
    /// <param name="onUpdateCallback">Called when a newer copy has been installed, in place of any earlier callback.</param>
    /// <param name="isDefault">Reads the packaged copy only.</param>
    public static bool loadConfig<T>(string fileName, ref T? result, Action<string>? onUpdateCallback, bool isDefault)
        where T : class
    {
        var name = CheckReplaceFile(fileName);
        if (onUpdateCallback != null) updateCallbacks[name] = onUpdateCallback;
        sReaders[name] = HoldsRecord<T>;

        var (path, isBroken) = (InstalledPath(name), false);
        if (!isDefault && File.Exists(path))
        {
            T? downloaded = null;
            isBroken = !WnTool.OpenSerializedInfo(path, ref downloaded);
            if (downloaded != null)
            {
                result = downloaded;
                return false;
            }
        }

        if (isBroken)
        {
            Log.d($"{name} 更新配置文件损坏");
            Disk.Try(() => File.Delete(path), Log.e);
        }
        if (Resources.TryLoadBytes(PackagedFolder + name) is [_, ..] packaged) parseToConfig(TextOf(name, packaged), ref result);
        return isBroken;
    }

    public static void parseToConfig<T>(string content, ref T? result) where T : class =>
        WnTool.OpenSerializedInfoByContent(content, ref result);

    public static bool HasCfg(string cfgName) =>
        File.Exists(InstalledPath(cfgName)) || Resources.TryLoadBytes(PackagedFolder + cfgName) != null;

    public static void ReloadConfig(string fileName)
    {
        try
        {
            updateCallbacks.GetValueOrDefault(fileName)?.Invoke(fileName);
        }
        catch (Exception failure)
        {
            Log.e(failure);
        }
    }

    public static string CheckReplaceFile(string oriFileName)
    {
        if (instance?.replaceCfgMap.GetValueOrDefault(oriFileName) is not { } row) return oriFileName;

        Log.d($"replaceFile : {oriFileName} to {row.replacedFileName}");
        return row.replacedFileName;
    }

    /// <summary>Whether a text is fit to replace a configuration.</summary>
    internal static bool Accepts(string name, string content)
    {
        if (sReaders.TryGetValue(name, out var understands)) return understands(content);

        // Nobody has loaded it yet, so the copy in use, downloaded or packaged, tells what kind of record it must be.
        var current = WnTool.RecordName(WnTool.DecryptFile(InstalledPath(name))) ?? PackagedRecordName(name);
        return WnTool.RecordName(content) is { } offered && (current == null || current == offered);
    }

    static string? PackagedRecordName(string name) =>
        Resources.TryLoadBytes(PackagedFolder + name) is [_, ..] packaged ? WnTool.RecordName(TextOf(name, packaged)) : null;

    protected override void OnCreate()
    {
        Object.KeepAcrossScenes();
        instance = this;
        foreach (var row in replaceCfgNames)
            if (row is { enable: true, oriFileName.Length: > 0, replacedFileName.Length: > 0 })
                replaceCfgMap.Add(row.oriFileName, row);
    }

    static string InstalledPath(string name) => PathConfig.getFilePath(ConfigType.XML, name, external: true);

    static bool HoldsRecord<T>(string content) where T : class
    {
        T? record = null;
        parseToConfig(content, ref record);
        return record != null;
    }

    static string TextOf(string name, byte[] packaged)
    {
        Log.w(name + (Container.IsMarked(packaged) ? " 文件启用加密" : " 文件没有加密"));
        var text = Container.Unpack(packaged, why => Log.e($"{name} 解析出错 : {why}"));
        return text == "" ? Container.PlainText(packaged) : text;
    }
}
