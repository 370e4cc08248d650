/*
 * Loads preferences from the main file or else its backup, and saves snapshots off the calling
 * thread. A save leaves its snapshot in a single slot and queues a task behind the previous one,
 * so background writes run one at a time and a newer snapshot replaces one not yet written. Load
 * has to come first, since it finds out whether saving is allowed at all.
 */
using System.Text.Json;

namespace Kickstand.Engine;

/// <summary>The store on disk: written whole in the background, with the last good file as its backup.</summary>
sealed class PreferenceFile(string folder)
{
    readonly string mPath = Path.Combine(folder, "prefs.json");
    Dictionary<string, object>? mUnwritten;
    Task mWriting = Task.CompletedTask;
    bool mIsProtected;

    string BackupPath => mPath + ".bak";

    /// <summary>
    /// A damaged main file is moved away before the backup is read, so the next save finds no file
    /// to turn into a backup and leaves the good one alone.
    /// </summary>
    public Dictionary<string, object> Load() => Read(mPath) ?? Read(BackupPath) ?? [];

    public void WriteInBackground(Dictionary<string, object> snapshot)
    {
        Volatile.Write(ref mUnwritten, snapshot);
        mWriting = mWriting.ContinueWith(_ => WriteNewest(), TaskScheduler.Default);
    }

    /// <summary>Waits for the writer, and gives a write that failed one more try.</summary>
    public void Finish()
    {
        mWriting.Wait();
        WriteNewest();
    }

    void WriteNewest()
    {
        if (Interlocked.Exchange(ref mUnwritten, null) is not { } snapshot || mIsProtected) return;

        try
        {
            Disk.WriteWhole(mPath, PreferenceJson.Write(snapshot), BackupPath);
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            EngineLog.Error($"Could not save {mPath}: {failure.Message}");
            // Put back for a later attempt, but only if no newer snapshot has arrived meanwhile.
            Interlocked.CompareExchange(ref mUnwritten, snapshot, null);
        }
    }

    Dictionary<string, object>? Read(string path)
    {
        if (!File.Exists(path)) return null;

        try
        {
            // A root that isn't an object, such as [], raises InvalidOperationException rather
            // than JsonException.
            return PreferenceJson.Read(File.ReadAllText(path));
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException || Disk.IsFailure(failure))
        {
            EngineLog.Error($"{path} is damaged: {failure.Message}");
            SetAside(path);
            return null;
        }
    }

    void SetAside(string path)
    {
        try
        {
            var names = Enumerable.InfiniteSequence(1, 1).Select(number => $"{path}.damaged{number}");
            File.Move(path, names.First(name => !Path.Exists(name)));
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            EngineLog.Error($"Could not set {path} aside, so nothing will be saved over it: {failure.Message}");
            mIsProtected = true;
        }
    }
}
