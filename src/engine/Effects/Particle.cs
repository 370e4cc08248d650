namespace Kickstand.Engine;

/// <summary>One particle, in its emitter's simulation space.</summary>
public struct Particle
{
    public Vector3 Position, Velocity;
    public Color Color;
    public float Age, Lifetime, Size, Angle, Spin;

    public readonly float Progress => Age / Lifetime;
}
