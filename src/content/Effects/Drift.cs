namespace Kickstand.Content;

/// <summary>Carries a fireball down the road with what blew up, or the camera would pass it before it opens.</summary>
sealed class Drift : Component
{
    const float Drag = 1.2f;

    float mSpeed = 19;

    protected override void OnUpdate()
    {
        mSpeed *= MathF.Exp(-Drag * Clock.Delta);
        Transform.Position += Vector3.Forward * mSpeed * Clock.Delta;
    }
}
