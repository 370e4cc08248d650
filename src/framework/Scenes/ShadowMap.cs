/*
 * Publishes a shadow picture with its width, height and offset as global shader values, so each
 * call replaces the previous map as a whole. SceneBase calls SetDefault on creation, which keeps
 * one scene's map from leaking into the next.
 */
namespace Kickstand.Framework;

/// <summary>The picture of the scenery's shadows that the ground is shaded with.</summary>
public static class ShadowMap
{
    public const string DefaultPath = "DefaultShadowMap";

    public static void SetDefault() => Set(Resources.Load<Texture>(DefaultPath), 1, 1, 0);

    public static void Set(Texture? texture, float width, float height, float offset)
    {
        ShaderGlobals.SetTexture("_Global_ShadowMap", texture);
        ShaderGlobals.SetFloat("_Global_ShadowMap_Width", width);
        ShaderGlobals.SetFloat("_Global_ShadowMap_Height", height);
        ShaderGlobals.SetFloat("_Global_ShadowMap_Offset", offset);
    }
}
