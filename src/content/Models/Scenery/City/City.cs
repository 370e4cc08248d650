/*
 * Builds the night city: a painted sky, a ring of named stretches, and fittings that Furnish sets
 * out on a plot. Each entry in Ring pairs a name with a method that places models from Street and
 * Towers, and may add a function that gives a new ground height. Frontage is the shared way to
 * line the road with shops; its first number picks the shop to start from and the rest are places
 * to leave empty. The glow on the road is a colour blend in LampLit, which relies on the same
 * LampSpacing as the lamp models.
 */
using static Kickstand.Content.Street;
using static Kickstand.Content.Towers;

namespace Kickstand.Content;

/// <summary>A neon avenue at night. The dark is in the paint, not in the light, so that riders and traffic stay bright.</summary>
sealed class City : Landscape
{
    const int Fog = 0x5B3A9E;
    const float LampReach = 6.5f;

    public override string Name => "city";
    public override int Shade => 0xD8D4EE;

    public override Road Road { get; } =
        new(0x3A3C7A, 0xFFD35C, 0xB9B2F0, 0x4A4690, "TAXI") { Verge = 0x5D58A3, Lighting = LampLit };

    /// <summary>
    /// Bounds rise from left to right and end at float.MaxValue, so no height is left without a
    /// colour. The river's bed at -2.4 lies under the first bound, -1.9.
    /// </summary>
    public override Terrain Terrain { get; } =
        new(-1.2f, (-1.9f, 0x2A4FC0), (-1.2f, 0x4C8BF0), (0, 0x35306E), (float.MaxValue, 0x4E4992));

    public override Stretch[] Ring { get; } =
    [
        new("avenue", plot => Frontage(plot, 0)), new("tunnel", Tunnel), new("market", Market),
        new("river", River, (_, _, _) => -2.4f), new("overpass", Overpass), new("plaza", Plaza),
    ];

    protected override Sky MakeSky() => new()
    {
        Zenith = Color.Hex(0x0D0F3D),
        Haze = Color.Hex(0x2F2483),
        SunDirection = new Vector3(0.4f, 0.8f, -0.45f).Normalized,
        SunLight = new(0.5f, 0.48f, 0.42f),
        SkyLight = new(0.68f, 0.68f, 0.8f),
        GroundLight = new(0.66f, 0.56f, 0.72f),
        Backdrop = Backdrop.Paint(Fog, sky =>
        {
            // Painting runs from back to front, and stars, towers and windows draw on one seeded
            // generator in Backdrop. Changing the number of stars therefore changes the towers
            // too.
            sky.Stars(420);
            sky.Orb(0xFFF6D8, 0x8F7BF0, new(3.5f, 9), 2.1f);
            foreach (var (x, y, size) in ((float, float, float)[])[(2.8f, 9.6f, 0.5f), (4.3f, 8.5f, 0.38f), (3.2f, 8, 0.25f)])
                sky.Disc(Color.Hex(0xEBDDC0), new(x, y), size, 12);
            sky.AllRound(130, 0, bearing => Skyscraper(sky, 0x48359A, new(bearing, sky.Random.Between(-1, 5)), 0));
            sky.AllRound(84, 2, bearing => Skyscraper(sky, 0x2B2270, new(bearing, sky.Random.Between(-4, 2.5f)), 12));
        }),
    };

    public override void GatePost(Pen pen)
    {
        pen.At(0, Gates.Height / 2, 0).Paint(Night).Box(0.9f, Gates.Height, 0.9f, 0.15f);
        for (var n = 0; n < 6; n++) pen.At(0, 0.9f + n, 0).Paint(n % 2 == 0 ? Magenta : Amber).Glowing().Box(1.05f, 0.3f, 1.05f);
        pen.At(0, Gates.Height + 0.7f, 0).Paint(Amber).Glowing().Star();
    }

    protected override float HeightAt(float x, float z) => Road.KerbHeight;

    protected override void Furnish(Plot plot)
    {
        plot.Line(NeonBarrier, Step);
        plot.Line(Lamp, LampSpacing);
        foreach (var tower in Tall) plot.ScatterBothSides(tower, 1, 20, 34, 0.9f, 1.3f, turns: false);
    }

