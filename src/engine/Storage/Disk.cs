namespace Kickstand.Engine;

/// <summary>File operations that stay safe when the process dies or the path comes from outside.</summary>
public static class Disk
{
    /// <summary>True for the ways in which a file system says no.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>False when the file system said no, whose reason goes to <paramref name="report"/>.</summary>
    public static bool Try(Action work, Action<string>? report = null)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception failure) when (IsFailure(failure))
        {
            report?.Invoke(failure.Message);
            return false;
        }
    }

    /// <summary>Replaces a file so that the path always holds either the old or the new content, whole.</summary>
    /// <exception cref="IOException">Also for a path that no file can have, such as one that holds a NUL.</exception>
    public static void WriteWhole(string path, ReadOnlySpan<byte> content, string? backupPath = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FullPath(path))!);
        var temporary = path + ".tmp";
        using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }

        if (backupPath != null && File.Exists(path)) File.Replace(temporary, path, backupPath);
        else File.Move(temporary, path, overwrite: true);
    }

    static string FullPath(string path)
    {
        try
        {
            return Path.GetFullPath(path);
        }
        catch (ArgumentException failure)
        {
            throw new IOException($"No file can be named \"{path}\": {failure.Message}", failure);
        }
    }

    /// <summary>The full path of <paramref name="name"/> under a folder, or null when it would lead out of it.</summary>
    public static string? Inside(string folder, string name)
    {
        if (name.Contains('\0')) return null;

        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        var path = Path.GetFullPath(name, root);
        return path.Length > root.Length && path.StartsWith(root, StringComparison.Ordinal) ? path : null;
    }
}
