namespace Kickstand.Desktop;

/// <summary>Fills whatever the world has left uncovered with the sky's gradient and its backdrop.</summary>
sealed class SkyPainter(Gpu gpu)
{
    /// <summary>The height of the directions at which the shader's gradient starts.</summary>
    const float GradientFoot = -0.02f;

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
        var (right, up) = (eye.Right * view.HalfSize.X, eye.Up * view.HalfSize.Y);
        Gpu.SetPass(blends: false, testsDepth: true);
        mGradient.Use();
        SetGradient(mGradient);
        mGradient.Set("uRays", [new Vector4(right, 0), new(up, 0), new(eye.Forward, 0)]);
        mGradient.Set("uShift", new Vector2(0, 1 + FogTop(right, up, eye.Forward)));
        gpu.Meshes[GpuMesh.Cover].Draw();
        if (Atmosphere.Sky.Backdrop is not { } backdrop) return;

        Gpu.SetPass(blends: true, testsDepth: true);
        mBackdrop.Use();
        mBackdrop.Set("uViewProjection", view.ToClip);
        gpu.Meshes[backdrop].Draw();
    }

    /// <summary>How far up the picture, from -1 to 1, the sky is plain fog, which the clearing has painted already.</summary>
    static float FogTop(Vector3 right, Vector3 up, Vector3 forward)
    {
        var below = GradientFoot * (right + up + forward).Length() - Math.Abs(right.Y);
        return up.Y > 0 ? Math.Clamp((below - forward.Y) / up.Y, -1, 1) : -1;
    }
}
