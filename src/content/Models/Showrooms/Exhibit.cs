namespace Kickstand.Content;

/// <summary>Shows any model under its node at one size, and by its middle: a weapon's origin is its grip.</summary>
sealed class Exhibit(float size) : Component
{
    protected override void OnLateUpdate()
    {
        if (Transform.Children is not [.., var model] || model.Get<MeshRenderer>()?.Mesh.Bounds is not { } bounds) return;

        Transform.LocalScale = new(size / bounds.Size.Length());
        model.LocalPosition = -(model.LocalRotation * (bounds.Center * model.LocalScale));
    }
}
