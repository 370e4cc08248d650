namespace Kickstand.Engine;

/// <summary>A renderer whose triangles change every frame. Those that share a material can share a draw.</summary>
public abstract class DynamicRenderer : Renderer
{
    /// <summary>Adds this frame's triangles, as seen from a camera's transform.</summary>
    public abstract void Fill(Geometry geometry, Transform viewer);
}
