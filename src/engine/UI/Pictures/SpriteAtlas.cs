namespace Kickstand.Engine;

/// <summary>A resource that hands out sprites by name.</summary>
public sealed class SpriteAtlas(Func<string, Sprite?> find)
{
    public Sprite? GetSprite(string name) => find(name);
}
