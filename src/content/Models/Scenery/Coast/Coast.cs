/*
 * Builds the seaside: HeightAt shapes the land, Terrain colours it by height, and each stretch in
 * Ring sets out its models on a Plot. Two stretches also reshape the ground, with a function that
 * takes the usual height and returns a new one. Furnish adds the railing and scatters plants and
 * rocks, while Palms plants trees at chosen places. Negative x is beach and sea, positive x the
 * resort.
 */
using static Kickstand.Content.Beach;
using static Kickstand.Content.Seafront;

namespace Kickstand.Content;

/// <summary>A seaside road at noon: beach and turquoise sea on the left, a green resort on the right.</summary>
sealed class Coast : Landscape
{
    const int Fog = 0xC4F0F7;
    const float SeaLevel = -0.55f;

    public override string Name => "coast";
    public override int Shade => 0xB4C0E2;

    public override Road Road { get; } = new(0x737CA6, 0xFFE066, Chalk, Coral, "BEACH");

    public override Terrain Terrain { get; } = new(SeaLevel,
        (-3.4f, 0x12A9DC), (-1.7f, 0x14C2DE), (-1.05f, 0x35DBDB), (-0.7f, 0x8AF0E0), (SeaLevel, 0xFFFFFF),
        (-0.42f, 0xEFCB8C), (0.16f, 0xFFE5A8), (1.6f, 0x86D957), (4.5f, 0x68C955), (float.MaxValue, 0x52B85C));

    /// <summary>
    /// The bridge takes the lower of two heights, so it can dig a channel but never raise the
    /// ground. The lighthouse blends towards 1.2 by Mound, and where that is 0 the usual height
    /// stays.
    /// </summary>
    public override Stretch[] Ring { get; } =
    [
        new("promenade", Promenade), new("pier", Pier), new("village", Village),
        new("bridge", plot => plot.Pen.At(0, 0, 20).Stamp(RedBridge), (x, z, usual) =>
            Math.Min(usual, -2.2f + Swell(x, z) * 0.5f)),
        new("lighthouse", Headland, (x, z, usual) => Scalar.Lerp(usual, 1.2f, Mound(x, z, -12, 22, 8))),
        new("huts", BeachHuts),
    ];

    protected override Sky MakeSky() => new()
    {
        Zenith = Color.Hex(0x1F86F2),
        Haze = Color.Hex(0x74CDFF),
        SunDirection = new Vector3(0.58f, 0.74f, -0.34f).Normalized,
        Backdrop = Backdrop.Paint(Fog, sky =>
        {
            sky.Orb(0xFFFDE8, 0xFFF6C4, new(10.5f, 8.5f), 1.7f);
            sky.Clouds(0xFFFFFF, 0xCDE9FF, 22, 1.5f, 11);
            // Bearings are in degrees, so the whole factors 7 and 23 fit whole waves into 360 and
            // the ridge meets itself without a step. The same goes for 11 and 41 below.
            sky.Ridge(0x8FD0EE, -4, 1.5f, bearing => -3 + 3 * Scalar.Sin(bearing * 7 - 20) + 1.1f * Scalar.Sin(bearing * 23));
            sky.Ridge(0x62C7B4, -4, 1, bearing => -4.2f + 3.2f * Scalar.Sin(bearing * 11 - 70) + 0.7f * Scalar.Sin(bearing * 41));
            // Comes after the hills to cover them below -2.6, and before the sails, whose feet at
            // -3.3 it would otherwise hide.
            sky.Ridge(0x1DBBE3, -4.5f, 4, _ => -2.6f);
            sky.AllRound(16, -6, bearing =>
                sky.Shape(Color.White, new(bearing, -3.3f), new(bearing + 0.5f, -2), new(bearing + 0.75f, -3.3f)));
        }),
    };

    public override void GatePost(Pen pen)
    {
        pen.Banded(8, 0.55f, 0.42f, Gates.Height, 10, Coral, Chalk);
        pen.At(0, 2.6f, -0.6f).Turned(90, 0, 0).Paint(Sun).Torus(0.55f, 0.18f, 10, 5);
        pen.At(0, Gates.Height + 0.55f, 0)
            .Gores(6, [Coral, Chalk, Sun, Chalk, Azure, Chalk], Outlines.Arc(default, 0.7f, -90, 90, 6));
    }

