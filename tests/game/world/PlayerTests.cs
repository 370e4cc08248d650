/*
 * Tests a rider's blows, shots, outfit, crown and fall, with bikes that stand still so that
 * distances can be read straight from bone positions. Parked builds a floor, a map and two armed
 * riders, and returns once the first can attack. The tests then call Attack, Hurt or Death and
 * step the session, collecting what callbacks report or checking bones after each step. The last
 * test uses shop previews instead, which carry no physics.
 */
using Kickstand.Config;
using Kickstand.Game;

namespace Kickstand.Tests;

public class PlayerTests
{
    /// <summary>
    /// Kick and Scooter share an id without clashing, since one is looked up among weapons and the
    /// other among motorcycles.
    /// </summary>
    const string Kick = "1001", Bat = "1002", Pistol = "1005", Mallet = "1007", Scooter = "1001";

    /// <summary>Two parked riders who are ready to fight, the second at an offset from the first.</summary>
    static (Player Rider, Motorcycle Target) Parked(Session game, string weapon, float x, float z = 0)
    {
        game.StartServices();
        // The box is 1 thick and centred at -0.5, so its top lies at y 0, where the bikes are put.
        new SceneObject("floor") { Layer = GameWorldUtils.Layer_Road }.Add(new BoxCollider(new(200, 1, 200), new(0, -0.5f, 0)));
        var map = new SceneObject("map").Add<GameWorldMap>();
        Motorcycle Park(Vector3 place)
        {
            var motorcycle = MotorcycleHost.Create(MotorcycleTemplate.Tem(Scooter)!, 1, map);
            motorcycle.Transform.Position = place;
            motorcycle.player.SetWeapon(WeaponTemplate.Tem(weapon)!, level: 1);
            return motorcycle;
        }

        var (rider, target) = (Park(Vector3.Zero).player, Park(new(x, 0, z)));
        // Only the first rider's readiness is awaited, because only that one attacks in these
        // tests.
        game.RunUntil(rider.CanAttack);
        return (rider, target);
    }

    [Theory]
    [InlineData(Kick, -1.5f, "Bip001 L Foot"), InlineData(Kick, 1.5f, "Bip001 R Foot")]
    [InlineData(Bat, -1.5f, "bat"), InlineData(Bat, 1.5f, "bat")]
    public void ABlowLandsOnceWhenTheLimbIsOutOnTheTargetsSide(string weapon, float x, string striker) => Phone.Once(game =>
    {
        var (rider, target) = Parked(game, weapon, x);
        var reaches = new List<float>();

        // The rider sits at x 0, so the limb's world x is its reach. Multiplying by the sign of x
        // makes reach towards the target positive: a foot at -0.9 for a target at -1.5 counts as
        // 0.9, while the wrong foot would come out negative.
        rider.Attack(target, _ => reaches.Add(rider.Transform.FindDescendant(striker)!.Position.X * MathF.Sign(x)));
        Assert.True(rider.attacking && !rider.CanAttack());
        game.RunUntil(rider.CanAttack, seconds: 2);

        Assert.InRange(Assert.Single(reaches), 0.6f, 1.2f);
    });

    [Fact]
    public void AnInterruptedBlowNeverLands() => Phone.Once(game =>
    {
        var (rider, target) = Parked(game, Mallet, 1.5f);
        rider.Attack(target, _ => Assert.Fail("It landed."));
        game.Run(0.1f);
        rider.InterruptAttack(killAttackEffect: true);

        Assert.False(rider.attacking);
        // Waiting until the rider is ready again leaves time for a late blow to fail the test, and
        // shows that an interruption does not lock the rider.
        game.RunUntil(rider.CanAttack, seconds: 2);
    });

    /// <summary>
    /// A fatalShot of -1 matches no shot, so the burst runs to its end. With 1 the target dies in
    /// the callback of the second shot, before that shot is counted: neither "2 of 3" nor "over"
    /// follows, and the rider is ready at once.
    /// </summary>
    [Theory]
    [InlineData(-1, "shot 0, 1 of 3, shot 1, 2 of 3, shot 2, over", false)]
    [InlineData(1, "shot 0, 1 of 3, shot 1", true)]
    public void OnlyAFullBurstCostsItsCoolDown(int fatalShot, string story, bool isReadyAtOnce) => Phone.Once(game =>
    {
        var (rider, target) = Parked(game, Pistol, 3, 6);
        // Picks the attribute row with three shots, on which the expected "of 3" rests.
        rider.SetWeapon(rider.weapon, rider.weapon.attributeList.First(row => row.attackTimes == 3));
        var events = new List<string>();
        rider.onGunAttack += (fired, all) => events.Add($"{fired} of {all}");
        rider.onGunAttackOver += _ => events.Add("over");

        rider.Attack(target, shot =>
        {
            events.Add($"shot {shot}");
            var gun = rider.Transform.FindDescendant("pistol")!;
            // A dot product above 0.99 means the barrel points within about 8 degrees of the
            // target's spine.
            Assert.True(Vector3.Dot(gun.Forward, (target.player.spinePoint.Position - gun.Position).Normalized) > 0.99f);
            if (shot == fatalShot) target.HP = 0;
        });
        game.RunUntil(() => !rider.attacking);
        game.Run(0.5f);

        Assert.Equal((story, isReadyAtOnce, null), (string.Join(", ", events), rider.CanAttack(), rider.ikTarget));
    });

