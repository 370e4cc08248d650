namespace Kickstand.CommLib;

/// <summary>Put in a scene, it files the errors of test builds, and hands fatal-looking messages to a sender.</summary>
public sealed class UILogCollect : Component
{
    const string TestChannel = "9999999", RotatedKey = "log_version_iiiii", Rule = "--------------";

    static readonly string[] listeners =
        ["stackoverflowexception", "outofmemoryexception", "platformnotsupportedexception", "androidjavaexception"];

    static readonly string[] SuspectWords = ["Null", "Miss", "Exception"];

    string channel = "";
    bool needCollect, mIsParsing;
    Action<string>? Send;

    public static UILogCollect? Instance { get; private set; }

    static string Folder => Path.Combine(BaseFolder, $"{GameDataManager.getVali(G_DataType.GAME_APP_ID)}");

    static string BaseFolder =>
        !Host.Current.IsEditor ? Path.Combine(Host.Current.DataFolder, "mnt/sdcard/rtmLog/")
        : OperatingSystem.IsWindows() ? PathConfig.getDirPath(ConfigType.IMAGE)
        : Host.Current.DataFolder;

    public void SetSender(Action<string>? __Send) => Send = __Send;

    public void ParseLog(string condition, string stackTrace, LogLevel type)
    {
        var report = $"{condition}=>{stackTrace}";
        if (listeners.Any(word => report.Contains(word, StringComparison.OrdinalIgnoreCase))) Send?.Invoke(report);
        if (needCollect && (type is LogLevel.Error or LogLevel.Exception || SuspectWords.Any(stackTrace.Contains)))
            WriteToFile(condition + Rule + stackTrace + Rule);
    }

    /// <summary>An entry that can't be written is lost without a word, which would only come back here.</summary>
    public void WriteToFile(string message)
    {
        if (message == "") return;

        Disk.Try(() =>
        {
            var file = Path.Combine(Directory.CreateDirectory(Folder).FullName, "log.txt");
            RotateOnce(file);
            File.AppendAllText(file, $"{message}{Host.Now}\n\n");
        });
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        channel = GameDataManager.getValstr(G_DataType.Channel_ID);
        needCollect = Host.Current.IsEditor || channel == TestChannel;
        var mainThread = Environment.CurrentManagedThreadId;
        EngineLog.Written += entry =>
        {
            if (Environment.CurrentManagedThreadId == mainThread) Collect(entry);
        };
    }

    /// <summary>Sets aside the file of an earlier installation.</summary>
    static void RotateOnce(string file)
    {
        if (PlayerUtils.GetInt(RotatedKey, 0) != 0) return;

        var backups = Enumerable.InfiniteSequence(0, 1).Select(n => Path.Combine(Folder, $"log_back_{n}.txt"));
        if (File.Exists(file)) File.Move(file, backups.First(backup => !File.Exists(backup)));
        PlayerUtils.Save(RotatedKey, 1);
    }

    // A sender that logs what it sends would otherwise be handed that line, without end.
    void Collect(LogEntry entry)
    {
        if (mIsParsing) return;

        mIsParsing = true;
        EngineLog.Guard(() => ParseLog(entry.Message, entry.Stack, entry.Level));
        mIsParsing = false;
    }
}
