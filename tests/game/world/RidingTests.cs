/*
 * Checks how the host's motorcycle handles: cruising, steering, walls, boosts, slowing and ramps.
 * Each test lays a road with at most two elements, seats the host, starts, and then changes
 * targetX, boosts or velocity while it samples place and speed every frame. Expected speeds come
 * from the bike's own rpm fields through Race.SpeedAt, so new tuning moves the expectations along.
 * Many tests repeat at 30 and 60 frames a second, since the handling must not depend on the frame
 * rate.
 */
using Kickstand.Game;

namespace Kickstand.Tests;

public class RidingTests
{
    /// <summary>
    /// The row that starts at 5000 rides where neighbouring floats are about 0.0005 apart, so
    /// rounding that does not show near the origin has a chance to.
    /// </summary>
    [Theory]
    [InlineData("scooter", 60, 0)]
    [InlineData("dragon", 60, 0)]
    [InlineData("scooter", 30, 5000)]
    public void ItCruisesInTwoSecondsAndStaysLevelOverSeams(string motorcycle, int frameRate, float startZ) => Race.Run(race =>
    {
        race.Lay().Seat(x: 1, startZ, motorcycle).Start();
        var cruise = Race.SpeedAt(race.Host.mcf_max_rpm);
        Assert.InRange(race.Until(() => race.Speed > cruise * 0.97f), 0.5f, 2);

        // The wait above ends at 97 percent of cruising speed; this half second covers the rest
        // before the tighter band applies. The 400 that follow cross a seam every 40.
        race.Game.Run(0.5f);
        race.RideTo(startZ + 400, () =>
        {
            Assert.InRange(race.Speed, cruise - 0.5f, cruise + 1);
            Assert.InRange(race.Place.Y, -0.01f, 0.01f);
            Assert.Equal(1, race.Place.X, 0.01f);
            Assert.Equal(0, Scalar.SignedAngle(race.Host.Transform.Euler.X), 0.1f);
        });
    }, frameRate);

    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    public void ADragLeansItAtOnceAndTakesItAcrossWithoutOvershoot(int frameRate) => Race.Run(race =>
    {
        race.Lay().Seat().Start().RideTo(40);
        race.Host.targetX = 2.5f;
        race.Game.Run(0.1f);
        Assert.InRange(Scalar.SignedAngle(race.Host.Transform.FindChild("chassis")!.LocalEuler.Z), -30, -10);
        // The count starts after the 0.1 seconds above, so the bike has about half a second in all
        // for the 2.25. From there to z 80 it may pass its target of 2.5 by no more than 0.05.
        Assert.InRange(race.Until(() => race.Place.X > 2.25f), 0, 0.4f);
        race.RideTo(80, () => Assert.InRange(race.Place.X, 2.25f, 2.55f));
    }, frameRate);

    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    public void WildDragsAtFullBoostNeverTakeItOffTheRoad(int frameRate) => Race.Run(race =>
    {
        race.Lay().Seat(motorcycle: "dragon").Start();
        race.Host.mcf_horizontal_sensitivity = GameManager.config.Sensitivity_max;
        // Sixty seconds outlast the whole ride, so the speed check below holds to the end.
        race.Host.StartAccelerate(60);
        race.RideTo(60);
        race.RideTo(500, () =>
        {
            // Flips every two thirds of a second: at time 1.0 the product is 1.5, cut to 1, which
            // is odd and gives -50; at 1.4 it is 2.1, cut to 2, and gives 50. Both targets lie far
            // outside the road.
            race.Host.targetX = (int)(Clock.Time * 1.5f) % 2 == 0 ? 50 : -50;
            Assert.InRange(race.Place.X, -4.5f, 4.5f);
            Assert.True(race.Speed > Race.SpeedAt(race.Host.mcf_accelerate_max_rpm) - 2);
        });
    }, frameRate);

    [Fact]
    public void BeingShovedAlongAWallNeverSnagsIt() => Race.Run(race =>
    {
        race.Lay().Seat(x: 4).Start().RideTo(40);
        race.RideTo(500, () =>
        {
            // Added anew each frame, so the bike is pressed to the wall again and again with
            // changing force while its forward speed has to stay between 19 and 22.
            race.Host.mainRigidbody.Velocity += Vector3.Right * Dice.Range(0f, 24f);
            Assert.InRange(race.Place.X, 3, 4.6f);
            Assert.InRange(race.Speed, 19, 22);
        });
    });

    [Fact]
    public void APadKicksOnceAndBoostsForItsDuration() => Race.Run(race =>
    {
        race.Lay(Race.At("Accelerator/pad", 0, 60)).Seat().Start();
        List<bool> heard = [];
        race.Host.onAccelerate += heard.Add;
        race.Until(() => heard.Count > 0);

        var top = 0f;
        var seconds = race.Until(() => heard.Contains(false), () => top = Math.Max(top, race.Speed));
        // The handler hears true when a boost starts and false when it ends, so exactly this pair
        // means that the pad fired once while the bike crossed it.
        Assert.Equal([true, false], heard);
        Assert.Equal(race.Host.mcf_accelerate_duration, seconds, 0.25f);
        Assert.Equal(Race.SpeedAt(race.Host.mcf_accelerate_max_rpm), top, 1f);
    });

