namespace Kickstand.Desktop;

/// <summary>Fills whatever the world has left uncovered with the sky's gradient and its backdrop.</summary>
sealed class SkyPainter(Gpu gpu)
{
    readonly Shader mGradient = new("sky"), mBackdrop = new("backdrop");

    public static void SetGradient(Shader shader)
    {
        shader.SetRgb("uFogColor", Atmosphere.FogColor);
        shader.SetRgb("uHaze", Atmosphere.Sky.Haze);
        shader.SetRgb("uZenith", Atmosphere.Sky.Zenith);
    }

    public void Draw(in View view)
    {
        var eye = view.Camera.Transform;
        Gpu.SetPass(blends: false, testsDepth: true);
        mGradient.Use();
        SetGradient(mGradient);
        mGradient.Set("uRays",
            [new Vector4(eye.Right * view.HalfSize.X, 0), new(eye.Up * view.HalfSize.Y, 0), new(eye.Forward, 0)]);
        gpu.Meshes[GpuMesh.Cover].Draw();
        if (Atmosphere.Sky.Backdrop is not { } backdrop) return;

        Gpu.SetPass(blends: true, testsDepth: true);
        mBackdrop.Use();
        mBackdrop.Set("uViewProjection", view.ToClip);
        gpu.Meshes[backdrop].Draw();
    }
}
