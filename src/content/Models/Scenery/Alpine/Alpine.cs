/*
 * Describes the alpine landscape through overrides of Landscape: colours, height bands, sky, gate
 * posts, ground height and planting. Ring lists the named stretches of the route, each with the
 * method that furnishes it and, for two of them, a function that reshapes the usual ground height.
 * Furnish adds the roadside lines and scattered trees and rocks, while the stretch methods place
 * particular models from Resort and Snowfield. Models that cross the road are stamped through
 * plot.Pen at the road's centre, and their footings are marked with plot.Site, so those positions
 * have to agree with the model.
 */
using static Kickstand.Content.Resort;
using static Kickstand.Content.Snowfield;

namespace Kickstand.Content;

/// <summary>A mountain pass on a clear winter morning.</summary>
sealed class Alpine : Landscape
{
    const int Fog = 0xD8EAFC;

    public override string Name => "alpine";
    public override int Shade => 0xB8C8F0;

    public override Road Road { get; } = new(0x6D7DAC, 0xFFE066, Snow, 0x3D8BEA, "SNOW") { Verge = Snow };

    /// <summary>
    /// Each pair is an upper height and its colour, in rising order. float.MaxValue closes the list
    /// so that no height is left without a colour.
    /// </summary>
    public override Terrain Terrain { get; } = new(-0.35f,
        (-1.3f, 0x5CBDF2), (-0.7f, 0x86D8FA), (-0.35f, 0xC2F0FF), (0.3f, 0xDFEBFA), (float.MaxValue, 0xF1F6FD));

    /// <summary>
    /// The village keeps 30 percent of the usual height within 17 of the road's centre, so a usual
    /// 0.5 becomes 0.15 and houses stand on nearly flat ground. The lake blends the usual height
    /// towards -1.8, which lies below the -0.35 given to Terrain.
    /// </summary>
    public override Stretch[] Ring { get; } =
    [
        new("meadow", Meadow), new("lift", SkiLift),
        new("village", Village, (x, _, usual) => MathF.Abs(x) < 17 ? usual * 0.3f : usual),
        new("ice", IceArches),
        new("lake", Lake, (x, z, usual) => Scalar.Lerp(usual, -1.8f, Mound(x * 0.8f, z * 0.6f, -12, 12, 12))),
        new("chalets", Hamlet),
    ];

    protected override Sky MakeSky() => new()
    {
        Zenith = Color.Hex(0x2465DB),
        Haze = Color.Hex(0x7DB9FA),
        SunDirection = new Vector3(0.66f, 0.66f, -0.34f).Normalized,
        SunLight = new(0.54f, 0.47f, 0.34f),
        SkyLight = new(0.65f, 0.7f, 0.8f),
        GroundLight = new(0.54f, 0.58f, 0.72f),
        Backdrop = Backdrop.Paint(Fog, sky =>
        {
            sky.Orb(0xFFFFFF, 0xFFFBE0, new(9, 11), 1.3f);
            sky.Clouds(0xFFFFFF, 0xD4E6FF, 18, 4, 11, flatness: 1.5f);
            // The pale, lower peaks are painted before the darker, taller ones, so the darker
            // range overlaps the pale one and looks nearer.
            sky.AllRound(30, 5, bearing => Peak(sky, 0x9ABAF0, new(bearing, sky.Random.Between(1.5f, 4.5f))));
            sky.AllRound(17, -3, bearing => Peak(sky, 0x5F82D2, new(bearing, sky.Random.Between(5, 8))));
            // The two waves keep this ridge between -6.65 and -3.75, with the fast cosine giving
            // it a jagged, treelike edge.
            sky.Ridge(0x5F9FBF, -4, 0.4f, bearing => -5.2f + Scalar.Sin(bearing * 17) + 0.45f * Scalar.Cos(bearing * 450));
        }),
    };

    public override void GatePost(Pen pen)
    {
        pen.Paint(Snow).Boulder(1.05f, 2);
        pen.Banded(10, 0.48f, 0.48f, Gates.Height, 10, Berry, Snow);
        pen.At(0, 3.9f, -0.55f).Turned(90, 0, 0).Paint(Needles).Torus(0.6f, 0.2f, 10, 5);
        // The pine is sunk 0.3 into the post, so its trunk starts inside the top and leaves no
        // gap.
        pen.At(0, Gates.Height - 0.3f, 0).Scaled(0.36f).Stamp(Pine);
    }

    protected override float HeightAt(float x, float z)
    {
        // Height depends on the distance from the road's centre, so both sides rise alike apart
        // from the swell. Up to 5.9 the ground is level at 0.1. By 8 it has risen to 0.55 plus up
        // to the swell's share, and between 11 and 40 it climbs a further 8 or so into hillside.
        var away = MathF.Abs(x);
        return 0.1f + Scalar.SmoothStep(5.9f, 8, away) * (0.45f + 0.3f * Swell(x, z))
            + Scalar.SmoothStep(11, 40, away) * (8 + 2 * Swell(x / 3, z));
    }

