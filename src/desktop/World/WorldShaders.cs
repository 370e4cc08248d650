/*
 * Begin starts a view: it stores the view, marks every variant as lacking its values and binds the
 * shadow map if there is one to use. Use then runs for each mesh. It picks a variant from the
 * material, the pose and the view, compiles it on first need, passes it the view's values once and
 * the mesh's own each time. Begin must come first, because Use reads what it stored.
 */
namespace Kickstand.Desktop;

/// <summary>The world's shader, compiled for each mix of features so that no pixel pays for one that it doesn't use.</summary>
sealed class WorldShaders(Gpu gpu)
{
    const string ShadowMap = "_Global_ShadowMap";
    const int ShadowSlot = 1;

    [Flags]
    enum Features { Textured = 1, Shadowed = 2, Skinned = 4, Silhouette = 8 }

    /// <summary>
    /// Indexed by the feature bits: textured and skinned is 1 + 4 = 5. A fifth flag would need 32
    /// places here and in mKnowsView.
    /// </summary>
    readonly Shader?[] mVariants = new Shader?[16];
    readonly bool[] mKnowsView = new bool[16];
    View mView;
    Texture? mShadowMap;

    public void Begin(in View view)
    {
        mView = view;
        // Variants outlive a view, so without this they would keep drawing with the previous
        // camera and fog.
        Array.Clear(mKnowsView);
        // Null switches Shadowed off for the whole view, whatever the materials ask.
        mShadowMap = Atmosphere.QualityLevel > 0 && view.Camera == Camera.Main ? ShaderGlobals.GetTexture(ShadowMap) : null;
        if (mShadowMap != null) gpu.Bind(mShadowMap, slot: ShadowSlot, repeats: true);
    }

    /// <summary>Gets ready to draw a mesh that is placed by one matrix, or by one for each bone.</summary>
    public Shader Use(Material material, ReadOnlySpan<Matrix4x4> pose, float opacity = 1)
    {
        var features = (material.Texture != null ? Features.Textured : 0)
            | (material.TakesShadowMap && mShadowMap != null ? Features.Shadowed : 0)
            | (pose.Length > 1 ? Features.Skinned : 0)
            | (mView.Camera?.Shade != null ? Features.Silhouette : 0);
        var shader = mVariants[(int)features] ??= Compile(features);
        shader.Use();
        if (!mKnowsView[(int)features]) SetView(shader);
        mKnowsView[(int)features] = true;

        if (material.Texture != null) gpu.Bind(material.Texture, withMipmaps: true);
        shader.Set("uPose", pose);
        shader.Set("uTint", (mView.Camera?.Shade ?? material.SeenTint).Vector * new Vector4(1, 1, 1, opacity));
        shader.Set("uTextureOffset", material.TextureOffset);
        shader.Set("uSurface", new Vector3(
            material.IsLit ? 0 : 1, material.IsTwoSided ? 1 : 0, material.Blend == Blend.Additive ? 0 : 1));
        // A negative determinant means a mirrored mesh, whose triangles wind the other way. Only
        // the first matrix is tested, so the pose can't be empty.
        Gpu.SetSides(material.IsTwoSided, isMirrored: pose[0].GetDeterminant() < 0);
        return shader;
    }

    /// <summary>
    /// Features 5 gives "TEXTURED" and "SKINNED", so renaming a member changes what the shader
    /// receives.
    /// </summary>
    static Shader Compile(Features features) => new("world", Enum.GetValues<Features>()
        .Where(one => features.HasFlag(one)).Select(one => one.ToString().ToUpperInvariant()));

    void SetView(Shader shader)
    {
        var (sky, fog) = (Atmosphere.Sky, mView.Fog);
        SkyPainter.SetGradient(shader);
        shader.Set("uViewProjection", mView.ToClip);
        shader.Set("uEye", mView.Eye);
        shader.Set("uCurvature", mView.Curvature);
        shader.Set("uFogRange", new Vector3(fog.Start, Inverse(fog.End - fog.Start), 1 / View.DissolveShare));
        shader.Set("uSunDirection", sky.SunDirection);
        shader.SetRgb("uSunLight", sky.SunLight);
        shader.SetRgb("uSkyLight", sky.SkyLight);
        shader.SetRgb("uGroundLight", sky.GroundLight);
        shader.Set("uShadowMap", ShadowSlot);
        shader.Set("uShadowPlacement", new Vector3(
            Inverse(ShaderGlobals.GetFloat(ShadowMap + "_Width")),
            Inverse(ShaderGlobals.GetFloat(ShadowMap + "_Height")),
            ShaderGlobals.GetFloat(ShadowMap + "_Offset")));
    }

    /// <summary>
    /// The floor keeps the result finite: a length of 0 or less gives 1000.
    /// </summary>
    static float Inverse(float length) => 1 / Math.Max(length, 0.001f);
}
