namespace Kickstand.UILib;

/// <summary>Finds sprites by name across all atlases, which it loads once and keeps.</summary>
public static class ImageUtil
{
    const string AtlasFolder = "UI/Atals/";

    static readonly List<AtlasMap> atlasMapCache = [];
    static readonly OrderedDictionary<string, __ImageCache> imageCache = [];

    public static bool HasLoaded { get; private set; }

    public static void LoadAll()
    {
        foreach (var _ in LoadAllAync()) { }
    }

    /// <summary>A routine that loads one atlas a frame.</summary>
    public static IEnumerable<Wait> LoadAllAync()
    {
        if (HasLoaded && imageCache.Count > 0) yield break;

        var start = Host.Current.Time.GetTimestamp();
        var atlases = Templates.NamesIn(AtlasFolder).Select(Open).OfType<AtlasMap>().ToList();
        yield return Wait.Frame;

        if (atlases.Count == 0)
        {
            EngineLog.Warning("在Images下面没有找到图片资源");
            yield break;
        }

        atlasMapCache.ForEach(replaced => replaced.Object.Destroy());
        atlasMapCache.Clear();
        foreach (var atlas in atlases)
        {
            atlasMapCache.Add(atlas);
            foreach (var entry in EntriesOf(atlas)) imageCache[entry.spriteName] = entry;
            yield return Wait.Frame;
        }

        EngineLog.Warning($"加载图片资源，使用了 {Host.Current.Time.GetElapsedTime(start).TotalSeconds}s");
        HasLoaded = true;
        yield return Wait.Frame;
    }

    /// <summary>In the order in which their names were first met. A path that names no sprite gives a null.</summary>
    public static List<Sprite?> GetSpriteWithPrefix(string prefix)
    {
        LoadAll();
        return [.. imageCache.Values.Where(entry => entry.spriteName.StartsWith(prefix, StringComparison.Ordinal))
            .Select(entry => entry.sprite)];
    }

    static AtlasMap? Open(string name)
    {
        var holder = Templates.Instantiate(AtlasFolder + name)!;
        holder.SetActive(false);
        var atlas = holder.Get<AtlasMap>();
        if (atlas == null) holder.Destroy();
        else holder.KeepAcrossScenes();
        return atlas;
    }

    static IEnumerable<__ImageCache> EntriesOf(AtlasMap atlas) => AtlasMap.dontSerialized
        ? atlas.SpriteItems.OfType<AtlasItem>().Select(item => new __ImageCache(item.name, SpriteAt(item.path)))
        : atlas.Sprites.OfType<Sprite>().Select(sprite => new __ImageCache(sprite.Name, sprite));

    // Sprites are known by their file names alone.
    static Sprite? SpriteAt(string path) => Sprites.Find(Path.GetFileName(path));

    sealed record __ImageCache(string spriteName, Sprite? sprite);
}
