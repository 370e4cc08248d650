namespace Kickstand.Framework;

/// <summary>Sprites by name. Each atlas is loaded once and asked once for each name, even one that it lacks.</summary>
public static class ZuiAtlas
{
    public enum AtlasType { game }

    sealed record SpriteAtlasInfo(SpriteAtlas? spriteAtlas, Dictionary<string, Sprite?> sprites);

    static readonly Dictionary<AtlasType, SpriteAtlasInfo> atlas = [];

    public static Sprite? GetSprite(string name) => GetSprite(AtlasType.game, name);

    public static Sprite? GetSprite(AtlasType type, string name)
    {
        if (!atlas.TryGetValue(type, out var info)) info = atlas[type] = new(Resources.Load<SpriteAtlas>($"UI/{type}"), []);
        if (!info.sprites.TryGetValue(name, out var sprite)) sprite = info.sprites[name] = info.spriteAtlas?.GetSprite(name);
        return sprite;
    }
}
