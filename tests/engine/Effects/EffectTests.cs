/*
 * Checks particles and trails by count and position, without drawing them. The tests move
 * transforms or run the clock, then read the emitter's particles or the trail's bounds.
 */
namespace Kickstand.Tests;

public class EffectTests
{
    [Theory]
    [InlineData(ParticleSpace.Local, 3, 0)]
    [InlineData(ParticleSpace.World, 1, 0)]
    [InlineData(ParticleSpace.Custom, 1, 7)]
    public void AParticleTravelsWithItsSpace(ParticleSpace space, float x, float z) => Phone.Once(game =>
    {
        var (source, carrier) = (new SceneObject("source").Transform, new SceneObject("carrier").Transform);
        (source.Position, carrier.Position) = (Vector3.Right, Vector3.Forward);
        var emitter = source.Object.Add(new Emitter(new() { Burst = 1, Space = space }) { CustomSpace = carrier });
        game.Step(2);

        (source.Position, carrier.Position) = (Vector3.Right * 3, Vector3.Forward * 8);
        // The particle was born at (1, 0, 0). In local space it follows the source to x 3, and in
        // world space it stays. In the carrier's space it was at z -1, so a carrier at 8 takes it
        // to 7.
        game.Step();
        Assert.Equal(new(x, 0, z), Vector3.Transform(emitter.Particles[0].Position, emitter.SpaceToWorld));
    });

    [Fact]
    public void StoppingReachesTheEmittersBelowAndLetsTheirParticlesLiveOut() => Phone.Once(game =>
    {
        var style = new EmitterStyle { Rate = 20, Lifetime = 0.5f };
        var flame = new SceneObject("flame").Add(new Emitter(style));
        var sparks = flame.Transform.AddChild("sparks").Object.Add(new Emitter(style));
        game.Run(2);
        // 20 a second, each living 0.5 s, keep about 10 alive. A quarter second after the stop
        // half are left, and after 0.55 s none.
        Assert.InRange(sparks.Particles.Length, 9, 11);

        flame.Stop();
        game.Run(0.25f);
        Assert.InRange(sparks.Particles.Length, 4, 6);
        game.Run(0.3f);
        Assert.False(sparks.IsPlaying);

        flame.Play();
        game.Run(0.25f);
        Assert.InRange(sparks.Particles.Length, 4, 6);
    });

    [Fact]
    public void ATrailShowsTheSwingButNotTheRideAndEndsByItself() => Phone.Once(game =>
    {
        var rider = new SceneObject("rider").Transform;
        var trail = rider.AddChild("blade").Object.Add(new Trail { Root = rider, Emit = true, EmitTime = 0.5f });
        for (var frame = 0; frame < 5; frame++)
        {
            rider.Position += Vector3.Forward;
            trail.Transform.LocalPosition += Vector3.Right;
            game.Step();
        }
        // The ride along z leaves no extent because points are kept relative to Root. Five frames
        // at x 1 to 5 span at most 4.
        Assert.Equal(0, trail.Bounds.Size.Z, 0.001f);
        Assert.InRange(trail.Bounds.Size.X, 3, 4);

        game.Run(0.7f);
        Assert.True(trail.Bounds.IsEmpty);
    });
}
