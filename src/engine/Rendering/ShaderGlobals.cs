/*
 * Keeps one shared table each for numbers, textures and keywords, which setters overwrite and
 * getters read by exact name. A number never set reads as 0 and a texture as null, so WorldBend
 * bends nothing until its values are set.
 */
namespace Kickstand.Engine;

/// <summary>Values and switches, by name, that every shader may read.</summary>
public static class ShaderGlobals
{
    static readonly Dictionary<string, float> sFloats = [];
    static readonly Dictionary<string, Texture?> sTextures = [];
    static readonly HashSet<string> sKeywords = [];

    public static float GetFloat(string name) => sFloats.GetValueOrDefault(name);

    public static void SetFloat(string name, float value) => sFloats[name] = value;

    public static Texture? GetTexture(string name) => sTextures.GetValueOrDefault(name);

    public static void SetTexture(string name, Texture? texture) => sTextures[name] = texture;

    public static bool HasKeyword(string name) => sKeywords.Contains(name);

    public static void SetKeyword(string name, bool isOn) => _ = isOn ? sKeywords.Add(name) : sKeywords.Remove(name);
}
