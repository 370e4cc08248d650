/*
 * Runs short races to test the fighting between the player and its rivals: blows, weapon wear,
 * shields, wrecks, rivals that hit back and rams. A test lays the road, seats the rider, adds
 * rivals and starts the race, then moves time on with Until, For or Game.Run, whose callbacks
 * check or steer along the way. Health is often set by hand, low so that one blow decides or high
 * so that nobody falls out of the test. Where wear is measured, the weapon must also be selected
 * in ShopManager, whose item holds the durability.
 */
using Kickstand.Config;
using Kickstand.Game;

namespace Kickstand.Tests;

public class CombatTests
{
    [Theory]
    [InlineData("kick", 1.4f, 60)]
    [InlineData("kick", -1.9f, 30)]
    [InlineData("bat", -1.2f, 60)]
    [InlineData("pan", 2.2f, 30)]
    [InlineData("mallet", 2, 60)]
    [InlineData("pistol", 1.5f, 60)]
    [InlineData("minigun", -1.5f, 30)]
    public void PassingARivalKnocksItOutAndItsRiderComesToRest(string weapon, float rivalX, int frameRate) => Race.Run(race =>
    {
        race.Lay().Seat(weapon: weapon);
        var rival = race.AddRival(rivalX, 16);

        // The first line-up takes two kicks to knock out; what is watched here is the blow that finishes a rival.
        rival.HP = race.Host.player.weaponAttribute.ATK;
        var pelvis = rival.player.Transform.FindDescendant("Bip001 Pelvis")!;
        List<Motorcycle?> aggressors = [];
        // The attacker may be null, so it is recorded and checked below: only the player may have
        // caused the hits.
        race.Map.onAIBeAttacked += (_, aggressor, _) => aggressors.Add(aggressor);

        race.Start().Until(() => rival.HP == 0, seconds: 12);
        race.Map.Stop();
        Assert.All(aggressors, aggressor => Assert.Same(race.Host, aggressor));

        var limbs = pelvis.GetAllInChildren<Body>();
        // Over six seconds no limb may get further than 1.2 from the pelvis, which would mean that
        // the falling body had come apart.
        race.For(6, () => Assert.All(limbs, limb => Assert.True((limb.Transform.Position - pelvis.Position).Length() < 1.2f)));
        Assert.Equal([race.Host], race.Map.Players);
        Assert.All(limbs, limb => Assert.InRange(limb.Velocity.Length(), 0, 0.3f));
        Assert.InRange(pelvis.Position.Y, 0, 1);
    }, frameRate);

    [Fact]
    public void ASweepHitsBothSidesAndWearsOnceForEach() => Race.Run(race =>
    {
        var shop = ShopManager.Instance;
        // Seat puts a mallet in the rider's hands, but wear is counted on the shop's item, so the
        // same weapon has to be selected here as well.
        var mallet = shop.selectedWeapon = shop.weapons.Single(item => item.template == Race.Weapon("mallet"));
        race.Lay().Seat(weapon: "mallet");
        MotorcycleAI[] rivals = [race.AddRival(-1.6f, 8), race.AddRival(1.6f, 8)];

        race.Start().Until(() => rivals.Any(rival => rival.HP == 0));
        // The wait ends as soon as one rival is down; the other must be down at that same moment,
        // which proves that a single sweep hit both.
        Assert.All(rivals, rival => Assert.Equal(0, rival.HP));
        Assert.Equal(mallet.template.MaxDurability - 2, mallet.durability);
    });

