/*
 * Sets a boss against the player's rider and follows the fight from both sides: the boss wounding
 * the rider, and the rider sending its rockets back. Summon lays the road, starts the race and
 * only then creates the boss, since the boss needs the seated rider as its target.
 */
using Kickstand.Config;
using Kickstand.Game;

namespace Kickstand.Tests;

public class BossTests
{
    [Theory]
    [InlineData("car", 60)]
    [InlineData("car", 30)]
    [InlineData("copter", 60)]
    [InlineData("copter", 30)]
    public void ABossKeepsAheadAndWoundsARiderWhoDoesNotDodge(string kind, int frameRate) => Race.Run(race =>
    {
        var boss = Summon(race, kind);
        var twiceHit = race.Host.HP - 2 * boss.attribute.ATK;
        // The distance is checked all the while the rider takes two hits, so a boss that drops
        // back or races off fails before the end.
        race.Until(() => race.Host.HP <= twiceHit, () => Assert.InRange(boss.Transform.Position.Z - race.Place.Z, 8, 45));
    }, frameRate);

    [Theory]
    [InlineData("car")]
    [InlineData("copter")]
    public void ItsOwnRocketsTakeABossThroughItsPhasesToItsDeath(string kind) => Race.Run(race =>
    {
        var boss = Summon(race, kind);
        var (phases, deaths) = (new List<BossAttributeTemplate>(), 0);
        // Enough health for the rider to outlast the whole fight.
        race.Host.HP = 10000;
        race.Host.onGetRocket += pickUp => boss.BeAttacked(pickUp.Transform.FindDescendant("warhead")!, race.Host);
        boss.onDeath += () => deaths++;

        race.Until(() => !boss.IsAlive(), () =>
        {
            phases.Add(boss.attribute);
            if (NextRocket(race) is { } rocket) race.Host.targetX = rocket.X;
        }, seconds: 60);
        race.Game.Run(6);
        Assert.Equal((0, 1), (boss.HP, deaths));
        // The boss's attributes were noted again and again during the fight; Distinct leaves each
        // phase once, in the order it was first seen, which must be the order of the table.
        Assert.Equal(boss.template.attributeList, phases.Distinct());
    });

    [Fact]
    public void WarheadsInFlightTogetherEachHitUnlessTheirRiderHasCrashed() => Race.Run(race =>
    {
        var boss = Summon(race, "car");
        void Fire()
        {
            boss.BeAttacked(race.Host.Transform.AddChild("warhead", Vector3.Up), race.Host);
            // Shots are 0.2 seconds apart, so the second leaves while the first is still flying.
            // Both must land, at one point of health each.
            race.Game.Run(0.2f);
        }

        Fire();
        Fire();
        race.Game.Run(2.5f);
        Assert.Equal(boss.template.maxHP - 2, boss.HP);

        Fire();
        // The rider crashes with the third warhead in the air, so the boss keeps its health and
        // the warhead is cleared away.
        race.Host.Death(0);
        race.Game.Run(6);
        Assert.Equal(boss.template.maxHP - 2, boss.HP);
        Assert.Null(SceneObject.Find("warheadRoot"));
    });

    static Boss Summon(Race race, string kind)
    {
        race.Lay().Seat().Start();
        var boss = Boss.Create(BossTemplate.Lis().First(row => row.type.ToString() == kind));
        boss.target = race.Host.Transform;
        boss.Play();
        return boss;
    }

    /// <summary>
    /// Finds the nearest rocket still ahead of the rider, or null when there is none, in which case
    /// the rider keeps its line.
    /// </summary>
    static Vector3? NextRocket(Race race) => race.Game.All<Collider>()
        .Where(collider => collider.Object.Layer == GameWorldUtils.Layer_Rocket && collider.Transform.Position.Z > race.Place.Z)
        .MinBy(collider => collider.Transform.Position.Z)?.Transform.Position;
}
