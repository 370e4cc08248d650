/*
 * Checks the generated surroundings of the road: segments, baked shadows and the curves that bend
 * the levels. Segments are compared by their ground outline at both ends, which MeshOf and
 * ProfileAt extract. Shadows and curves are textures, so they are sampled at computed points and
 * compared with the expected light or bend.
 */
using Kickstand.Config;
using Kickstand.Content;
using Kickstand.Game;

namespace Kickstand.Tests;

public class SceneryTests
{
    const int Length = 40, RingLength = 240, TriangleBudget = 8000, Headroom = 5;

    public static TheoryData<string> Themes => ["coast", "canyon", "alpine", "city"];

    [Theory, MemberData(nameof(Themes))]
    public void SegmentsJoinWithoutGapsAndLeaveTheRoadClear(string theme) => Phone.Once(game =>
    {
        var seams = new List<Vector2[]>();
        // Six segments make up a ring of 240, starting one segment behind zero so that a negative
        // position is covered too.
        for (var z = -Length; z < RingLength - Length; z += Length)
        {
            var segment = Templates.Instantiate(Scenery.SegmentAt(theme, z))!;
            var (ground, props) = (MeshOf(segment, "road"), MeshOf(segment, "props"));
            seams.AddRange(ProfileAt(ground, 0), ProfileAt(ground, Length));

            Assert.Equal(Length, GameWorldUtils.CalcMapSegmentLength(segment));
            Assert.InRange(ground.TriangleCount + props.TriangleCount, 1, TriangleBudget);
            // Keeps the props out of a corridor 10 wide and 5 high along the road, judged by their
            // vertices.
            Assert.DoesNotContain(props.Vertices.ToArray(), vertex =>
                vertex.Position is { X: > -5 and < 5, Y: > 0 and < Headroom });
        }
        // All twelve outlines must equal the first, so any segment of the theme can follow any
        // other.
        Assert.All(seams, seam => Assert.Equal(seams[0], seam, (a, b) => Vector2.Distance(a, b) < 0.01f));
    });

    [Fact]
    public void ShadowsFallAwayFromTheSunAndSpareTheMapsEdges() => Phone.Once(game =>
    {
        var (map, sun) = (Resources.Load<Texture>("Shadow/canyon")!, Resources.Load<Sky>("Sky/canyon")!.SunDirection);
        var keystone = new Vector3(0, 11.6f, 60);
        // Follows the sun's ray from the keystone down to height 0, where its shadow must land.
        var fall = keystone - sun * keystone.Y / sun.Y;
        // The map covers 48 across, centred on the road, and the whole ring lengthwise: x 0 is
        // read at 0.5 and z 60 at 0.25.
        Color LightAt(Vector3 point) => map.Sample(point.X / 48 + 0.5f, point.Z / RingLength);

        Assert.True(LightAt(fall).G < 0.8f);
        Assert.Equal(Color.White, LightAt(new(0, 0, 52)));
        Assert.All(Enumerable.Range(0, map.Height), y => Assert.Equal((Color.White, Color.White), (map[0, y], map[-1, y])));
    });

    [Fact]
    public void EveryLevelStartsStraightThenBendsBothWaysWithoutAJolt() => Phone.Once(game =>
    {
        foreach (var level in LevelTemplate.Lis())
        {
            var curve = Resources.Load<Texture>(level.curvedMap)!;
            // A red value of 0.5 means straight. The samples run to 1.099, past the end of the
            // texture, so a jolt at that join is caught too.
            float[] bends = [.. Enumerable.Range(0, 1100).Select(n => curve.Sample(0.5f, n / 1000f).R - 0.5f)];

            Assert.Equal(0, bends[0], 0.01f);
            Assert.True(bends.Min() < -0.1f && bends.Max() > 0.1f, level.key);
            Assert.All(bends.Zip(bends.Skip(1)), step => Assert.Equal(step.First, step.Second, 0.03f));
        }
    });

    static Mesh MeshOf(SceneObject segment, string node) => segment.Transform.FindChild(node)!.Require<MeshRenderer>().Mesh;

    /// <summary>
    /// Vertices at the same place count once and the rest are sorted by x, so that two outlines can
    /// be compared point by point however their meshes are built.
    /// </summary>
    static Vector2[] ProfileAt(Mesh ground, float z) => [.. ground.Vertices.ToArray().Select(vertex => vertex.Position)
        .Where(point => MathF.Abs(point.Z - z) < 0.001f).Select(point => point.XY)
        .Aggregate(new List<Vector2>(), (kept, point) =>
            kept.Exists(one => Vector2.Distance(one, point) < 0.01f) ? kept : [.. kept, point])
        .OrderBy(point => point.X)];
}
