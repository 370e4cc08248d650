namespace Kickstand.Content;

/// <summary>Opens a camera's view in a tall window, so that it loses nothing at the sides.</summary>
sealed class SteadyWidth(float fieldOfView) : Component
{
    const float UsualTallness = 16f / 9;

    Camera Camera => field ??= Require<Camera>();

    protected override void OnLateUpdate()
    {
        var stretch = Math.Max(1, Screen.Height / Screen.Width / UsualTallness);
        Camera.FieldOfView = 2 * MathF.Atan(stretch * MathF.Tan(fieldOfView / 2 * Scalar.ToRadians)) / Scalar.ToRadians;
    }
}
