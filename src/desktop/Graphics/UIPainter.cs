namespace Kickstand.Desktop;

/// <summary>Draws the canvases over everything else.</summary>
sealed class UIPainter(Gpu gpu)
{
    static readonly VertexLayout<UIVertex> Layout = new(VertexPart.Floats(2), VertexPart.Floats(2), VertexPart.Color);

    readonly Shader mShader = new("ui");
    readonly uint mArray = Rlgl.LoadVertexArray();

    public void Draw(Area picture)
    {
        EngineLog.Guard(UIDrawList.Build);

        // Painting a sprite may have taken a camera's snapshot, which has a viewport of its own.
        Gpu.SetViewport(picture);
        Gpu.SetPass(blends: true, testsDepth: false);
        mShader.Use();
        mShader.Set("uScreenSize", picture.Size);
        Rlgl.EnableVertexArray(mArray);
        var buffer = Layout.Load(UIDrawList.Vertices);
        foreach (var batch in UIDrawList.Batches)
        {
            gpu.Bind(batch.Page);
            Gpu.SetScissor(batch.Clip with { Min = batch.Clip.Min + picture.Min });
            Rlgl.DrawVertexArray(batch.Start, batch.Count);
            FrameCost.CountDraw(batch.Count);
        }
        Gpu.SetScissor(null);
        Rlgl.UnloadVertexBuffer(buffer);
    }
}
