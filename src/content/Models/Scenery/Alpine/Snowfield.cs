/*
 * Holds the alpine colours and the small models scattered or placed along the pass. Pieces for the
 * open ground start below height zero so that they stay rooted on slopes, while the guardrail and
 * snow pole carry their own distance from the road's centre. Ice is drawn by Shard and IceArch,
 * which both go through Frozen for their shared material. IceArch uses a seeded Random, so its
 * shape is the same each time it is built.
 */
namespace Kickstand.Content;

/// <summary>The trees, ice and small things of the mountains.</summary>
static class Snowfield
{
    public const int Snow = 0xF6FAFF, Berry = 0xEE4050, Needles = 0x1C9470, Log = 0xA8663C;
    const int Ice = 0x7FD6FA;

    public static readonly Model Pine = new(pen =>
    {
        pen.At(0, -0.8f, 0).Paint(0x7A4C35).Cone(0.28f, 2, 4, 0.24f);
        for (var tier = 0; tier < 3; tier++)
        {
            // Each tier is 1.55 higher and 0.45 narrower than the one below, giving radii of 1.9,
            // 1.45 and 1. The 25 degree turn keeps the points of the boughs from lining up.
            var (bough, radius) = (pen.At(0, 0.9f + tier * 1.55f, 0).Turned(0, tier * 25, 0), 1.9f - tier * 0.45f);
            bough.Gores(7, [Needles], new(radius, 0), new(radius * 0.62f, 1.05f));
            // The snow starts at 0.68 of the radius, just outside the needles at that height, so
            // it lies over them instead of sinking in.
            bough.Gores(7, [Snow], new(radius * 0.68f, 0.95f), new(0, 2.5f));
        }
    });

    public static readonly Model Rock = new(pen =>
    {
        pen.Paint(0x8792B8).Rooted(0.6f).Boulder(1, 6);
        // Halving the height makes a cap whose top, about 0.72 + 0.425, rises above the rock while
        // its sides stay within it.
        pen.At(0, 0.72f, 0).Scaled(1, 0.5f, 1).Paint(Snow).Boulder(0.85f, 6);
    });

    public static readonly Model Guardrail = new(pen =>
    {
        pen.At(5.7f, 0, 0).Paint(Log).Post(0.2f, 0.75f);
        // The rail is one Landscape.Step long and has to match the spacing at which the guardrail
        // is repeated.
        pen.At(5.6f, 0.6f, 0).Paint(Berry).Rail(0.14f, 0.28f, Landscape.Step);
        pen.At(5.65f, 0.8f, 0).Paint(Snow).Rail(0.3f, 0.12f, Landscape.Step);
    });

    public static readonly Model SnowPole = new(pen => pen.At(6.1f, 0, 0).Banded(4, 0.08f, 0.08f, 2.6f, 4, 0x2B3560, 0xFFA826));

    public static readonly Model Snowman = new(pen =>
    {
        pen.At(0, 0.6f, 0).Paint(Snow).Ball(0.95f, 9);
        pen.At(0, 1.8f, 0).Paint(Snow).Ball(0.68f, 9);
        pen.At(0, 2.35f, 0).Paint(Berry).Torus(0.42f, 0.15f, 8, 4);
        pen.Mirror(arm => arm.Paint(Log).Beam(new(0.5f, 1.9f, 0), new(1.4f, 2.6f, 0), 0.09f));
        var head = pen.At(0, 2.8f, 0);
        head.Paint(Snow).Ball(0.5f, 9);
        // The snowman faces negative z: the nose is tipped over to point that way and the eyes sit
        // on the same side.
        head.At(0, 0, -0.4f).Turned(-90, 0, 0).Paint(0xFF8A1E).Cone(0.11f, 0.55f, 5);
        head.Mirror(eye => eye.At(0.18f, 0.14f, -0.42f).Paint(Palette.Rubber).Box(0.11f, 0.11f, 0.11f));
        head.Paint(Palette.Rubber).Lathe(8, new(0.58f, 0.34f), new(0.58f, 0.4f), new(0.34f, 0.4f), new(0.38f, 0.95f));
    });

