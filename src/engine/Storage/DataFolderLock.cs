namespace Kickstand.Engine;

public sealed class DataFolderBusyException(string folder) : Exception($"Another copy of the game is using {folder}.");

/// <summary>Keeps a second instance from overwriting the first one's saves.</summary>
static class DataFolderLock
{
    // What an exclusive open reports on Linux, macOS and Windows when someone else holds the file.
    static readonly int[] HeldByAnother = [11, 35, unchecked((int)0x80070020)];

    static FileStream? sFile;

    public static void Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            sFile = new(Path.Combine(folder, ".lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException failure) when (HeldByAnother.Contains(failure.HResult))
        {
            throw new DataFolderBusyException(folder);
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            // A folder that can't be written has no saves to protect; the game plays on without them.
        }
    }

    public static void Release() => sFile?.Dispose();
}
