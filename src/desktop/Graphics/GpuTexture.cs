/*
 * Holds one texture on the card, filled either from the game's pixels through Follow or by drawing
 * into its framebuffer. Follow uploads only when the version has moved on, and Bind then makes the
 * texture the one that shaders sample. The framebuffer and its depth buffer are made when first
 * asked for, so a texture that is only sampled never pays for them. Read brings the pixels back
 * into a game texture.
 */
using System.Runtime.InteropServices;

namespace Kickstand.Desktop;

/// <summary>The graphics card's copy of a texture, which can also be drawn into.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    public const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    readonly int mWidth, mHeight;
    readonly uint mId;
    uint mFramebuffer;
    /// <summary>
    /// Null until the first upload, and so unequal to any version. mRepeats starts as null for the
    /// same reason.
    /// </summary>
    int? mVersion;
    bool? mRepeats;

    public GpuTexture(int width, int height)
    {
        (mWidth, mHeight) = (width, height);
        mId = Rlgl.LoadTexture(null, width, height, Format, 1);
        Rlgl.TextureParameters(mId, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(mId, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
    }

    public Vector2 Size => new(mWidth, mHeight);

    public uint Framebuffer => mFramebuffer != 0 ? mFramebuffer : mFramebuffer = CreateFramebuffer();

    /// <summary>Copies the pixels if they have changed since the last time.</summary>
    public void Follow(Texture texture, bool withMipmaps)
    {
        while (texture is AtlasPage page && page.Patches.TryDequeue(out var patch)) Write(patch.Picture, patch.X, patch.Y);
        // An atlas page gets its pixels only as the patches written above, and a render texture
        // gets its from drawing, so neither is uploaded whole.
        if (mVersion == texture.Version || texture is RenderTexture or AtlasPage) return;

        mVersion = texture.Version;
        Write(texture, 0, 0);
        if (!withMipmaps) return;

        int levels;
        // The smaller levels derive from the pixels just written, so each new version needs them
        // made again. Until the filter changes, sampling would ignore them.
        Rlgl.GenTextureMipmaps(mId, mWidth, mHeight, Format, &levels);
        Rlgl.TextureParameters(mId, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST);
    }

    public void Bind(bool repeats)
    {
        if (mRepeats != repeats)
        {
            mRepeats = repeats;
            var wrap = repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
            Rlgl.TextureParameters(mId, Rlgl.TEXTURE_WRAP_S, wrap);
            Rlgl.TextureParameters(mId, Rlgl.TEXTURE_WRAP_T, wrap);
        }
        // Has to follow the wrap settings, because setting a parameter leaves no texture bound. It
        // binds to whichever slot the caller made active.
        Rlgl.EnableTexture(mId);
    }

    /// <summary>Takes the window's picture, smoothed edges and all. The two are of one size.</summary>
    public void CopyWindow()
    {
        const int ColorBuffer = 0x4000, DrawFramebuffer = 0x8CA9;
        // Only the drawing side is redirected here. Reading stays with the window, as long as no
        // other framebuffer was bound before.
        Rlgl.BindFramebuffer(DrawFramebuffer, Framebuffer);
        Blit(0, 0, mWidth, mHeight, 0, 0, mWidth, mHeight, ColorBuffer);
        Rlgl.DisableFramebuffer();
    }

    public Texture Read()
    {
        var texture = new Texture(mWidth, mHeight);
        var pixels = Rlgl.ReadTexturePixels(mId, mWidth, mHeight, Format);
        // One uint holds the four bytes of a pixel. The library allocated the block, so it must be
        // copied out before its own MemFree releases it.
        new ReadOnlySpan<uint>(pixels, texture.Pixels.Length).CopyTo(texture.Pixels);
        Raylib.MemFree(pixels);
        return texture;
    }

    public void Dispose()
    {
        // The library deletes the attached depth buffer along with the framebuffer, which is why
        // its id isn't kept.
        if (mFramebuffer != 0) Rlgl.UnloadFramebuffer(mFramebuffer);
        Rlgl.UnloadTexture(mId);
    }

    // The binding declares this one without its parameters.
    [DllImport(Rlgl.NativeLibName, EntryPoint = "rlBlitFramebuffer", CallingConvention = CallingConvention.Cdecl)]
    static extern void Blit(int fromX, int fromY, int fromRight, int fromTop, int x, int y, int right, int top, int buffers);

    void Write(Texture picture, int x, int y)
    {
        fixed (uint* pixels = picture.Pixels) Rlgl.UpdateTexture(mId, x, y, picture.Width, picture.Height, Format, pixels);
    }

    uint CreateFramebuffer()
    {
        var (framebuffer, depth) = (Rlgl.LoadFramebuffer(), Rlgl.LoadTextureDepth(mWidth, mHeight, true));
        Rlgl.FramebufferAttach(framebuffer, mId, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.FramebufferAttach(framebuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
        return framebuffer;
    }
}
