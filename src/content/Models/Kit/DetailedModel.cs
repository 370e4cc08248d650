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
