namespace Kickstand.Content;

/// <summary>Keeps a rotor or an axle turning about one of its own axes.</summary>
sealed class Spinner(Vector3 axis, float degreesPerSecond) : Component
{
    protected override void OnUpdate() => Transform.LocalRotation *= Quaternion.AroundAxis(axis, degreesPerSecond * Clock.Delta);
}
