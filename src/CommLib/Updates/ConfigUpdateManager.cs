namespace Kickstand.CommLib;

/// <summary>Replaces configuration files after release, by the manifest of the version that the server announces.</summary>
public sealed partial class ConfigUpdateManager : Component
{
    public const string KEY_VERSION = "_key_v_", KEY_CONFIG_VERSION = "_c_v_k_";

    /// <summary>The most that a manifest, or an XML or TEXT file, may hold. A larger answer is a failed download.</summary>
    public const int TextFileLimit = 1 << 20;

    /// <summary>The most that a bundle may hold; the server notes give the same figure.</summary>
    public const int BundleLimit = 16 << 20;

    readonly Dictionary<string, UpdateItem> mDefaultItemsMap = [];
    readonly SortedDictionary<int, UpdeteGroup> mGroups = [];
    readonly List<Routine> mRequests = [];
    Dictionary<int, UpdateItem> mUpdateItems = [];
    UpdateInfo? mLastUpdateInfo;
    string defaultFileName = "updateConfig";
    int curVer, newVer;
    bool mIsInitialized;

    public static ConfigUpdateManager? instance { get; private set; }

    /// <summary>Where the manifests are; empty when no configuration host is set.</summary>
    public static string UPDATE_FIEL_URL_ROOT
    {
        get => field ??= ServiceHosts.Address(ServiceHosts.Current.Config, "/rtm/");
        private set;
    }

    /// <summary>True while an answer is outstanding.</summary>
    public bool IsBusy => mRequests.Exists(request => !request.IsDone);

    public static string getUpdateFileRootPath(ConfigType type, string fileName, bool external, bool isTmp) =>
        isTmp ? PathConfig.getTmpFilePath(type, fileName) : PathConfig.getFilePath(type, fileName, external);

    public static void saveVersion(int version, string tag) => PlayerUtils.SaveCoded(MD5Code.Encode(KEY_VERSION + tag), version);

    public static int getCurVersion(string tag) => PlayerUtils.GetCoded(MD5Code.Encode(KEY_VERSION + tag), 0);

    /// <summary>Writes a sample manifest, for a developer to start from.</summary>
    public static bool CreateDefaultConfig() => FileUtil.writeConfigToFile("updateConfigV", new UpdateInfo
    {
        version = 1,
        items = [new(), new()],
        groups = [new() { groupId = 1, groupIds = [1] }, new() { groupId = 2, groupIds = [1, 2] }],
    }, encrypt: false);

    /// <summary>Works once a process: a version announced after the first waits for the next launch.</summary>
    public void Initialize()
    {
        if (mIsInitialized) return;

        mIsInitialized = true;
        UPDATE_FIEL_URL_ROOT = ServiceHosts.Address(UPDATE_FIEL_URL_ROOT, $"{GameDataManager.getVali(G_DataType.GAME_APP_ID)}/");
        Log.d("ConfigUpdateManager Initialize");
        newVer = GameDataManager.getVali(G_DataType.CONFIG_VERSION);
        defaultFileName += newVer;
        var wasBroken = FileUtil.loadConfig(defaultFileName, ref mLastUpdateInfo, null, isDefault: false);
        Log.d($"{defaultFileName} new config load result: _isNewVerResDirty_{wasBroken}");
        curVer = mLastUpdateInfo?.version ?? 0;
        loadDefaultConfig();
        if (newVer <= 0 || UPDATE_FIEL_URL_ROOT == "") return;

        checkLocalFileIsNew();
        StartRequest(loadNewConfig());
    }

    protected override void OnCreate()
    {
        instance = this;
        Object.KeepAcrossScenes();
    }

    void loadDefaultConfig()
    {
        var packaged = new UpdateInfo();
        FileUtil.loadConfig(defaultFileName, ref packaged, null, isDefault: true);
        Log.d($"on new old load result: {packaged?.version}");
        foreach (var item in packaged?.items ?? []) mDefaultItemsMap.TryAdd(item.fileName, item);
    }

    void checkLocalFileIsNew()
    {
        if (curVer < newVer) return;

        foreach (var item in mLastUpdateInfo?.items ?? [])
            if (item is { IsInstalled: false }) item.localVer = item.downloadVer = 0;
    }

    IEnumerable<Wait> loadNewConfig()
    {
        if (mLastUpdateInfo is not { items.Count: > 0 } || curVer != newVer)
        {
            var call = WebCall.Get($"{UPDATE_FIEL_URL_ROOT}{defaultFileName}.xml", TextFileLimit);
            yield return call.Done;
            if (call.Error != null)
            {
                Log.e($"check update list error == {call.Error}");
                yield break;
            }
            TakeManifest(call.Text);
        }

        if (mLastUpdateInfo is not { items.Count: > 0 } manifest || !IsUsable(manifest)) yield break;

        mUpdateItems = manifest.items.ToDictionary(item => item.id);
        foreach (var group in manifest.groups.OfType<UpdeteGroup>()) mGroups[group.groupId] = group;
        compare(manifest);
    }

    void TakeManifest(string text)
    {
        UpdateInfo? offered = null;
        WnTool.OpenSerializedInfoByContent(text, ref offered);
        if (offered is not { items.Count: > 0 } || !IsUsable(offered)) return;

        mLastUpdateInfo ??= new() { version = offered.version };
        mLastUpdateInfo.Merge(offered);
    }

    bool IsUsable(UpdateInfo manifest)
    {
        if (manifest.IsUnambiguous) return true;

        Log.e($"{defaultFileName} lists a file or an id twice, or an empty item.");
        return false;
    }

    void StartRequest(IEnumerable<Wait> steps) => mRequests.Add(StartRoutine(steps));

    void SaveManifest() => FileUtil.writeConfigToFile(defaultFileName, mLastUpdateInfo, encrypt: true);
}
