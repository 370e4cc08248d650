/*
 * Loads each level of the template list into a map of its own and checks the order of its elements
 * and the length of its road. It then proves that a rider can get through. DangerOf turns each
 * vehicle and walker into a rectangle on the ground, and FirstDeadEnd steps down the road between
 * those rectangles until no place is left, or returns null at the end.
 */
using Kickstand.Config;
using Kickstand.Game;

namespace Kickstand.Tests;

public class LevelFileTests
{
    const float Grain = 0.1f, FarthestX = 4.3f, RiderClearance = 0.6f;

    /// <summary>How long traffic and walkers have to move before the rider gets to them.</summary>
    const float ApproachSeconds = 2.5f, WalkersReach = 2.5f;

    [Fact]
    public void EveryLevelLoadsInRoadOrderEndsOnItsRoadAndLeavesAWayThrough() => Phone.Once(game =>
    {
        game.StartServices();
        HashSet<MapElementType> kinds = [];
        Assert.All(LevelTemplate.Lis(), level =>
        {
            var map = new SceneObject("MapRoot").Add<GameWorldMap>();
            map.Serialize(level.resPath, needShadowMap: true);
            var elements = map.mapElementsNode.GetAllInChildren<MapElement>().ToList();
            var depths = elements.ConvertAll(element => element.Transform.Position.Z);
            kinds.UnionWith(elements.Select(element => element.type));

            Assert.Equal(depths.Order(), depths);
            // The finish plus the view distance has to lie short of the road's end on ordinary
            // levels, and must not on boss levels.
            Assert.Equal(level.type != LevelType.boss, map.length + map.cycleMapViewDistance < map.mapLength);
            Assert.Null(FirstDeadEnd([.. elements.Select(DangerOf).OfType<Area>()], map.mapLength));
            map.Object.DestroyNow();
        });
        // Gathered over the whole list, so a kind of element that no level uses fails here.
        Assert.Equal(Enum.GetValues<MapElementType>(), kinds.Order());

        var bosses = LevelTemplate.Lis().Select(level => level.boss?.type).OfType<BossType>();
        Assert.Equal([BossType.car, BossType.copter], bosses.Distinct().Order());
    });

    /// <summary>All the ground, in x and z, where the element might kill a rider.</summary>
    static Area? DangerOf(MapElement element)
    {
        Vector3? travel = element switch
        {
            MapElementVehicle vehicle => Vector3.Forward * vehicle.MaxVelocity * ApproachSeconds,
            MapElementWalker => element.Transform.Forward * WalkersReach,
            _ => null,
        };
        if (travel is not { } way) return null;

        var bounds = element.Require<Collider>().Bounds;
        // Taking both ends of the travel covers it whichever way it points. The clearance makes
        // each area at least 1.2 deep, so rows 0.5 apart cannot step over one.
        var min = Vector3.Min(bounds.Min, bounds.Min + way) - new Vector3(RiderClearance);
        var max = Vector3.Max(bounds.Max, bounds.Max + way) + new Vector3(RiderClearance);
        return new(new(min.X, min.Z), new(max.X - min.X, max.Z - min.Z));
    }

    /// <summary>Sweeps down the road with every place that gentle steering can reach: one across for five along.</summary>
    static float? FirstDeadEnd(Area[] dangers, float length)
    {
        HashSet<int> places = [0];
        for (var z = 0f; z < length; z += 5 * Grain)
        {
            // Places are whole multiples of Grain, so equal ones merge exactly. From 0, the first
            // row holds -1 to 1 and the third -3 to 3, or 0.3 to either side.
            places = [.. places.SelectMany(place => new[] { place - 1, place, place + 1 })];
            places.RemoveWhere(place =>
                Math.Abs(place * Grain) > FarthestX || dangers.Any(danger => danger.Contains(new(place * Grain, z))));
            if (places.Count == 0) return z;
        }
        return null;
    }
}
