namespace Kickstand.Content;

/// <summary>One drawing as two meshes: a fine one for close-ups and a coarse one for the crowd.</summary>
sealed class DetailedModel(Action<Pen> draw, Material? material = null)
{
    public Model Fine { get; } = new(draw, material);
    public Model Coarse { get; } = new(pen => draw(pen.Coarse()));

    public Transform ShowOn(Transform node, float closeUp = DetailByDistance.Alongside)
    {
        node.Show(Fine).Object.Add(new DetailByDistance(this, closeUp));
        return node;
    }
}

/// <summary>Swaps a node's mesh for the coarse one while it is far from the camera, unless it is the player's.</summary>
sealed class DetailByDistance(DetailedModel model, float closeUp = DetailByDistance.Alongside) : Component
{
    /// <summary>How far from the camera a rival is who rides beside the player, and one who has just been overtaken.</summary>
    public const float Alongside = 10, Overtaken = 8.8f;

    MeshRenderer Renderer => field ??= Require<MeshRenderer>();

    // A ragdoll leaves its skin's node behind.
    Transform Subject => Renderer is SkinnedRenderer skin ? skin.RootBone : Transform;

    protected override void OnStart() => Enabled = GetInParents<MotorcycleHost>() == null;

    protected override void OnLateUpdate()
    {
        var isFar = Camera.Main is { } camera && Vector3.Distance(camera.Transform.Position, Subject.Position) > closeUp;
        Renderer.Mesh = (isFar ? model.Coarse : model.Fine).Mesh;
    }
}
