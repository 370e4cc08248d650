using System.Text;
using System.Text.Json;

namespace Kickstand.ServerLib;

/// <summary>Generates a constant for each text key. Keys may come from a server, so none is trusted as code.</summary>
static class ResSource
{
    const string ClassName = "Res";

    public static void Write(string folder, IEnumerable<string> keys)
    {
        HashSet<string> taken = [ClassName];

        // A JSON string is a C# one too.
        var constants = keys.Select(key => $"    public const string {NameFor(key, taken)} = {JsonSerializer.Serialize(key)};\n");
        var source = $"public static class {ClassName}\n{{\n{string.Concat(constants)}}}\n";
        Disk.WriteWhole(Path.Combine(folder, ClassName + ".cs"), Encoding.UTF8.GetBytes(source));
    }

    static string NameFor(string key, HashSet<string> taken)
    {
        var name = string.Concat(key.Select(letter => char.IsLetterOrDigit(letter) ? letter : '_'));
        if (name == "" || char.IsDigit(name[0])) name = "_" + name;
        while (!taken.Add(name)) name += "_";

        // Only a name like this could be a keyword.
        return name.TrimStart('_').All(char.IsAsciiLetterLower) ? "@" + name : name;
    }
}
