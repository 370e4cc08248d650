/*
 * Places a mesh by its node, with world bounds worked out afresh at each read.
 */
namespace Kickstand.Engine;

public class MeshRenderer(Mesh mesh) : Renderer
{
    public Mesh Mesh { get; set; } = mesh;

    public override Bounds Bounds => Mesh.Bounds.Transformed(Transform.Matrix);
}