    protected override void Furnish(Plot plot)
    {
        // Step is also the length of the guardrail's rails, so neighbouring pieces meet end to
        // end.
        plot.Line(Guardrail, Step);
        plot.Line(SnowPole, 20);
        // Small pines stand near the road and larger ones start at 13, where the first band ends.
        plot.ScatterBothSides(Pine, 6, 7.8f, 13, 0.7f, 1.2f);
        plot.ScatterBothSides(Pine, 7, 13, 26, 1.1f, 1.7f);
        plot.ScatterBothSides(Rock, 3, 7, 12, 0.5f, 1.2f);
    }

    /// <summary>A mountain with a ragged snow line, lit from the right.</summary>
    static void Peak(Backdrop sky, int rock, Vector2 top)
    {
        // Puts the foot of a peak at -11 whatever its top: a top at 4 gives a drop of 15. At
        // measures across and down as fractions of this drop, so taller peaks are wider in
        // proportion.
        var drop = top.Y + 11;
        Vector2 At(float across, float down) => top + drop * new Vector2(across, -down);

        var (lit, dark, snow) = (Color.Hex(rock).Lighter(0.22f), Color.Hex(rock), Color.Hex(0xC9DDFA));
        // The dark and lit faces share the edge from the top to At(0.2f, 1), so they meet without
        // a gap.
        sky.Misty(dark, top.Y - 6, top, At(0.2f, 1), At(-1, 1));
        sky.Misty(lit, top.Y - 6, top, At(0.95f, 1), At(0.2f, 1));
        Vector2[] line =
        [
            At(-0.33f, 0.33f), At(-0.2f, 0.29f), At(-0.17f, 0.42f), At(-0.05f, 0.3f), At(0.08f, 0.44f),
            At(0.13f, 0.3f), At(0.26f, 0.41f), At(0.28f, 0.295f),
        ];
        // The snow is a fan of triangles from the summit, painted after the rock so that it covers
        // it. Point 4 of the line lies almost on the edge between the two faces, so the first four
        // triangles take the shaded snow colour and the rest are white. Moving that point or
        // adding one before it means changing the 4 as well.
        for (var n = 0; n + 1 < line.Length; n++) sky.Shape(n < 4 ? snow : Color.White, top, line[n + 1], line[n]);
    }

    static void Meadow(Plot plot)
    {
        plot.Put(Snowman, 7.8f, 24, 25, 1.1f);
        plot.Put(Chalets[0], -11, 32, -35);
    }

    static void SkiLift(Plot plot)
    {
        // These two sites lie under the chairlift's inner pylons, which stand at x = -8 and 8.
        plot.Site(-8, CrossingZ, 2);
        plot.Site(8, CrossingZ, 2);
        plot.Pen.At(0, 0, CrossingZ).Stamp(Chairlift);
        plot.Put(Chalets[1], 12, 10, 40);
        // Flags alternate in colour and in distance from the road, -7.6 then -9.1, which sets out
        // a slalom course.
        for (var n = 0; n < 4; n++) plot.Put(SlalomFlags[n % 2], -7.6f - n % 2 * 1.5f, 5 + n * 4.5f);
    }

    static void Village(Plot plot)
    {
        plot.Put(ClockTower, -9.2f, 27);
        plot.Put(Chalets[1], -11, 10, -55);
        for (var n = 0; n < 3; n++) plot.Put(Chalets[n], 11, 7 + n * 12, 55);
        foreach (var z in (float[])[13, 24]) plot.Pen.At(0, 0, z).Stamp(Lights);
    }

    static void IceArches(Plot plot)
    {
        foreach (var z in (float[])[9, 20, 31])
        {
            plot.Site(-8.5f, z, 2.5f);
            plot.Site(8.5f, z, 2.5f);
            // The arch's irregularities are fixed in the model, so the middle one is turned round
            // to keep the three from looking identical.
            plot.Pen.At(0, 0, z).Turned(0, z == 20 ? 180 : 0, 0).Stamp(IceArch);
        }
        plot.ScatterBothSides(Crystals, 4, 7.4f, 12, 0.8f, 1.6f);
    }

    static void Lake(Plot plot)
    {
        plot.Put(Igloo, -11, 24, -40);
        plot.Put(Snowman, -8, 15, -25);
        plot.Put(Crystals, -15, 14, 0, 1.4f);
        plot.Put(Rock, 13, 20, 0, 4.5f);
    }

    static void Hamlet(Plot plot)
    {
        plot.KeepHomeViewOpen();
        plot.Put(Chalets[2], -11, 16, -125, 0.85f);
        plot.Put(Chalets[0], -11.5f, 6, -60);
        plot.Put(Chalets[1], 11, 22, 60);
        plot.Put(Snowman, -9.4f, 32.2f, -130, 0.65f);
    }
}
