/*
 * Describes the desert landscape through overrides of Landscape: colours, height bands, sky, gate
 * posts, ground height and planting. Ring names the stretches in order and pairs each with the
 * method that furnishes it; the trestle stretch also carves a gully into the ground. Furnish
 * supplies the fence, rocks and plants, and the stretch methods add set pieces from Desert and
 * Frontier. Arch and Trestle cross the road, so they are stamped at x = 0 with sites marked for
 * their supports.
 */
using static Kickstand.Content.Desert;
using static Kickstand.Content.Frontier;

namespace Kickstand.Content;

/// <summary>A desert highway between red mesas, heading into the sunset.</summary>
sealed class Canyon : Landscape
{
    const int Fog = 0xFFC48C;

    public override string Name => "canyon";
    public override int Shade => 0xCDBCDE;

    public override Road Road { get; } = new(0x736C92, 0xFFD35C, Cream, 0xE8632F, "WEST") { Verge = 0xF2BE7E };

    public override Terrain Terrain { get; } = new(-1.1f,
        (-1.7f, 0x1FB5C4), (-1.25f, 0x4FD8CF), (-1.1f, 0xD8FFF0), (-0.7f, 0x8FBF55),
        (0.1f, 0xF5B56A), (0.55f, 0xEFA257), (1.6f, 0xE58A4B), (3.4f, 0xD9703F), (float.MaxValue, 0xC95B3B));

    /// <summary>
    /// SmoothStep has its edges reversed here, so it gives 1 within 2 of the gully's centre line
    /// and 0 beyond 8. That sinks the ground to -2.2 along z = 13 - 0.2x, a line slanting across
    /// the road: at x = 10 it passes through z = 11.
    /// </summary>
    public override Stretch[] Ring { get; } =
    [
        new("flats", Flats), new("arch", RockArch), new("town", Town), new("gorge", Gorge),
        new("trestle", Railway, (x, z, usual) =>
            Scalar.Lerp(usual, -2.2f, Scalar.SmoothStep(8, 2, MathF.Abs(z - 13 + x * 0.2f)))),
        new("diner", TruckStop),
    ];

    protected override Sky MakeSky() => new()
    {
        Zenith = Color.Hex(0x6F4FC4),
        Haze = Color.Hex(0xFF8E78),
        SunDirection = new Vector3(0.7f, 0.62f, -0.3f).Normalized,
        SunLight = new(0.66f, 0.52f, 0.34f),
        SkyLight = new(0.66f, 0.62f, 0.74f),
        GroundLight = new(0.58f, 0.45f, 0.5f),
        Backdrop = Backdrop.Paint(Fog, sky =>
        {
            sky.Orb(0xFFF3B8, 0xFFD65E, new(-2.5f, 0.8f), 4.2f);
            sky.Clouds(0xFFB0A8, 0xFFE0A0, 26, 4, 13, flatness: 3);
            // The pale buttes and the ridge in the same colour are painted first, the ridge
            // joining their feet into one range. The darker pair follows, covers part of it and so
            // looks nearer.
            sky.AllRound(30, 7, bearing => Butte(sky, 0xF0948A, bearing, sky.Random.Between(-1, 1.6f), sky.Random.Between(1, 3)));
            sky.Ridge(0xF0948A, -3, 3, bearing => -2.8f + 0.4f * Scalar.Sin(bearing * 19));
            sky.AllRound(19, -10, bearing =>
                Butte(sky, 0xC9585E, bearing, sky.Random.Between(0, 3), sky.Random.Between(0.8f, 2.2f)));
            sky.Ridge(0xC9585E, -3, 3, bearing => -4.8f + 0.6f * Scalar.Sin(bearing * 13));
        }),
    };

    public override void GatePost(Pen pen)
    {
        pen.Paint(Rust).Rooted(1).Boulder(1, 4);
        pen.Paint(Wood).Faceted().Cone(0.5f, Gates.Height + 0.6f, 7, 0.4f);
        foreach (var y in (float[])[2, 5.6f]) pen.At(0, y, 0).Paint(Cream).Cylinder(0.53f, 0.3f, 7);
        // At -0.6 the wheel stands just clear of the post, whose radius is at most 0.5.
        pen.At(0, 3.8f, -0.6f).Stamp(CartWheel);
        pen.At(0, Gates.Height + 0.9f, 0).Paint(Palette.Coin).Glowing(0.4f).Star();
    }

