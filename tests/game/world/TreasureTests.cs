using Kickstand.Game;

namespace Kickstand.Tests;

public class TreasureTests
{
    [Theory]
    [InlineData(-0.75f, true, 60)]
    [InlineData(0, true, 30)]
    [InlineData(1.25f, false, 60)]
    public void WhereTheSightStandsAtTheShotDecidesIt(float sightX, bool isHit, int frameRate) => Race.Run(race =>
    {
        race.Lay(Race.At("Accelerator/ramp_rocket", 2, 50)).Seat(x: 2).Start();
        var (rocket, treasure, hasArrived) = (default(Rocket), default(Treasure), false);
        race.Host.onHangTimeEnter += ramp =>
        {
            rocket = ramp.rocket!.AppendToPlayer(race.Host.player);
            treasure = Treasure.Create(race.Host.player);
            treasure.onEnterCompleted = () => hasArrived = true;
        };
        race.Until(() => hasArrived);
        Assert.Equal(Motorcycle.HangTime, race.State);

        Clock.TimeScale = GameManager.config.BulletTime_timeScale;
        race.Until(() => MathF.Abs(treasure!.gunSight.LocalPosition.X - sightX) < 0.2f, seconds: 2);
        List<bool> outcomes = [];
        treasure!.BeAttacked(rocket!.warHead, outcomes.Add);
        Clock.TimeScale = 1;
        race.Game.Run(4);
        Assert.Equal([isHit], outcomes);
        Assert.Equal(isHit, !treasure.box.IsAlive());
    }, frameRate);
}
