using System.Text;

namespace Kickstand.CommLib;

// A download goes to the temporary directory, and only once it is known to be sound.
public sealed partial class ConfigUpdateManager
{
    void compare(UpdateInfo manifest)
    {
        foreach (var item in manifest.items)
        {
            if (!PathConfig.IsConfined(item.type, item.fileName)) Log.e($"{item.fileName} is outside the configuration folders.");
            else if (IsPackaged(item) || IsWithdrawn(item)) deleteFile(item);
            else BringUpToDate(item);
        }
        saveVersion(newVer, KEY_CONFIG_VERSION);
    }

    bool IsPackaged(UpdateItem item) => mDefaultItemsMap.GetValueOrDefault(item.fileName)?.version == item.version;

    bool IsWithdrawn(UpdateItem item) => item.localVer < 0 && !mDefaultItemsMap.ContainsKey(item.fileName);

    void BringUpToDate(UpdateItem item)
    {
        string Versions() => $"{item.fileName} __{item.version}__{item.localVer}";

        if (item.version == item.localVer)
        {
            if (isExternalFileExist(item)) return;

            Log.d("file not exist and download it");
            item.localVer = 0;
            StartRequest(updateConfig(item));
        }
        else if (item.IsWaiting)
        {
            CheckUpdateResult(item);
            Log.d($"config has already download but not copy : {Versions()}");
        }
        else
        {
            Log.d($"update config : {Versions()}");
            StartRequest(updateConfig(item));
        }
    }

    /// <summary>Files of the other types count as missing, so they are fetched afresh at every start.</summary>
    static bool isExternalFileExist(UpdateItem item) =>
        item.type is ConfigType.XML or ConfigType.IMAGE && File.Exists(item.InstalledPath);

    IEnumerable<Wait> updateConfig(UpdateItem item)
    {
        Log.d($"更新配置=={item.fileName}");
        item.downloadVer = 0;
        var call = WebCall.Get(item.url, LimitOf(item.type));
        yield return call.Done;
        if (call.Error != null || call.Bytes is [])
        {
            Log.d($"download error {call.Error}___{item.url}");
            yield break;
        }
        if (!Store(item, call.Bytes)) yield break;

        item.downloadVer = item.version;
        SaveManifest();
        CheckUpdateResult(item);
    }

    static int LimitOf(ConfigType type) => type switch
    {
        ConfigType.IMAGE => RawImage.LargestFile,
        ConfigType.BUNDLE => BundleLimit,
        _ => TextFileLimit,
    };

    static bool Store(UpdateItem item, byte[] bytes)
    {
        void Report(string why) => Log.d(item.type switch
        {
            ConfigType.BUNDLE => $"download assetbounds erro : {why}",
            ConfigType.IMAGE => $"download img erro : {why}",
            _ => $"UPDATE ERROR : {why}__{item.url}",
        });

        switch (item.type)
        {
            case ConfigType.XML:
                return StoreRecord(item, Container.Unpack(bytes, Report), Report);
            case ConfigType.IMAGE:
                return RawImage.Store(bytes, item.TemporaryPath, Report);
            case ConfigType.BUNDLE when bytes is [(byte)'<', ..]:
                Report("The answer is a web page.");
                return false;
            default:
                return Disk.Try(() => Disk.WriteWhole(item.TemporaryPath, bytes), Report);
        }
    }

    static bool StoreRecord(UpdateItem item, string text, Action<string> report)
    {
        var isStored = FileUtil.Accepts(item.fileName, text)
            && FileUtil.writeToFile(Encoding.UTF8.GetBytes(text), item.TemporaryPath);
        if (!isStored) report("The answer is no such configuration, or could not be written.");
        return isStored;
    }

    static void deleteFile(UpdateItem item)
    {
        Delete(item.TemporaryPath, "delete update temp config file ");
        Delete(item.InstalledPath, "delete update config file ");

        void Delete(string path, string line)
        {
            if (File.Exists(path) && Disk.Try(() => File.Delete(path), why => Log.d($"error:{why}"))) Log.d(line + item.fileName);
        }
    }
}
