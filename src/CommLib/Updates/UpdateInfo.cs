namespace Kickstand.CommLib;

/// <summary>A manifest: the files of one configuration version. The device's copy also says how far each has got.</summary>
public sealed class UpdateInfo
{
    public string? url;
    public int version;
    public List<UpdateItem> items = [];
    public List<UpdeteGroup> groups = [];

    /// <summary>True when every item has a name and an id of its own.</summary>
    internal bool IsUnambiguous =>
        items.TrueForAll(item => item is { fileName: not null })
        && items.DistinctBy(item => item.fileName).Count() == items.Count
        && items.DistinctBy(item => item.id).Count() == items.Count;

    /// <summary>Takes over the server's groups, versions and new files. What it no longer lists stays as it is.</summary>
    internal void Merge(UpdateInfo offered)
    {
        groups = offered.groups;
        foreach (var item in offered.items)
        {
            if (items.Find(stored => stored?.fileName == item.fileName) is { } known) known.version = item.version;
            else
            {
                item.localVer = item.downloadVer = 0;
                items.Add(item);
            }
        }
    }
}

public sealed class UpdateItem
{
    public string fileName = "fileName";
    public int id;
    public string url = "url";

    /// <summary>The version on offer, the one installed, and the one downloaded into the temporary directory.</summary>
    public int version = 1, localVer, downloadVer;

    public ConfigType type = ConfigType.XML;

    internal string InstalledPath => ConfigUpdateManager.getUpdateFileRootPath(type, fileName, external: true, isTmp: false);
    internal string TemporaryPath => ConfigUpdateManager.getUpdateFileRootPath(type, fileName, external: true, isTmp: true);

    internal bool IsInstalled => localVer == version && File.Exists(InstalledPath);
    internal bool IsWaiting => localVer != version && downloadVer == version && File.Exists(TemporaryPath);

    public void Init() { }
}

/// <summary>Files that only make sense together, so that none is installed before all have arrived.</summary>
public sealed class UpdeteGroup
{
    public int groupId;
    public List<int> groupIds = [];
}
