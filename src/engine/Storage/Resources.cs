using System.Text;

namespace Kickstand.Engine;

/// <summary>Shared things by path: textures, clips, atlases and the like, made on first use, and packaged texts.</summary>
public static class Resources
{
    static readonly string[] TextEndings = [".txt", ".json", ".xml"];
    static readonly Dictionary<string, Lazy<object>> sEntries = [];
    static readonly HashSet<string> sMissing = [];

    /// <summary>Everything that was asked for and isn't there. A sound game leaves this empty.</summary>
    public static IReadOnlyCollection<string> Missing => sMissing;

    public static IEnumerable<string> Paths => sEntries.Keys;

    public static void Add<T>(string path, Func<T> make) where T : class => sEntries.Add(path, new(make));

    /// <summary>For a resource that should exist: its absence is reported.</summary>
    public static T? Load<T>(string path) where T : class => TryLoad<T>(path) ?? Absent<T>(path);

    public static T? TryLoad<T>(string path) where T : class => sEntries.GetValueOrDefault(path)?.Value as T;

    /// <summary>A text added under the path, or else the packaged file of that name, given without its ending.</summary>
    public static string? LoadText(string path) => TryLoadText(path) ?? Absent<string>(path);

    public static string? TryLoadText(string path) =>
        TryLoad<string>(path) ?? (TextFile(path) is { } file ? File.ReadAllText(file) : null);

    /// <summary>The same resource undecoded, for one that may be binary.</summary>
    public static byte[]? TryLoadBytes(string path) => TryLoad<string>(path) is { } added
        ? Encoding.UTF8.GetBytes(added)
        : TextFile(path) is { } file ? File.ReadAllBytes(file) : null;

    public static void ReportMissing(string what)
    {
        if (sMissing.Add(what)) EngineLog.Warning($"Missing resource: {what}");
    }

    static string? TextFile(string path) =>
        TextEndings.Select(ending => Disk.Inside(Host.Current.AssetFolder, path + ending)).FirstOrDefault(File.Exists);

    static T? Absent<T>(string path) where T : class
    {
        ReportMissing(path);
        return null;
    }
}
