namespace Kickstand.CommLib;

/// <summary>Fixes where in the drawing order its object's material comes.</summary>
public sealed class RenderQ : Component
{
    public int renderQueue = 3100;

    public int PrerenderQueue { get; private set; }

    protected override void OnCreate() => Apply();

    protected override void OnUpdate()
    {
        if (renderQueue != PrerenderQueue) Apply();
    }

    void Apply()
    {
        var renderer = Require<Renderer>();
        renderer.Material = renderer.Material with { Queue = renderQueue };
        PrerenderQueue = renderQueue;
    }
}