    public static readonly Model Igloo = new(pen =>
    {
        pen.Paint(Snow).Faceted().Dome(2.3f, 12);
        pen.At(0, 0.1f, -2).Turned(90, 0, 0).Paint(Snow).Faceted().Cylinder(1.15f, 1.8f, 10);
        // The glowing cylinder is narrower than the snow tunnel and set 0.05 further out, so its
        // end shows as a lit doorway.
        pen.At(0, 0.1f, -2.05f).Turned(90, 0, 0).Paint(0xFFC65E).Glowing().Cylinder(0.8f, 1.8f, 10);
    });

    public static readonly Model Crystals = new(pen =>
    {
        Shard(pen, 0.55f, 3);
        pen.Around(3, side => Shard(side.At(0, 0, 0.3f).Turned(28, 0, 0), 0.38f, 1.8f));
    });

    /// <summary>Spans the road, hung with icicles.</summary>
    public static readonly Model IceArch = new(pen =>
    {
        var random = new Random(9);
        // The spine is a half circle stretched to 8.6 on each side and 12 high, then lowered by 1
        // to bury the feet. The power of 0.7 lifts the shoulders: halfway up the circle gives
        // about 6.4 rather than 5, leaving more room over the road. Abs matters because rounding
        // can make the last point slightly negative, and a fractional power of that is NaN.
        Vector3[] spine = [.. Outlines.Arc(default, 1, 0, 180, 10)
            .Select(point => new Vector3(8.6f * point.X, 12 * MathF.Pow(MathF.Abs(point.Y), 0.7f) - 1, 0))];
        // Each ring is turned 18 degrees more than the last, 180 over ten steps, so it stays
        // square to the spine. Girth grows from 0.95 at the crown, n = 5, to 1.95 at the feet.
        // These rings draw from random before the icicles do, so altering their number also
        // changes the icicles' lengths.
        Frozen(pen, 14).Faceted().Loft([.. spine.Select((center, n) => Outlines.Ring(new(0.95f + MathF.Abs(n - 5) * 0.2f, 0), 5)
            .Select(point => center + Quaternion.Euler(0, 0, n * 18) * point * random.Between(0.85f, 1.15f)).ToArray())]);
        // Four segments around the crown carry two icicles each. Turning a shard by 180 degrees
        // makes it hang point down.
        for (var n = 3; n < 7; n++)
            foreach (var along in (float[])[0.2f, 0.7f])
                Shard(pen.At(Vector3.Lerp(spine[n], spine[n + 1], along)).Turned(180, 0, 0), 0.3f, random.Between(1.6f, 2.5f));
    });

    public static readonly Model[] SlalomFlags = [.. ((int[])[Berry, 0x2E86F0]).Select(color => new Model(pen =>
    {
        pen.Paint(color).Mirror(pole => pole.At(0.45f, -0.4f, 0).Block(0.07f, 2.3f, 0.07f));
        pen.At(0, 1.5f, 0).Paint(color).Glowing(0.3f).Box(0.9f, 0.65f, 0.04f);
    }))];

    /// <summary>
    /// The base lies 0.4 below the origin so that a shard grows out of whatever it stands on. It is
    /// widest at 55 percent of its height and closes to a point.
    /// </summary>
    static void Shard(Pen pen, float radius, float height) =>
        Frozen(pen, 4).Faceted().Lathe(5, new(radius * 0.8f, -0.4f), new(radius, height * 0.55f), new(0, height));

    /// <summary>
    /// Colour runs from deep blue at height 0 to a lightened ice colour at paleAt, so taller shapes
    /// are given a larger value to spread the fade over their height.
    /// </summary>
    static Pen Frozen(Pen pen, float paleAt) =>
        pen.Paint(Ice).Glowing(0.3f).Glossy()
            .Shaded((point, color) => Color.Lerp(Color.Hex(0x38A8F0), color.Lighter(0.45f), point.Y / paleAt));
}