    [Fact]
    public void TheOutfitIgnoresRepeatsAndNullSuitsAndTheHatFliesOnlyOnce() => Phone.Once(game =>
    {
        var (rider, _) = Parked(game, Kick, 5);
        (rider.hat, rider.suit) = (HatTemplate.Tem("1003"), SuitTemplate.Tem("1002"));
        // Kept from before the same hat is set again: if the setter rebuilt the hat, this object
        // would not survive as the mounted one.
        var hat = rider.hatMountPoint.FindChild("hat_3")!;
        (rider.hat, rider.suit) = (HatTemplate.Tem("1003"), null);
        game.Step();
        Assert.True(hat.IsAlive() && game.HasLogged("角色套装不能为空!!!"));
        Assert.Same(Resources.Load<Texture>("Entities/Dress/Suit/suit_2"),
            rider.GetInChildren<SkinnedRenderer>()!.Material.Texture);

        // The two blows are mirrored differently, and the hat must fly to negative x as the first
        // one sends it. By the second blow the rider has no hat to lose.
        rider.Hurt(mirror: true, Vector3.Zero);
        rider.Hurt(mirror: false, Vector3.Zero);
        game.Step();

        Assert.Equal((null, null), (rider.hat, hat.Parent));
        Assert.True(hat.Require<Body>().Velocity.X < -1);
    });

    /// <summary>How far the crown's rim is from the middle of the head.</summary>
    static float CrownReach(Player rider) => Vector3.Distance(rider.crown.Transform.Position, rider.hatMountPoint.Position);

    [Theory]
    [InlineData(null), InlineData("1001"), InlineData("1002"), InlineData("1003"), InlineData("1004")]
    [InlineData("1005"), InlineData("1006"), InlineData("1007"), InlineData("1008")]
    public void TheCrownRestsOnTheHatAndThenOnTheBareHeadThroughTheFlinch(string? hat) => Phone.Once(game =>
    {
        const float HeadRadius = 0.25f, LeastReach = 0.15f;
        var (rider, _) = Parked(game, Kick, 5);
        rider.hat = hat == null ? null : HatTemplate.Tem(hat);
        // Finds the hat vertex farthest from the middle of the head, in world space, as the limit
        // for the crown. Without a hat there are no points, and the limit falls back to the head's
        // radius.
        var hatTop = rider.hatMountPoint.GetAllInChildren<MeshRenderer>()
            .Where(renderer => renderer != rider.crown && renderer.Object.Name != "quirk")
            .SelectMany(renderer => renderer.Mesh.Vertices.ToArray().Select(vertex => renderer.Transform.PointToWorld(vertex.Position)))
            .Select(point => Vector3.Distance(point, rider.hatMountPoint.Position)).DefaultIfEmpty(HeadRadius).Max();
        Assert.InRange(CrownReach(rider), LeastReach, hatTop);

        rider.Hurt(mirror: false, Vector3.Zero);
        // The blow has knocked the hat off, so the limit shrinks to the bare head, and it is
        // checked after every step of the flinch and not only at its end.
        game.Stepped += () => Assert.InRange(CrownReach(rider), LeastReach, HeadRadius);
        game.Run(0.5f);
    });

    [Fact]
    public void AKnockedOutRiderTumblesInOnePieceAndComesToRest() => Phone.Once(game =>
    {
        var (_, victim) = Parked(game, Bat, 5);
        var (rider, bones) = (victim.player, victim.GetInChildren<SkinnedRenderer>()!.Bones);
        // Found before the crash, because the bat is cut loose by it and could no longer be
        // reached through the rider.
        var (pelvis, bat) = (bones[0], rider.Transform.FindDescendant("bat")!);
        victim.mainRigidbody.Velocity = new(0, 0, 30);

        victim.Death(2);
        // A joint that tears or stretches during the fall would put some bone more than 1.2 from
        // the pelvis, even if all came together again later.
        game.Stepped += () => Assert.All(bones,
            bone => Assert.InRange(Vector3.Distance(bone.Position, pelvis.Position), 0, 1.2f));
        game.Run(8);

        Assert.False(rider.IsAlive());
        Assert.Null(bat.Parent);
        Assert.InRange(pelvis.Position.Y, 0, 0.6f);
        Assert.InRange(pelvis.Require<Body>().Velocity.Length(), 0, 0.2f);
    });

    [Fact]
    public void EveryShopMotorcycleStandsStillInTheShowroomWithItsRiderHoldingOn() => Phone.Once(game =>
    {
        game.StartServices();
        var room = new SceneObject("room").Transform;
        foreach (var item in ShopManager.Instance.motorcycles)
        {
            var preview = PreviewMotorcycle.Create(item.template, room);
            Assert.DoesNotContain(preview.GetAllInChildren<Component>(), part => part is Body or Collider or Wheel);
            preview.PutInPlayer(HatTemplate.Tem("1001")!, WeaponTemplate.Tem(Bat)!, SuitTemplate.Tem("1001")!);
        }
        game.Run(0.3f);

        // All previews share one spot. Without bodies or colliders they cannot push each other
        // away or fall.
        Assert.All(game.All<PreviewMotorcycle>(), preview => Assert.Equal(Vector3.Zero, preview.Transform.Position));
        Assert.InRange(Vector3.Distance(room.FindDescendant("Bip001 R Hand")!.Position, new(0.3f, 0.93f, 0.22f)), 0, 0.02f);
    });
}
