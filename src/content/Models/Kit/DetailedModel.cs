namespace Kickstand.Content;

/// <summary>One drawing as two meshes: a fine one for close-ups and a coarse one for the crowd.</summary>
sealed class DetailedModel(Action<Pen> draw, Material? material = null)
{
    public Model Fine { get; } = new(draw, material);
    public Model Coarse { get; } = new(pen => draw(pen.Coarse()));

    public Transform ShowOn(Transform node)
    {
        node.Show(Fine).Object.Add(new DetailByDistance(this));
        return node;
    }
}

/// <summary>Swaps a node's mesh for the coarse one while it is far from the camera.</summary>
sealed class DetailByDistance(DetailedModel model) : Component
{
    // A little further than the player's own rider in a race.
    const float CloseUp = 11;

    MeshRenderer Renderer => field ??= Require<MeshRenderer>();

    // A ragdoll leaves its skin's node behind.
    Transform Subject => Renderer is SkinnedRenderer skin ? skin.RootBone : Transform;

    protected override void OnLateUpdate()
    {
        var isFar = Camera.Main is { } camera && Vector3.Distance(camera.Transform.Position, Subject.Position) > CloseUp;
        Renderer.Mesh = (isFar ? model.Coarse : model.Fine).Mesh;
    }
}
