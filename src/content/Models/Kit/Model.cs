namespace Kickstand.Content;

/// <summary>
/// A drawing that becomes a mesh when first needed. Keep it in a static field, and every copy shares that mesh.
/// </summary>
public sealed class Model(Action<Pen> draw, Material? material = null)
{
    readonly Lazy<Mesh> mMesh = Preparation.Of(() =>
    {
        var builder = new MeshBuilder();
        draw(new(builder));
        return builder.ToMesh();
    });

    public Mesh Mesh => mMesh.Value;
    public Material Material => material ?? Material.Solid;
}

public static class ModelNodes
{
    /// <summary>Makes a node show a model, and returns the node.</summary>
    public static Transform Show(this Transform node, Model model)
    {
        node.Object.Add(new MeshRenderer(model.Mesh) { Material = model.Material });
        return node;
    }

    /// <summary>Shows a model that can break off in a wreck: it has a collider, which stays off until then.</summary>
    public static Transform ShowPart(this Transform node, Model model)
    {
        node.Show(model).Object.Add(new BoxCollider(model.Mesh.Bounds.Size, model.Mesh.Bounds.Center) { Enabled = false });
        return node;
    }
}
