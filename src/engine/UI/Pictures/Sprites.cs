using SkiaSharp;

namespace Kickstand.Engine;

/// <summary>All sprites by name: the SVG files anywhere under the assets' "sprites" folder, and those added from code.</summary>
public static class Sprites
{
    static Dictionary<string, Lazy<Sprite>> Entries => field ??= Directory
        .EnumerateFiles(Path.Combine(Host.Current.AssetFolder, "sprites"), "*.svg", SearchOption.AllDirectories)
        .ToDictionary(file => Path.GetFileNameWithoutExtension(file), SvgSprite.Open);

    public static IReadOnlyCollection<string> Names => Entries.Keys;

    internal static Sprite Blank { get; } = new("", new(2), (canvas, _) => canvas.Clear(SKColors.White));

    /// <summary>Names a sprite of a native size, whose pixels a function gives at the width and height asked for.</summary>
    public static void Add(string name, Vector2 size, Func<int, int, Texture> paint) =>
        Entries.Add(name, new(Sprite.Painted(name, size, paint)));

    /// <summary>Gives a sprite a second name.</summary>
    public static void AddAlias(string alias, string name) => Entries.Add(alias, new(() => Entries[name].Value));

    public static void Add(string name, WordArt words) => Entries.Add(name, new(() => words.ToSprite(name)));

    public static Sprite? Find(string name) => Entries.GetValueOrDefault(name)?.Value;

    /// <summary>For a sprite that should exist: its absence is reported.</summary>
    public static Sprite? Get(string name)
    {
        var sprite = Find(name);
        if (sprite == null) Resources.ReportMissing($"sprite {name}");
        return sprite;
    }
}
