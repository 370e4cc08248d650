/*
 * Plays races in which a treasure is attacked, and checks that the sight's sideways offset at that
 * moment decides between hit and miss. One test gets there over a ramp and fires while the sight
 * moves; the other sets the sight by hand to probe the limit. Both wait until the treasure has
 * finished entering before they attack.
 */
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
        // The sight is caught within 0.2 of the wanted offset, so 1.25 means somewhere from 1.05
        // to 1.45, still beyond the limit of 1, and -0.75 stays inside it.
        race.Until(() => MathF.Abs(treasure!.gunSight.LocalPosition.X - sightX) < 0.2f, seconds: 2);
        List<bool> outcomes = [];
        treasure!.BeAttacked(rocket!.warHead, outcomes.Add);
        Clock.TimeScale = 1;
        race.Game.Run(4);
        Assert.Equal([isHit], outcomes);
        Assert.Equal(isHit, !treasure.box.IsAlive());
    }, frameRate);

    [Theory]
    [InlineData(0.9f, true)]
    [InlineData(-0.9f, true)]
    [InlineData(1.1f, false)]
    [InlineData(-1.1f, false)]
    public void TheSightMustBeWithinAUnitOfTheMiddle(float sightX, bool isHit) => Race.Run(race =>
    {
        race.Lay().Seat();
        var (treasure, hasArrived) = (Treasure.Create(race.Host.player), false);
        treasure.onEnterCompleted = () => hasArrived = true;
        race.Until(() => hasArrived, seconds: 2);

        // A tween left running could move the sight off the offset set next.
        treasure.gunSight.KillTweens();
        treasure.gunSight.LocalPosition = new(sightX, 0, 0);
        var warhead = new SceneObject("warhead").Transform;
        warhead.Position = race.Host.player.spinePoint.Position;
        List<bool> outcomes = [];
        treasure.BeAttacked(warhead, outcomes.Add);
        race.Game.Run(4);
        Assert.Equal([isHit], outcomes);
    });
}