    [Fact]
    public void ABurstThatLeavesTheRivalStandingWearsTheGunOnceForEachShot() => Race.Run(race =>
    {
        var shop = ShopManager.Instance;
        var pistol = shop.selectedWeapon = shop.weapons.Single(item => item.template == Race.Weapon("pistol"));
        race.Lay().Seat(weapon: "pistol");
        var rival = race.AddRival(1.5f, 6);
        // More health than a burst can take away, so that the shots do not end early with a
        // knock-out.
        rival.HP = 10000;
        // The host is stopped so that the attack ordered below is the one burst that wears the
        // gun.
        race.Start().Host.Stop();

        var rider = race.Host.player;
        race.Until(rider.CanAttack);
        race.Host.Attack(rival);
        race.Until(() => !rider.attacking);
        Assert.InRange(rival.HP, 1, 9999);
        Assert.Equal(pistol.template.MaxDurability - rider.weaponAttribute.attackTimes, pistol.durability);
    });

    [Fact]
    public void AKickThatWoundsShovesBothApart() => Race.Run(race =>
    {
        race.Lay().Seat();
        var rival = race.AddRival(1.4f, 8);
        rival.HP = 100;
        race.Start().Until(() => rival.HP < 100);
        // The rival is on the right at 1.4, so the host's line moves the other way, to about -1.5.
        Assert.Equal(-1.5f, race.Host.targetX, 0.1f);

        // The shoved rival loses control at once and has it back within 0.4 seconds, by which time
        // it has slid from 1.4 to somewhere between 3 and 4.7.
        race.Until(() => rival.mainFSM.CurState!.Name == Motorcycle.OutControl, seconds: 0.1f);
        race.Until(() => rival.mainFSM.CurState!.Name == Motorcycle.Running, seconds: 0.4f);
        Assert.InRange(rival.Transform.Position.X, 3, 4.7f);
    });

    [Fact]
    public void FeverThenTheShieldAbsorbHitsAndTheDeadTakeNoMore() => Race.Run(race =>
    {
        var host = race.Lay().Seat().Start().Host;
        var (full, hits) = (host.HP, 0);
        host.onBeAttacked += (_, _, _) => hits++;
        // Shield and fever are both on for the first hit, which must use up neither health nor
        // shield: fever comes first, and the shield is kept for the hit after it.
        host.AppendShield();
        host.StartFever(1);
        host.BeAttacked(10);
        Assert.Equal((full, true), (host.HP, host.hasShield));

        race.Until(() => !host.isFever, seconds: 1.2f);
        host.BeAttacked(10);
        Assert.Equal((full, false), (host.HP, host.hasShield));
        host.BeAttacked(10);
        Assert.Equal(full - 10, host.HP);

        host.BeAttacked(9999);
        host.BeAttacked(9999);
        host.Death(0);
        // Four hits are counted: one in fever, one on the shield, the wound of 10 and the deadly
        // one. The second blow of 9999 and the call to Death find a dead rider and add nothing.
        Assert.Equal((0, 4), (host.HP, hits));
    });

    [Theory]
    [InlineData(false, 0.85f)]
    [InlineData(true, 1)]
    public void AWoundCostsSomeSpeedAndAnAbsorbedHitNone(bool isShielded, float keptShare) => Race.Run(race =>
    {
        // The rider needs some distance to pick up speed, or there would be too little to compare.
        race.Lay().Seat().Start().RideTo(40);
        if (isShielded) race.Host.AppendShield();
        var speed = race.Speed;

        race.Host.BeAttacked(1);
        Assert.Equal(speed * keptShare, race.Speed, 0.01f);
    });

    [Theory]
    [InlineData("kick", 60)]
    [InlineData("pan", 30)]
    public void ABlowLandsEvenWhenOvertakingOnABoost(string weapon, int frameRate) => Race.Run(race =>
    {
        // The boost lasts for the whole test, so all six rivals are overtaken at the raised speed.
        race.Lay().Seat(weapon: weapon).Start().Host.StartAccelerate(60);
        race.RideTo(50);
        foreach (var x in (float[])[1, -1.3f, 1.6f, -1, 1.3f, -1.6f])
        {
            var rival = race.AddRival(x, race.Place.Z + 25);
            rival.Play();
            // The rival gets the host's own top speed from the start, so the host gains on it only
            // by its boost.
            rival.mainRigidbody.Velocity = Vector3.Forward * Race.SpeedAt(race.Host.mcf_max_rpm);
            // A blow that wounds also shoves the host sideways, so its line is set back to 0 all
            // the time to keep the gap to the next rival as given.
            race.Until(() => rival.HPProgress < 1, () => race.Host.targetX = 0, seconds: 3);
        }
    }, frameRate);

