namespace Kickstand.Content;

/// <summary>Turns a node slowly to and fro about its heading, so that an exhibit keeps its good side in view.</summary>
sealed class Swivel(float heading, float reach) : Component
{
    const float Seconds = 9;

    protected override void OnUpdate() =>
        Transform.LocalEuler = new(0, heading + reach * Scalar.Sin(Clock.Time / Seconds * 360), 0);
}
