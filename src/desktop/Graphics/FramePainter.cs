/*
 * Draw runs one frame in a fixed order: a rehearsal, the cost and copy upkeep, the cameras that
 * have a target, then the window's background, world, vignette and interface. Camera textures come
 * first so that the world can show what was drawn into them this frame. Draw and Photograph share
 * DrawInto, which renders a single camera off screen.
 */
namespace Kickstand.Desktop;

/// <summary>Draws a whole frame: the cameras' textures, the world, its screen effect and the interface.</summary>
sealed partial class FramePainter
{
    static readonly Color Bars = Color.Hex(0x1B2038);

    readonly Gpu mGpu = new();
    readonly WorldPainter mWorld;
    readonly VignettePainter mVignette;
    readonly UIPainter mInterface;
    GpuTexture? mWindowCopy;
    Vector2 mWindowSize;

    public FramePainter()
    {
        (mWorld, mVignette, mInterface) = (new(mGpu), new(mGpu), new(mGpu));

        // What was painted for an earlier window went with it.
        UIDrawList.Forget();

        // The library skips a mode that it believes is set, and its belief outlives a window.
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
    }

    public FrameCost Draw(Vector2 windowSize, Area picture)
    {
        mWindowSize = windowSize;
        // The rehearsal reads mWindowSize, so that is set first. Its draws stay out of the count
        // that is reset next, and Clear later wipes what it leaves in the window.
        Rehearse();
        FrameCost.Current = default;
        mGpu.Sweep();
        foreach (var other in Camera.Active)
            if (other.Target is { } target) DrawInto(mGpu.Textures[target], other);

        var camera = Camera.Main;
        Clear(windowSize, picture, camera == null ? null : BackgroundOf(camera));
        // Needed even if the size hasn't changed, as DrawInto leaves the viewport at its film's
        // size.
        Gpu.SetViewport(picture);
        if (camera != null) mWorld.Draw(camera, picture.Size);
        if (camera?.Get<Vignette>() is { Enabled: true } vignette) mVignette.Draw(vignette, CopyWindow(windowSize));
        mInterface.Draw(picture);
        return FrameCost.Current;
    }

    public Texture Photograph(Camera camera, int width, int height)
    {
        using var film = new GpuTexture(width, height);
        DrawInto(film, camera);
        return film.Read();
    }

    /// <summary>The window's picture as it has been drawn so far.</summary>
    public GpuTexture CopyWindow(Vector2 windowSize)
    {
        // A null copy also counts as a different size, so the first call makes the texture and
        // later ones reuse it.
        if (mWindowCopy?.Size != windowSize)
        {
            mWindowCopy?.Dispose();
            mWindowCopy = new((int)windowSize.X, (int)windowSize.Y);
        }
        mWindowCopy.CopyWindow();
        return mWindowCopy;
    }

    static Color BackgroundOf(Camera camera) => camera.Background ?? Atmosphere.FogColor;

    static void Clear(Vector2 windowSize, Area picture, Color? background)
    {
        // For a 1920x1080 picture in a 1920x1200 window, the whole window turns to Bars first,
        // then the scissor limits the background to the picture.
        var hasBars = picture.Size != windowSize;
        Gpu.Clear(hasBars ? Bars : background ?? Bars);
        if (!hasBars || background == null) return;

        Gpu.SetScissor(picture);
        Gpu.Clear(background.Value);
        Gpu.SetScissor(null);
    }

    void DrawInto(GpuTexture film, Camera camera)
    {
        Rlgl.EnableFramebuffer(film.Framebuffer);
        Gpu.SetViewport(new(Vector2.Zero, film.Size));
        Gpu.Clear(BackgroundOf(camera));
        mWorld.Draw(camera, film.Size);
        Rlgl.DisableFramebuffer();
    }
}
