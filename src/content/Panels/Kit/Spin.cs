namespace Kickstand.Content;

/// <summary>Turns a node for ever, anticlockwise and in real time.</summary>
public sealed class Spin(float degreesPerSecond) : Component
{
    protected override void OnUpdate() =>
        Transform.LocalRotation *= Quaternion.Euler(new(0, 0, degreesPerSecond * Clock.RealDelta));
}
