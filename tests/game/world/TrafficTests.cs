/*
 * Checks what happens when bikes, vehicles, walkers, obstacles and gems meet. The tests put
 * elements on the host's path through Race and let the strike events it listens to decide who
 * crashes. They look up the element before the impact, because it may be gone afterwards, and then
 * run on for some seconds to see that debris and limbs settle. Others watch vehicles, walkers and
 * rivals steer by themselves.
 */
using Kickstand.Game;

namespace Kickstand.Tests;

public class TrafficTests
{
    [Theory]
    [InlineData("hatch", 0, 60)]
    [InlineData("hatch", 1, 30)]
    [InlineData("bus", -0.5f, 30)]
    public void TrafficStopsABikeAtFullBoostAndBurstsApart(string vehicle, float x, int frameRate) => Race.Run(race =>
    {
        race.Lay(Race.At("Vehicle/" + vehicle, 0, 100)).Seat(x, motorcycle: "dragon").Start().Host.StartAccelerate(10);
        var car = race.Game.Find<MapElementVehicle>()!;
        // Collected while the car is whole, since the pieces are still examined after the car
        // itself has been destroyed.
        var pieces = car.GetAllInChildren<MeshRenderer>();
        race.Until(() => !car.IsAlive(), seconds: 6);
        Assert.False(race.Host.IsAlive());

        race.Game.Run(6);
        Assert.All(pieces, piece => Assert.InRange(piece.Bounds.Center.Y, 0, 3));
    }, frameRate);

    [Fact]
    public void ABikeInFeverPloughsThroughTrafficAndWalkers() => Race.Run(race =>
    {
        var walker = Race.At("Walker/tourist", 0, 130).WithReal("ry", 180);
        race.Lay(Race.At("Vehicle/bus", 0, 60), walker, Race.At("Obstacle/crates", 0, 190));
        race.Seat().Start().Host.StartFever(20);
        // Lets the bike gather speed first; from here on the speed must stay above 12 through the
        // bus, the walker and the crates.
        race.RideTo(40);
        race.RideTo(250, () => Assert.InRange(race.Speed, 12, 40));
        Assert.Null(race.Game.Find<MapElementVehicle>());
        Assert.Equal(0, race.Place.Y, 0.02f);
    });

    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    public void AWalkerThatIsRunIntoFliesAndFellsTheRider(int frameRate) => Race.Run(race =>
    {
        race.Lay(Race.At("Walker/granny", 0, 100).WithReal("ry", 0)).Seat(motorcycle: "dragon").Start().Host.StartAccelerate(10);
        var walker = race.Game.Find<MapElementWalker>()!;
        race.Until(() => !race.Host.IsAlive(), seconds: 5);

        race.Game.Run(8);
        Assert.False(walker.isRunning);
        // The walker stood at 100, so its recorded z must have moved at least 5 along the road,
        // but not without limit.
        Assert.InRange(walker.refz, 105, 190);
        Assert.All(walker.GetAllInChildren<Body>(), limb => Assert.InRange(limb.Velocity.Length(), 0, 0.3f));
    }, frameRate);

    /// <summary>
    /// The host is 0.5 to the walker's right at the same z, so the way to the walker is along
    /// negative x. Speed 10 along z has no part in that direction, nor has standing still, but a
    /// mere -1 along x heads straight at it.
    /// </summary>
    [Theory]
    [InlineData(10, 0, false)]
    [InlineData(0, 0, false)]
    [InlineData(0, -1, true)]
    public void OnlyWhatHeadsAtAWalkerKnocksItOver(float alongZ, float alongX, bool falls) => Race.Run(race =>
    {
        race.Lay(Race.At("Walker/granny", 0, 20).WithReal("ry", 0)).Seat(x: 0.5f, z: 20);
        var walker = race.Game.Find<MapElementWalker>()!;
        walker.Enter();
        race.Host.mainRigidbody.Velocity = new(alongX, 0, alongZ);
        // Called directly on a race that was not started, so the velocity set above is exactly
        // what the walker sees.
        walker.OnTriggerEnter(race.Host.GetInChildren<Collider>()!);
        Assert.Equal(falls, !walker.isRunning);
    });

    [Fact]
    public void WalkersKeepToTheRoadAndTrafficQueues() => Race.Run(race =>
    {
        race.Lay(Race.At("Vehicle/hatch", -2, 10), Race.At("Vehicle/bus_parked", -2, 30),
            Race.At("Walker/tourist", 2, 45).WithReal("ry", 90));
        race.Seat().Map.Play();
        var (car, walker) = (race.Game.Find<MapElementVehicle>()!.Transform, race.Game.Find<MapElementWalker>()!.Transform);
        race.Game.Run(15);

        // The hatch starts at 10 and must move, then stop short of the bus parked at 30.
        Assert.InRange(car.Position.Z, 12, 24);
        Assert.Equal(0, car.Require<Body>().Velocity.Z, 0.1f);
        // Turned by 90 the tourist walks towards positive x, meets the wall, and turns left, which
        // leads up the road from its z of 45.
        Assert.InRange(walker.Position.X, 3, 4.8f);
        Assert.True(walker.Position.Z > 46, "It has turned left at the wall.");
    });

    [Theory]
    [InlineData(0.9f, 60)]
    [InlineData(-3.4f, 30)]
    public void ARivalSteersRoundTraffic(float startX, int frameRate) => Race.Run(race =>
    {
        float[] lanes = [1.25f, -3.75f, -1.25f, 3.75f];
        string[] vehicles = ["Vehicle/hatch", "Vehicle/bus", "Vehicle/pickup"];
        // Vehicles stand every 30 from 60 to 510. Three kinds against four lanes repeat only after
        // twelve, so each kind turns up in each lane.
        race.Lay([.. Enumerable.Range(0, 16).Select(n => Race.At(vehicles[n % 3], lanes[n % 4], 60 + n * 30))]).Seat();
        var rival = race.AddRival(startX, 25);
        race.Start().MakeHostAPacer();

        var swerved = 0f;
        // Adds up sideways travel in both directions: below 5 the rival hardly steered, above 60
        // it would be weaving.
        race.RideTo(560, () => swerved += MathF.Abs(rival.mainRigidbody.Velocity.X) * Clock.Delta);
        Assert.True(rival.IsAlive());
        Assert.InRange(rival.Transform.Position.Z, 500, 600);
        Assert.InRange(swerved, 5, 60);
    }, frameRate);

    [Fact]
    public void OnlyThePlayerCollectsAGem() => Race.Run(race =>
    {
        race.Lay(Race.At("Treasure/gem", 0, 45).WithReal("py", 0.8f)).Seat();
        var (rival, collected) = (race.AddRival(0, 35), 0);
        MapElementGem.onHostGetted += () => collected++;

        // The rival starts ahead of the host and rides over the gem at 45 first. The count must
        // still be 0, and the gem still there for the host to collect.
        race.Start().Until(() => rival.Transform.Position.Z > 47);
        Assert.Equal(0, collected);
        race.RideTo(50);
        Assert.Equal(1, collected);
    });
}
