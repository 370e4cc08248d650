namespace Kickstand.Content;

/// <summary>Turns a sign to the camera, and shrinks it away as it falls behind the player, before it would loom.</summary>
sealed class FacingSign : Component
{
    const float GoneAt = 5.5f, WholeAt = 8.5f;

    protected override void OnLateUpdate()
    {
        if (Camera.Main?.Transform is not { } eye) return;

        Transform.Rotation = eye.Rotation;
        Transform.LocalScale = new(Scalar.InverseLerp(GoneAt, WholeAt, Transform.Position.Z - eye.Position.Z));
    }
}