    [Fact]
    public void AShortBoostLeavesALongerOneAloneAndAFeverLastsItsTime() => Race.Run(race =>
    {
        var host = race.Lay().Seat().Start().Host;
        List<bool> kicks = [];
        host.onAccelerate += kicks.Add;
        host.StartAccelerate(4);
        race.Game.Run(1);
        host.StartAccelerate(1);
        // One of the four seconds has passed, so three must remain. Had the short boost replaced
        // the long one, the end would come after one second. The second call is still announced,
        // hence two starts and a single end.
        Assert.Equal(3, race.Until(() => kicks.Contains(false)), 0.1f);
        Assert.Equal([true, true, false], kicks);

        host.StartFever(3);
        Assert.Equal(3, race.Until(() => !host.isFever), 0.1f);
    });

    [Fact]
    public void ASlowZoneALiftedFingerAndTheFinishEachSlowIt() => Race.Run(race =>
    {
        race.Lay(Race.At("SlowZone/sand", 0, 70)).Seat().Start().RideTo(55);
        // Cruising speed is taken at 55, before the zone at 70, and the minimum is kept until 110,
        // so the dip is caught wherever in that stretch it falls.
        var (cruise, slowest) = (race.Speed, race.Speed);
        race.RideTo(110, () => slowest = Math.Min(slowest, race.Speed));
        Assert.InRange(slowest, cruise * 0.4f, cruise * 0.85f);

        race.Host.idlingDrive = true;
        race.Game.Run(1);
        Assert.Equal(Race.SpeedAt(race.Host.mcf_idle_drive_rpm), race.Speed, 1f);

        race.Map.Stop();
        Assert.InRange(race.Until(() => race.Speed < 0.1f), 0.2f, 1.5f);
    });

    [Theory]
    [InlineData(0, 0, 60, "scooter", false)]
    [InlineData(-1.7f, 0, 60, "scooter", false)]
    [InlineData(1.7f, 0, 30, "dragon", true)]
    [InlineData(0.8f, 5000, 30, "scooter", false)]
    [InlineData(-0.8f, 5000, 60, "dragon", true)]
    public void ARampFlightLandsAsHangTimeEnds(float x, float startZ, int frameRate, string motorcycle, bool isBoosting) =>
        Race.Run(race =>
        {
            race.Lay(Race.At("Accelerator/ramp_rocket", 0, startZ + 70)).Seat(x, startZ, motorcycle).Start();
            if (isBoosting) race.Host.StartAccelerate(10);
            var (entries, exits, apex) = (0, 0, 0f);
            // Only ramps with a rocket are counted, and the final comparison expects exactly one
            // entry and one exit.
            race.Host.onHangTimeEnter += ramp => entries += ramp.rocket == null ? 0 : 1;
            race.Host.onHangTimeExit += () => exits++;

            race.Until(() => entries > 0);
            var flight = race.Until(() => race.Place.Y < 0.15f, () => apex = Math.Max(apex, race.Place.Y));
            // The flight is timed from the announcement until the bike is back below 0.15, so the
            // landing has to match the configured duration, whatever the speed, lane or frame
            // rate.
            Assert.Equal(GameManager.config.BulletTime_duration, flight, 0.2f);
            Assert.InRange(apex, 2.5f, 5.5f);

            // Riding on for 60 shows that the bike neither bounces nor sinks after it lands.
            race.RideTo(race.Place.Z + 60, () => Assert.InRange(race.Place.Y, -0.2f, 0.3f));
            Assert.Equal((1, 1, Motorcycle.Running), (entries, exits, race.State));
            Assert.Equal(x, race.Place.X, 0.05f);
            Assert.Equal(0, Scalar.SignedAngle(race.Host.Transform.Euler.X), 1f);
        }, frameRate);

    [Fact]
    public void OnlyARocketRampAnnouncesHangTimeAndAKickInTheAirStillEndsIt() => Race.Run(race =>
    {
        race.Lay(Race.At("Accelerator/ramp", 0, 50), Race.At("Accelerator/ramp_rocket", 0, 170)).Seat();
        var kicker = race.AddRival(3, 0);
        race.Start();
        List<string> heard = [];
        race.Host.onHangTimeEnter += _ => heard.Add("enter");
        race.Host.onHangTimeExit += () => heard.Add("exit");

        // The plain ramp at 50 puts the bike into the same state but must not raise the events.
        // Riding to 160 ends that flight before the rocket ramp at 170, so the second wait cannot
        // match the first jump.
        race.Until(() => race.State == Motorcycle.HangTime);
        race.RideTo(160);
        Assert.Empty(heard);

        race.Until(() => race.State == Motorcycle.HangTime);
        race.Host.BeAttacked(kicker, race.Place, 0);
        race.Game.Run(0.1f);
        Assert.Equal(["enter", "exit"], heard);
    });
}
