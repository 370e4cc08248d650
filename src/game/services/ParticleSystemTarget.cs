/*
 * On each update, moves each particle towards Target by a share of the remaining way, Age to the
 * power SpeedSmoothness times Speed, held to 0 to 1. At age 0.5, smoothness 2 and speed 1 that is
 * a quarter.
 */
namespace Kickstand.Game;

/// <summary>Draws its emitter's particles to a target, the harder the older they are.</summary>
public sealed class ParticleSystemTarget : Component
{
    public float Speed = 1;
    public float SpeedSmoothness = 1;
    public Transform? Target;

    Emitter currentParticleSystem => field ??= Require<Emitter>();

    protected override void OnUpdate()
    {
        if (!Target.IsAlive() || !Matrix4x4.Invert(currentParticleSystem.SpaceToWorld, out var worldToSpace)) return;

        // Particle positions are in the emitter's space, so the target is brought into it.
        var goal = Vector3.Transform(Target.Position, worldToSpace);
        foreach (ref var particle in currentParticleSystem.Particles)
        {
            var pull = Scalar.Clamp01(MathF.Pow(particle.Age, SpeedSmoothness) * Speed);
            particle.Position = Vector3.Lerp(particle.Position, goal, pull);
        }
    }
}
