namespace Kickstand.UILib;

public sealed record AtlasItem(string name, string path);

/// <summary>Lists the sprites of an atlas template for <see cref="ImageUtil"/>.</summary>
public sealed class AtlasMap : Component
{
    /// <summary>Makes the loader read every atlas's paths instead of its sprites.</summary>
    public static bool dontSerialized;

    public string mAtalsName { get; private set; } = "";

    public List<Sprite?> Sprites { get; } = [];

    public List<AtlasItem?> SpriteItems { get; } = [];

    public void SetName(string atlasName) => mAtalsName = atlasName;

    public Sprite? GetSpriteByName(string name) => Sprites.Find(sprite => sprite?.Name == name);

    public void AddSprite(Sprite? sp) => Sprites.Add(sp);

    public void AddSprite(string name, string spPath) => SpriteItems.Add(new(name, spPath));
}