    /// <summary>
    /// Flat at 0 within 6 of the road's centre, then low dunes that reach their full height by 11.
    /// From 14 to 40 a second slope adds about 3 more, with a swell stretched along x.
    /// </summary>
    protected override float HeightAt(float x, float z) =>
        (0.25f + 0.4f * Swell(x, z)) * Scalar.SmoothStep(6, 11, MathF.Abs(x))
            + Scalar.SmoothStep(14, 40, MathF.Abs(x)) * (3 + Swell(x / 2, z));

    protected override void Furnish(Plot plot)
    {
        // Fencing is also the length of the fence rails, so the posts and rails join up.
        plot.Line(Fence, Fencing);
        foreach (var mesa in Mesas) plot.ScatterBothSides(mesa, 1, 19, 32, 0.9f, 1.3f);
        plot.ScatterBothSides(Saguaro, 4, 6.9f, 13);
        plot.ScatterBothSides(PricklyPear, 2, 6.8f, 10);
        plot.ScatterBothSides(Stone, 4, 6.8f, 14, 0.4f, 1.3f);
        plot.ScatterBothSides(Scrub, 6, 6.4f, 12);
    }

    static void Butte(Backdrop sky, int rock, float bearing, float top, float halfWidth)
    {
        // The shoulder follows the top at a lesser rate: a top of 3 gives -0.6 and a top of 0
        // gives -1.8. It stays below the top for any top above -3, which the callers' ranges
        // respect.
        var (left, right, shoulder) = (bearing - halfWidth, bearing + halfWidth, top * 0.4f - 1.8f);
        Vector2[] outline =
        [
            new(left - 4, -5.5f), new(left - 0.4f, shoulder), new(left, top), new(right, top),
            new(right + 0.4f, shoulder), new(right + 4, -5.5f),
        ];
        // Pairing the outline with itself shifted by one gives its five edges, and each is filled
        // as a separate block.
        foreach (var (from, to) in outline.Zip(outline.Skip(1))) sky.Block(Color.Hex(rock), -3, from, to);
    }

    static void Flats(Plot plot)
    {
        plot.Put(Billboard, 10.5f, 32, 15);
        plot.Site(9, 25, 3);
        plot.Put(Hoodoo, -10, 33);
        plot.Put(Hoodoo, -13, 25, 90, 1.3f);
    }

    static void RockArch(Plot plot)
    {
        plot.Site(-10, 20, 4);
        plot.Site(10, 20, 4);
        plot.Pen.At(0, 0, 20).Stamp(Arch);
        plot.ScatterBothSides(Hoodoo, 2, 9, 15, 0.7f, 1.2f);
    }

    static void Town(Plot plot)
    {
        // Stores stand 10 apart on each side, with the left row 8 further along. The left index is
        // one ahead, so a store never has its own twin as the nearest partner in the same step:
        // SALOON is paired with BANK, and HOTEL with SALOON.
        for (var n = 0; n < 3; n++)
        {
            plot.Put(Stores[n], 10.6f, 6 + n * 10, 55);
            plot.Put(Stores[(n + 1) % 3], -10.6f, 14 + n * 10, -55);
        }
        plot.Put(WaterTower, 9.5f, 36);
        plot.Put(WaterTower, -10, 4, 30, 0.8f);
    }

    static void Gorge(Plot plot)
    {
        // Mesas stand about 13 from the centre here, against 19 or more in Furnish, which makes
        // the walls of the gorge. The two shapes alternate and are swapped on the other side,
        // while turns and scales vary with n to hide the repetition.
        for (var n = 0; n < 4; n++)
        {
            plot.Put(Mesas[n % 2], 12.8f + n % 2, 6 + n * 9, n * 70, 0.85f + n % 3 * 0.08f);
            plot.Put(Mesas[1 - n % 2], -13.4f + n % 2, 7 + n * 9, n * 110, 0.95f - n % 3 * 0.06f);
        }
    }

    static void Railway(Plot plot)
    {
        // Sites run along the whole line of the trestle every 4, the same spacing as its legs.
        for (var x = -20; x <= 20; x += 4) plot.Site(x, CrossingZ, 2);
        plot.Pen.At(0, 0, CrossingZ).Stamp(Trestle);
        // The deck ends at x = -25 and 25, so mesas centred at 27 swallow both ends.
        plot.Put(Mesas[0], -27, CrossingZ, 0, 1.2f);
        plot.Put(Mesas[0], 27, CrossingZ, 140, 1.2f);
    }

    static void TruckStop(Plot plot)
    {
        plot.KeepHomeViewOpen();
        plot.Put(Diner, -11.5f, 15, -70);
        plot.Put(DinerSign, -8, 8);
        plot.Put(Saguaro, -12, 32, 30, 0.9f);
        plot.Put(WaterTower, 10.5f, 14);
        plot.Put(Hoodoo, 10, 28, 40, 1.1f);
    }
}
