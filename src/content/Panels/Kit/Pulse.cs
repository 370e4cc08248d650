namespace Kickstand.Content;

/// <summary>Makes a node swell and shrink for ever, in real time.</summary>
public sealed class Pulse(float amount = 0.04f, float seconds = 1) : Component
{
    float mPhase;

    protected override void OnUpdate()
    {
        mPhase = Scalar.Repeat(mPhase + Clock.RealDelta / seconds, 1);
        Transform.LocalScale = new(1 + amount * Scalar.Sin(mPhase * 360));
    }
}