    static Color LampLit(Vector3 point, Color color)
    {
        // Measures to the middle of a pool of light, 3.8 out on either side and halfway along each
        // interval. At z = 30, 30 % 20 - 10 is 0, the centre; at z = 20 it is -10, beyond
        // LampReach. The remainder takes the sign of z, so the pattern holds for z from 0 up.
        var distance = float.Hypot(MathF.Abs(point.X) - 3.8f, point.Z % LampSpacing - LampSpacing / 2);
        var spill = Color.Lerp(color, Color.Hex(Magenta), 0.3f * Scalar.SmoothStep(2.6f, 5.6f, MathF.Abs(point.X)));
        return Color.Lerp(spill, Color.Hex(0xD8C8F8), 0.32f * Scalar.SmoothStep(LampReach, 0, distance));
    }

    static void Skyscraper(Backdrop sky, int color, Vector2 top, int windows)
    {
        var half = sky.Random.Between(0.9f, 1.7f);
        sky.Block(Color.Hex(color), -2, top - new Vector2(half, 0), top + new Vector2(half, 0));
        if (sky.Random.Next(3) == 0)
            sky.Shape(Color.Hex(color), top + new Vector2(-0.25f, 0), top + new Vector2(0, 2), top + new Vector2(0.25f, 0));
        for (var n = 0; n < windows; n++)
        {
            // Picks one of four columns and ten rows; two windows may land on one spot. Taking off
            // 1.9 leaves room for the pane's width of 0.3: with a half-width of 0.9 the panes span
            // about -0.72 to 0.72.
            var at = top + new Vector2((sky.Random.Next(4) - 1.9f) * half * 0.42f, -0.7f - 0.55f * sky.Random.Next(10));
            sky.Shape(Color.Hex(sky.Random.OneOf(Amber, Amber, Aqua, Magenta), 0.75f), at,
                at + new Vector2(0, 0.3f), at + new Vector2(0.3f), at + new Vector2(0.3f, 0));
        }
    }

    /// <summary>Lines both sides with shops, leaving out the places given.</summary>
    static void Frontage(Plot plot, int first, params int[] gaps)
    {
        foreach (var place in Enumerable.Range(0, 4).Except(gaps))
        {
            plot.Put(Shops[(first + place) % Shops.Length], 12.4f, 5 + place * 10);
            // Shops are built for the right, so the left gets a mirrored one. A shift of 3 among
            // five shops never puts the same shop on both sides.
            plot.Site(-12.4f, 5 + place * 10, 5).Scaled(-1, 1, 1).Stamp(Shops[(first + place + 3) % Shops.Length]);
            plot.Put(Blades[(first + place * 2) % Blades.Length], place % 2 == 0 ? 7.9f : -7.9f, 2 + place * 10);
            plot.Put(Blossom, place % 2 == 0 ? -7.4f : 7.4f, 3 + place * 10, place * 80);
        }
    }

    static void Tunnel(Plot plot)
    {
        for (var n = 0; n < 8; n++) plot.Pen.At(0, 0, 2.5f + n * 5).Stamp(Hoops[n % Hoops.Length]);
        foreach (var shop in Shops[..2]) plot.ScatterBothSides(shop, 1, 14, 16, 1, 1, turns: false);
    }

    static void Market(Plot plot)
    {
        plot.Pen.At(0, 0, 4).Stamp(MarketGate);
        foreach (var z in (float[])[14, 22, 34]) plot.Pen.At(0, 0, z).Stamp(Lanterns);
        Frontage(plot, 2, 0);
    }

    static void River(Plot plot) => plot.Pen.At(0, 0, 20).Stamp(StayedBridge);

    static void Overpass(Plot plot)
    {
        for (var x = -35; x <= 35; x += 5) plot.Site(x, CrossingZ, 2);
        plot.Pen.At(0, 0, CrossingZ).Stamp(Viaduct);
        Frontage(plot, 1, 2);
    }

    static void Plaza(Plot plot)
    {
        plot.KeepHomeViewOpen();
        plot.Put(Needle, 11, 17);
        plot.Put(Hoarding, 11.5f, 33, 20);
        plot.Put(Shops[2], -25, 6, 0, 0.7f);
        plot.Put(Shops[0], -30, 17, 0, 0.7f);
        foreach (var z in (float[])[14, 22, 36]) plot.Put(Blossom, -8.6f, z, z * 30);
        plot.Scatter(Blossom, 3, 7.4f, 9);
        // Leaves only place 0, at z = 5, with Shops[4] on the right and Shops[(4 + 3) % 5], that
        // is Shops[2], on the left.
        Frontage(plot, 4, 1, 2, 3);
    }
}
