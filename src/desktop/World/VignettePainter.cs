/*
 * Turns a vignette's settings into three shader strengths and redraws the given picture with them,
 * replacing pixels without blending or a depth test.
 */
namespace Kickstand.Desktop;

/// <summary>Redraws the world's finished picture with dark, smeared and fringed edges.</summary>
sealed class VignettePainter(Gpu gpu)
{
    const float DarkeningPerIntensity = 0.32f, SmearPerSpread = 0.008f, SmearPerAberration = 0.0008f, FringePerAberration = 0.09f;

    readonly Shader mShader = new("vignette");

    public void Draw(Vignette vignette, GpuTexture window)
    {
        // Climbs from 0 towards 1 without passing it: an intensity of 1 gives about 0.27, and 3
        // gives about 0.62.
        var darkening = 1 - MathF.Exp(-vignette.Intensity * DarkeningPerIntensity);
        var smear = vignette.Blur * vignette.BlurSpread * SmearPerSpread + vignette.ChromaticAberration * SmearPerAberration;
        var fringe = Scalar.Clamp01(vignette.ChromaticAberration * FringePerAberration);
        Gpu.SetPass(blends: false, testsDepth: false);
        mShader.Use();
        // A 540x960 screen in a 1080x960 window gives (0.5, 1).
        mShader.Set("uShare", Screen.Size / window.Size);
        mShader.Set("uStrength", new Vector3(darkening, smear, fringe));
        window.Bind(repeats: false);
        gpu.Meshes[GpuMesh.Cover].Draw();
    }
}
