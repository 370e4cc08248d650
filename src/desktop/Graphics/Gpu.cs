namespace Kickstand.Desktop;

/// <summary>The graphics card's copies of the game's meshes and textures, and its few switches.</summary>
sealed class Gpu
{
    readonly GpuMesh mScratch = new();
    Sky? mSky;

    public GpuCopies<Mesh, GpuMesh> Meshes { get; } = new(mesh => new(mesh));
    public GpuCopies<Mesh, GpuMesh> CutMeshes { get; } = new(GpuMesh.Cut);
    public GpuCopies<Texture, GpuTexture> Textures { get; } = new(texture => new(texture.Width, texture.Height));

    /// <summary>Holds triangles that are drawn once, until the next call.</summary>
    public GpuMesh Stream(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<ushort> indices)
    {
        mScratch.Fill(vertices, indices);
        return mScratch;
    }

    public void Bind(Texture texture, bool withMipmaps = false, int slot = 0, bool? repeats = null)
    {
        Rlgl.ActiveTextureSlot(slot);
        var copy = Textures[texture];
        copy.Follow(texture, withMipmaps);
        copy.Bind(repeats ?? texture.Repeats);
        Rlgl.ActiveTextureSlot(0);
    }

    public void Sweep()
    {
        Meshes.Sweep();
        CutMeshes.Sweep();
        Textures.Sweep();

        // The game keeps the meshes of all landscapes, but shows those of one sky at a time.
        if (mSky == Atmosphere.Sky) return;

        mSky = Atmosphere.Sky;
        Meshes.Clear();
        CutMeshes.Clear();
    }

    public static void Clear(Color color)
    {
        var bytes = color.Packed;
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor((byte)bytes, (byte)(bytes >> 8), (byte)(bytes >> 16), (byte)(bytes >> 24));
        Rlgl.ClearScreenBuffers();
    }

    public static void SetViewport(Area area) =>
        Rlgl.Viewport((int)area.Min.X, (int)area.Min.Y, (int)area.Size.X, (int)area.Size.Y);

    public static void SetScissor(Area? area)
    {
        if (area is not var (min, size))
        {
            Rlgl.DisableScissorTest();
            return;
        }
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)MathF.Round(min.X), (int)MathF.Round(min.Y), (int)MathF.Round(size.X), (int)MathF.Round(size.Y));
    }

    /// <summary>Starts a pass, in which both sides of a triangle are drawn.</summary>
    public static void SetPass(bool blends, bool testsDepth, bool writesDepth = false)
    {
        Rlgl.DisableBackfaceCulling();
        if (blends) Rlgl.EnableColorBlend();
        else Rlgl.DisableColorBlend();
        if (testsDepth) Rlgl.EnableDepthTest();
        else Rlgl.DisableDepthTest();
        if (writesDepth) Rlgl.EnableDepthMask();
        else Rlgl.DisableDepthMask();
    }

    /// <summary>Our front faces are clockwise, which the card takes for backs, unless a mirror has turned them.</summary>
    public static void SetSides(bool isTwoSided, bool isMirrored)
    {
        const int CullFront = 0, CullBack = 1;
        if (isTwoSided) Rlgl.DisableBackfaceCulling();
        else Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(isMirrored ? CullBack : CullFront);
    }
}
