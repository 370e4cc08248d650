/*
 * Sorts what a camera sees into four lists and draws them pass by pass. Draw builds a View, Gather
 * fills the lists from it, and each list is then sorted, drawn and emptied. Solid things come
 * first and write depth, which hides what lies behind them from the sky and the later passes. The
 * lists, the batch and the pose array are reused, so one draw must end before the next begins.
 */
namespace Kickstand.Desktop;

/// <summary>Draws what a camera sees, in the order that shades the fewest pixels twice.</summary>
sealed class WorldPainter
{
    /// <summary>A run of a mesh's corners, or without a mesh an effect that makes its own.</summary>
    readonly record struct Item(Renderer Renderer, GpuMesh? Mesh = null, int First = 0, int Count = 0) : IComparable<Item>
    {
        public (int Queue, float Rank, int Arrival) Order { get; init; }
        public float Opacity { get; init; } = 1;

        /// <summary>
        /// Arrival differs for each item in a list, so equal queues and ranks keep their order
        /// although List.Sort is not stable.
        /// </summary>
        public int CompareTo(Item other) => Order.CompareTo(other.Order);
    }

    readonly Gpu mGpu;
    readonly WorldShaders mShaders;
    readonly SkyPainter mSky;
    readonly GroundShadowPainter mShadows;
    readonly List<Item> mSolid = [], mDissolving = [], mTranslucent = [], mFading = [];
    readonly Geometry mBatch = new();
    readonly Matrix4x4[] mPose = new Matrix4x4[SkinnedRenderer.MaxBones];

    public WorldPainter(Gpu gpu)
    {
        (mGpu, mShaders, mSky) = (gpu, new(gpu), new(gpu));
        mShadows = new(gpu, mShaders);
    }

    /// <summary>Draws into the current viewport, which has been cleared to the camera's background.</summary>
    public void Draw(Camera camera, Vector2 size)
    {
        var view = new View(camera, size.X / size.Y);
        Gather(view);
        mShaders.Begin(view);

        Gpu.SetPass(blends: false, testsDepth: true, writesDepth: true);
        Draw(mSolid, camera);
        if (camera.Background == null) mSky.Draw(view);
        // These blend into the backdrop, so the sky must already be there.
        Gpu.SetPass(blends: true, testsDepth: true, writesDepth: true);
        Draw(mDissolving, camera);
        Gpu.SetPass(blends: true, testsDepth: true);
        mShadows.Draw(view);
        Draw(mTranslucent, camera);
        // Nearer items of a queue are drawn first and write depth, so a fading thing hides those
        // behind it instead of letting them show through.
        Gpu.SetPass(blends: true, testsDepth: true, writesDepth: true);
        Draw(mFading, camera);
    }

    /// <summary>Draws a throwaway triangle in each pass that a material can be met in.</summary>
    public void Rehearse(Material material, int bones)
    {
        var isSolid = material.Blend == Blend.Opaque;
        Array.Fill(mPose, Matrix4x4.Identity);
        mShaders.Use(material, mPose.AsSpan(0, bones)).Set("uViewProjection", Matrix4x4.CreateScale(0.01f));
        // An opaque material is met unblended when solid and blended when dissolving or fading;
        // for the others both rounds blend.
        foreach (var blends in (ReadOnlySpan<bool>)[!isSolid, true])
        {
            Gpu.SetPass(blends, testsDepth: true, writesDepth: isSolid);
            mGpu.Meshes[GpuMesh.Cover].Draw();
        }
    }

    void Gather(in View view)
    {
        foreach (var renderer in Renderer.Visible)
        {
            if (!view.Camera.Shows(renderer.Object) || !view.Sees(renderer.Bounds, out var depths)) continue;

            if (renderer is not MeshRenderer { Mesh: var mesh } thing) Add(new(renderer), depths, view);
            else if (MeshPiece.IsLong(mesh) && renderer.Material.Blend == Blend.Opaque) AddPieces(renderer, mesh, view);
            else if (view.OpacityOf(thing) is > 0 and var opacity)
                Add(new(renderer, mGpu.Meshes[mesh], 0, mesh.Indices.Length) { Opacity = opacity }, depths, view);
        }
    }

    void AddPieces(Renderer renderer, Mesh mesh, in View view)
    {
        var copy = mGpu.CutMeshes[mesh];
        foreach (var piece in copy.Pieces)
            if (view.Sees(piece.Bounds.Transformed(renderer.Transform.Matrix), out var depths))
                Add(new(renderer, copy, piece.First, piece.Count), depths, view);
    }

    void Add(Item item, (float Near, float Far) depths, in View view)
    {
        // Opaque things rank near to far, so depth rejects hidden pixels, and translucent ones far
        // to near, so they blend correctly. Depths of 4 to 6 rank as 5 or -5.
        var (middle, isOpaque) = ((depths.Near + depths.Far) / 2, item.Renderer.Material.Blend == Blend.Opaque);
        // Fading is tested before dissolving, so a thing that is both goes last. With fog from 100
        // to 200 the dissolve depth is 185, and an opaque thing reaching 190 dissolves.
        var pass = !isOpaque ? mTranslucent : item.Opacity < 1 ? mFading : depths.Far > view.DissolveDepth ? mDissolving : mSolid;
        pass.Add(item with { Order = (item.Renderer.Material.Queue, isOpaque ? middle : -middle, pass.Count) });
    }

    void Draw(List<Item> items, Camera camera)
    {
        items.Sort();
        for (var n = 0; n < items.Count; n++)
        {
            if (items[n].Mesh != null) Draw(items[n]);
            if (items[n].Renderer is not DynamicRenderer effect) continue;

            effect.Fill(mBatch, camera.Transform);
            // Neighbouring effects of one material pile up in the batch until the run ends:
            // materials A, A, B make two draws. Joining only neighbours keeps the sorted order.
            var goesOn = n + 1 < items.Count && items[n + 1].Renderer is DynamicRenderer next && next.Material == effect.Material;
            if (!goesOn) DrawBatch(effect.Material);
        }
        items.Clear();
    }

    void DrawBatch(Material material)
    {
        // One identity pose serves the whole batch, whose corners may come from several renderers.
        mShaders.Use(material, [Matrix4x4.Identity]);
        mGpu.Stream(mBatch.Vertices, mBatch.Indices).Draw();
        mBatch.Clear();
    }

    void Draw(in Item item)
    {
        mShaders.Use(item.Renderer.Material, PoseOf(item.Renderer), item.Opacity);
        item.Mesh!.Draw(item.First, item.Count);
    }

    /// <summary>
    /// A skinned pose is a slice of the shared array, valid only until the next skinned renderer
    /// overwrites it; other renderers lend their own matrix without a copy.
    /// </summary>
    ReadOnlySpan<Matrix4x4> PoseOf(Renderer renderer)
    {
        if (renderer is not SkinnedRenderer skinned) return new(in renderer.Transform.Matrix);

        for (var bone = 0; bone < skinned.Bones.Length; bone++) mPose[bone] = skinned.PoseOf(bone);
        return mPose.AsSpan(0, skinned.Bones.Length);
    }
}