    /// <summary>
    /// A knocked-out rival stays for 8 seconds. When the race ends, one that is 4 behind the host
    /// remains for 5 seconds, while one 6 behind is out of view and goes at once.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 8)]
    [InlineData(true, -4, 5)]
    [InlineData(true, -6, 0)]
    public void AWreckLingersAndAtTheFinishARivalOutOfViewGoesAtOnce(bool isFinish, float lead, float seconds) =>
        Race.Run(race =>
        {
            race.Lay().Seat(z: 20).Start();
            var rival = race.AddRival(2, 20 + lead);
            // Kept apart from the rival so that the end of the object can still be watched.
            var rider = rival.Object;
            race.Game.Step();
            if (isFinish) race.Map.Stop();
            else
            {
                rival.HP = 1;
                rival.BeAttacked(race.Host, default, combo: 0);
            }

            Assert.Equal(seconds, race.Until(() => !rider.IsAlive(), seconds: 10), 0.1f);
        });

    [Fact]
    public void ARivalFightsBackOnlyAfterItsShareOfHits() => Race.Run(race =>
    {
        race.Lay().Seat();
        // Picks the most aggressive row among those that need just one hit before they fight back,
        // so that the single hit below is enough.
        var row = AITemplate.Lis().Where(row => row.hurtToBeatBack == 1).MaxBy(row => row.attackPossibility);
        // Whether a rival strikes is a matter of chance, so ten of them are used, 4 apart, to make
        // at least one answer all but certain.
        var rivals = Enumerable.Range(0, 10).Select(n => race.AddRival(1.4f, n * 4, row)).ToList();
        race.Map.Players.ToList().ForEach(rider => rider.HP = 1000);
        race.Start().Host.Stop();

        void RideBesideEach() => rivals.ForEach(rival => race.For(1, () =>
        {
            var place = rival.Transform.Position;
            // Puts the host 1.4 from the rival on the side of the middle of the road: next to a
            // rival at 1.4 it rides at 0.
            race.Host.Transform.Position = place with { X = place.X - MathF.CopySign(1.4f, place.X) };
        }));

        RideBesideEach();
        Assert.Equal(1000, race.Host.HP);
        rivals.ForEach(rival => rival.BeAttacked(race.Host, rival.Transform.Position, 0));
        RideBesideEach();
        Assert.InRange(race.Host.HP, 0, 999);
    });

    /// <summary>
    /// A rival that needs no hits and has a chance of 100 fights unprovoked. One that waits for two
    /// hits gets none here, and one with a chance of 0 never starts.
    /// </summary>
    [Theory]
    [InlineData(0, 100, true)]
    [InlineData(2, 100, false)]
    [InlineData(0, 0, false)]
    public void ARivalThatNeedsNoHitsFightsFromTheStartIfItFightsAtAll(int hurtToBeatBack, int chance, bool fights) =>
        Race.Run(race =>
        {
            race.Lay().Seat();
            var rival = race.AddRival(1.4f, 4, Kicker(hurtToBeatBack, chance));
            race.Map.Players.ToList().ForEach(rider => rider.HP = 1000);
            race.Start().Host.Stop();

            race.For(3, () =>
            {
                var place = rival.Transform.Position;
                // The place is set again all the time, so the two stay within reach for the full
                // three seconds.
                race.Host.Transform.Position = place with { X = place.X - 1.4f };
            });
            Assert.Equal(fights, race.Host.HP < 1000);
        });

