/*
 * Puts a car right in front of a riding player and checks what is left of the run, once without
 * help, once with a shield and once in fever. The pilot rides hands-off, so the player doesn't
 * steer round the car.
 */
using Kickstand.Game;
using Kickstand.Playtest;

namespace Kickstand.Tests;

/// <summary>What running into the traffic does to a run.</summary>
public class CrashTests
{
    public enum Power { None, Shield, Fever }

    [Theory]
    [InlineData(Power.None)]
    [InlineData(Power.Shield)]
    [InlineData(Power.Fever)]
    public void ACarEndsTheRunUnlessAShieldOrFeverTakesTheBlow(Power power) => Phone.Once(game =>
    {
        game.StartAt(GameScene.Name, new() { AreGuidesDone = true });
        new Menus(game).Clear();
        game.Run(1);
        var pilot = new Pilot(game) { IsHandsOff = true };
        pilot.RideUntil(() => pilot.Host!.Transform.Position.Z > 10);
        // Kept in a variable because the pilot's Host can be null after a crash, and the checks
        // need the rider that hit the car.
        var host = pilot.Host!;

        // The rivals ride beside the host, and one of them would be first into the car.
        foreach (var rival in game.All<MotorcycleAI>().ToList()) rival.Object.DestroyNow();
        if (power == Power.Shield) host.AppendShield();
        if (power == Power.Fever) host.StartFever(10);
        var hp = host.HP;

        var place = host.Transform.Position;
        var car = Templates.Instantiate("Entities/MapElement/Vehicle/hatch", null)!.Require<MapElementVehicle>();
        // The car stands at the rider's own X, five units ahead.
        car.Serialize(Race.At("Vehicle/hatch", place.X, place.Z + 5));
        car.Enter();
        pilot.RideUntil(() => !car.IsAlive(), seconds: 5);
        game.Run(0.5f);

        var survives = power != Power.None;
        // A survivor keeps all of its HP. The shield must be gone in every case, as the crash uses
        // it up.
        Assert.Equal((survives, survives ? hp : 0, false), (host.IsAlive(), host.HP, host.hasShield));
        Assert.Equal(survives ? 0 : 1, ThemeManager.Instance.currentLevelfailedTimes);
    });
}