    /// <summary>
    /// The beach falls 0.15 a unit from the kerb and, swell aside, meets SeaLevel about 3.7 out.
    /// The swell's weight is nothing at the kerb and stops growing 14 out, at 0.49. On the right,
    /// the hill climbs between x = 13 and 34.
    /// </summary>
    protected override float HeightAt(float x, float z) => x < 0
        ? (x + Road.KerbEdge) * 0.15f + Swell(x, z) * 0.035f * Math.Min(-x - Road.KerbEdge, 14)
        : (x - Road.KerbEdge) * 0.05f + Scalar.SmoothStep(13, 34, x) * (7 + 2 * Swell(x / 3, z)) + 0.06f * Swell(x, z);

    protected override void Furnish(Plot plot)
    {
        plot.Line(Railing, Step);
        plot.Scatter(Palm, 2, 10, 20, 1, 1.4f);
        plot.Scatter(Tree, 4, 14, 28, 1.1f, 1.8f);
        plot.Scatter(Bush, 4, 7, 12);
        plot.Scatter(Rock, 2, -7, -10, 0.3f, 0.6f);
    }

    static void Palms(Plot plot, float x, params float[] places)
    {
        // A palm leans along its own x, so a turn of 55 to 105 degrees either way tips it mainly
        // along the road.
        foreach (var z in places)
            plot.Put(Palm, x, z, plot.Random.OneOf(80, -80) + plot.Random.Between(-25, 25), plot.Random.Between(1, 1.2f));
    }

    static void Promenade(Plot plot)
    {
        Palms(plot, -7.6f, 6, 24);
        Palms(plot, 7.8f, 10, 22, 37);
        plot.Put(SurfShack, 10, 31, 40);
        plot.Put(Lifeguard, -8.4f, 32, -20);
        plot.Put(Sailboat, -16, 20, 30);
        foreach (var parasol in Parasols) plot.Scatter(parasol, 1, -7.4f, -8.6f);
    }

    static void Pier(Plot plot)
    {
        Palms(plot, 7.2f, 6, 33);
        plot.Site(-7, 21, 3);
        plot.Pen.At(-Road.KerbEdge, 0, 21).Stamp(Jetty);
        // The wheel stands at 0.3 because that is the top of the jetty's planks, which are 0.3
        // thick and centred on 0.15.
        plot.Pen.At(-12.4f, 0.3f, 22).Turned(0, -12, 0).Stamp(BigWheel);
        plot.Put(Hotel, 13, 20, 0);
        plot.Scatter(Parasols[0], 2, -7.4f, -8.6f);
    }

    static void Village(Plot plot)
    {
        // The fifth house wraps round to the first model. Turned by 90, fronts 5.6 wide stand 7.6
        // apart, which leaves 2 between neighbours.
        for (var n = 0; n < 5; n++) plot.Put(Houses[n % Houses.Length], 10 + n % 2 * 0.6f, 4 + n * 7.6f, 90);
        for (var n = 0; n < 2; n++) plot.Put(Houses[3 - n], 18, 10 + n * 18, 90, 1.1f);
        Palms(plot, -7.4f, 16, 37);
        foreach (var z in (float[])[10, 21, 32]) plot.Pen.At(0, 0, z).Stamp(Flags);
        plot.Put(Sailboat, -13, 12, 160);
        plot.Put(Sailboat, -17, 30, 20, 1.2f);
    }

    static void Headland(Plot plot)
    {
        plot.Put(Lighthouse, -10, 22);
        Palms(plot, 7.4f, 5, 16, 34);
        (float, float, float)[] reef = [(-15, 16, 2.2f), (-11, 14.5f, 1.4f), (-18, 22, 2.8f), (-14, 29, 2), (-14, 7, 1)];
        // The turn is taken from z, so the rocks lie at different angles without using the plot's
        // generator.
        foreach (var (x, z, size) in reef) plot.Put(Rock, x, z, z * 40, size);
        plot.Put(Houses[0], 12, 26, 70);
        plot.Scatter(Tree, 3, 9, 13);
    }

    static void BeachHuts(Plot plot)
    {
        for (var n = 0; n < 8; n++) plot.Put(Huts[n % Huts.Length], 8.6f, 7 + n * 3.7f, 65);
        for (var n = 0; n < 3; n++) plot.Put(Huts[n + 1], -8.2f, 19.5f + n * 3.4f, -90);
        foreach (var parasol in Parasols) plot.Scatter(parasol, 1, -7.4f, -8.8f);
        plot.Put(Sailboat, -20, 21.5f, 110, 1.2f);
        Palms(plot, -7.2f, 5, 14, 37);
    }
}