    /// <summary>A kicker that fights back after so many hits, with a chance in percent of fighting at all.</summary>
    static AITemplate Kicker(int hurtToBeatBack, int chance) => new(new(
    [
        "0", "@33001", "2001", "1", "1001", "1", "1001", "1001", "4",
        $"{hurtToBeatBack}", $"{chance}", "12", "1", "1", "1", "9", "12",
    ]));

    // Faster than the player everywhere outside the pursuit zone, so that only its leash holds it.
    static AITemplate FastRival => new(new(
        ["0", "@33001", "2001", "1", "1001", "1", "1001", "1001", "2", "1", "0", "12", "1.15", "0", "3", "9", "12"]));

    [Fact]
    public void AFastRivalWaitsAtItsLeashAndComesBackAlongsideWhenPassed() => Race.Run(race =>
    {
        race.Lay().Seat();
        var rival = race.AddRival(3, 20, FastRival);
        float Lead() => rival.Transform.Position.Z - race.Place.Z;
        race.Start().Game.Run(8);
        // The rival starts 20 ahead and may get further away only by its waiting distance, however
        // fast it is.
        Assert.Equal(20 + rival.aiTemplate.waitingDistance, Lead(), 3f);

        race.Host.StartAccelerate(3);
        // The boost has to carry the host past the rival first; within 15 seconds the rival must
        // then have caught up and be riding level.
        race.Until(() => Lead() < -2);
        race.Game.Run(15);
        Assert.Equal(0, Lead(), 1.5f);
    });

    /// <summary>
    /// A ram at 4 is too weak to count. At 6 the rival takes half the speed, 3, and the energy is
    /// its square, 9. At 30, half would be 15, but the shove stops at 12, with an energy of 144,
    /// and the host's nudge stops at 1.5.
    /// </summary>
    [Theory]
    [InlineData(4, null, 0, 0)]
    [InlineData(6, 9f, 0.9f, -3)]
    [InlineData(30, 144f, 1.5f, -12)]
    public void ARamShovesTheRivalAndNudgesTheHostWithinLimits(float speed, float? energy, float nudge, float shove) =>
        Race.Run(race =>
        {
            race.Lay().Seat();
            var rival = race.AddRival(1.2f, 0);
            race.Game.Step();
            float? heard = null;
            race.Host.onStrikeAI += value => heard = value;
            // Both values are noted before the ram, so that only the change it causes is measured.
            var (line, sideways) = (race.Host.targetX, rival.mainRigidbody.Velocity.X);

            var body = rival.Transform.FindDescendant("body")!.Require<Collider>();
            // The collision is handed straight to the host, so the speed of the ram is exactly the
            // one given and does not depend on the ride.
            race.Host.OnCollisionEnter(new(body, rival.Transform.Position, Vector3.Left, new(speed, 0, 0)));
            Assert.Equal(energy, heard);
            Assert.Equal(nudge, race.Host.targetX - line, 0.001f);
            Assert.Equal(shove, rival.mainRigidbody.Velocity.X - sideways, 0.001f);
        });

    [Fact]
    public void AHardRamThrowsTheRivalAside() => Race.Run(race =>
    {
        race.Lay().Seat(x: -3, weapon: "pistol");
        var rival = race.AddRival(0, 0);
        var energy = 0f;
        race.Host.onStrikeAI += value => energy = value;
        race.Start().Game.Run(0.5f);
        // Steers from -3 towards 4, straight across the rival's line at 0, so this ram comes from
        // the physics and not from a made-up collision.
        race.Host.targetX = 4;

        race.Until(() => energy > 0, seconds: 1);
        // Leaves the rival two frames to change state and take up its sideways speed.
        race.Game.Step(2);
        Assert.Equal(Motorcycle.OutControl, rival.mainFSM.CurState!.Name);
        Assert.True(rival.mainRigidbody.Velocity.X > 4);
    });
}
