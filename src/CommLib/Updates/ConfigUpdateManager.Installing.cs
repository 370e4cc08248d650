namespace Kickstand.CommLib;

// One move puts a download in its predecessor's place, so there is never a moment without a good file.
public sealed partial class ConfigUpdateManager
{
    void CheckUpdateResult(UpdateItem item)
    {
        var complete = mGroups.Values.Where(group => group.groupIds.TrueForAll(HasArrived)).ToList();
        foreach (var id in complete.SelectMany(group => group.groupIds)) TryReloadConfig(mUpdateItems[id]);
        if (!mGroups.Values.Any(group => group.groupIds.Contains(item.id))) TryReloadConfig(item);
    }

    // A member whose packaged copy is current is never downloaded, so its group must not wait for that.
    bool HasArrived(int id)
    {
        var member = mUpdateItems.GetValueOrDefault(id);
        var hasArrived = member != null && (member.IsWaiting || member.IsInstalled || IsPackaged(member));
        Log.e((hasArrived ? "该文件已经更新 -- " : "有关联文件没有下载完成 -- ") + (member?.fileName ?? $"{id}"));
        return hasArrived;
    }

    void TryReloadConfig(UpdateItem item)
    {
        if (!item.IsWaiting || !ReloadFile(item)) return;

        item.localVer = item.version;
        SaveManifest();
        Log.e($"文件更新完成--{item.fileName}");
        FileUtil.ReloadConfig(item.fileName);
    }

    static bool ReloadFile(UpdateItem item) => Disk.Try(() =>
    {
        FileUtil.makesureFileExist(item.InstalledPath, isDir: false);
        File.Move(item.TemporaryPath, item.InstalledPath, overwrite: true);
    }, why => Log.e($"{item.fileName}  ReloadFile Error : {why}"));
}
