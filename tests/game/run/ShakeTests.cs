/*
 * Each case strikes one blow at a rival or at the host and measures the pulse sent to the phone
 * and the farthest stray of the camera. Watched stands in for the application and records the
 * pulses. The rider is stopped, given ample health and the list cleared before the blow, so that
 * what follows comes from that blow alone.
 */
using Kickstand.Framework;
using Kickstand.Game;

namespace Kickstand.Tests;

/// <summary>How hard the phone pulses, and the camera shakes, at the blows of a run.</summary>
public class ShakeTests
{
    sealed class Watched : GameApplication
    {
        public List<TapticImpactType> Pulses { get; } = [];

        public override void TapticImpact(TapticImpactType tapticImpactType) => Pulses.Add(tapticImpactType);
    }

    public enum Blow { OnARival, LaterShotOfABurst, OnTheHost }

    // The farthest that the camera strays: a heavy shake up to its strength of 0.6, a medium one up to 0.3.
    [Theory]
    [InlineData(Blow.OnARival, TapticImpactType.Heavy, 0.3f, 0.6f)]
    [InlineData(Blow.LaterShotOfABurst, TapticImpactType.Medium, 0.03f, 0.3f)]
    [InlineData(Blow.OnTheHost, TapticImpactType.Heavy, 0.3f, 0.6f)]
    public void EachBlowPulsesAndShakesByWeight(Blow blow, TapticImpactType pulse, float least, float most) => Phone.Once(game =>
    {
        var application = new Watched();
        game.StartServices(application, new() { PlayCount = 1 });
        Scenes.Load(GameScene.Name);
        game.Run(1);
        game.Tap(Screen.Size / 2);
        var host = game.Find<MotorcycleHost>()!;
        host.Stop();
        // Half of int.MaxValue keeps both alive, so no death adds effects of its own.
        var rival = game.Find<MotorcycleAI>()!;
        (rival.HP, host.HP) = (int.MaxValue / 2, int.MaxValue / 2);
        application.Pulses.Clear();

        if (blow == Blow.OnTheHost) host.BeAttacked(1);
        else rival.BeAttacked(host, default, combo: blow == Blow.OnARival ? 0 : 1);

        var camera = SceneObject.Find("ShakeCamera")!.Transform;
        // The rest position has to be read before the next step moves the camera. The maximum is
        // kept because a shake swings back through rest.
        var (rest, farthest) = (camera.LocalPosition, 0f);
        game.Stepped += () => farthest = Math.Max(farthest, Vector3.Distance(camera.LocalPosition, rest));
        game.Run(1.5f);
        Assert.Equal([pulse], application.Pulses);
        Assert.InRange(farthest, least, most);
    });
}
