/*
 * Holds the canyon's colours and its rocks, plants and fence. Mesas and Hoodoo come from Stack,
 * which turns a profile of radius and height into layered rings, while Arch bends rings along a
 * spine and colours them by height. Both draw on Strata, whose length limits the number of layers.
 * Random numbers are seeded per model, so each rock keeps its shape from one build to the next.
 */
namespace Kickstand.Content;

/// <summary>The rocks and plants of the canyon.</summary>
static class Desert
{
    public const int Rust = 0xD65F3C, Cream = 0xFFEBC8, Wood = 0x9C5F38, Cactus = 0x3FBA62;
    /// <summary>
    /// Both the fence's rail length and the spacing used when it is laid along the road, so a new
    /// value keeps the fence closed.
    /// </summary>
    public const float Fencing = 4;

    /// <summary>
    /// Stack takes one colour per layer, so a profile may have at most eight points for these seven
    /// colours; a ninth would index past the end. It must also stay above Mesas and Hoodoo, because
    /// static fields are initialised in the order they are written.
    /// </summary>
    static readonly int[] Strata = [0xD9703F, 0xC24E38, 0xF09A5A, 0xD65F3C, 0xFFC98A, 0xCF5539, 0xE87D48];

    public static readonly Model[] Mesas =
    [
        Stack(1, 8, new(7.4f, -2), new(5.6f, 2), new(5, 4.4f), new(5.1f, 5.4f), new(4.6f, 8.4f),
            new(4.8f, 9.2f), new(4.6f, 11.4f), new(3.9f, 12)),
        Stack(2, 7, new(7, -2), new(5, 3), new(4.1f, 6), new(4.3f, 7.4f), new(3.6f, 11.6f),
            new(3.8f, 12.6f), new(3.4f, 16), new(2.6f, 16.8f)),
    ];

    /// <summary>
    /// The waist narrows to 0.55 just below a cap of 1.6, which gives the look of a balanced
    /// boulder.
    /// </summary>
    public static readonly Model Hoodoo =
        Stack(3, 6, new(2.2f, -0.8f), new(1.3f, 1.4f), new(0.9f, 3.2f), new(1.2f, 4),
            new(0.6f, 5.6f), new(0.55f, 6.3f), new(1.6f, 6.9f), new(1.1f, 8));

    /// <summary>Spans the road, in level layers of rock.</summary>
    public static readonly Model Arch = new(pen =>
    {
        const int Sides = 6;
        var random = new Random(5);
        // A Terrain is borrowed for its height bands: seven upper limits are paired with the seven
        // Strata colours, and 99 lies far above the arch. Because colour depends on height alone,
        // the layers stay level while the rock curves.
        var layers = new Terrain(float.MinValue, [.. ((float[])[1.6f, 4.4f, 5.4f, 8.6f, 9.3f, 11.8f, 99]).Zip(Strata)]);
        (float X, float Y, float Girth, float Lean)[] spine =
        [
            (11.6f, -1, 5, 0), (10.2f, 3, 3.2f, 0), (9.8f, 7, 2.7f, 15), (8.2f, 10.6f, 3.2f, 50),
            (4, 11.8f, 2.1f, 80), (-0.5f, 11.6f, 1.4f, 95),
            (-4.6f, 10.6f, 1.5f, 115), (-7.8f, 8.2f, 2, 145), (-9, 4.6f, 2, 170), (-9.6f, 2, 2.8f, 180), (-11, -1, 4.4f, 180),
        ];
        // Lean turns each ring to follow the spine, from 0 at the right foot through about 90 at
        // the crown to 180 at the left foot. The rings are stored as arrays because each is used
        // by two neighbouring sections; evaluating them again would draw new random numbers and
        // tear the surface.
        Vector3[][] rings = [.. spine.Select(joint => Outlines.Ring(new(joint.Girth, 0), Sides)
            .Select(point => new Vector3(joint.X, joint.Y, 0)
                + Quaternion.Euler(0, 0, joint.Lean) * point * random.Between(0.85f, 1.1f)).ToArray())];
        foreach (var (low, high) in rings.Zip(rings.Skip(1)))
            for (var n = 0; n < Sides; n++)
            {
                // Each four-cornered patch is split into two triangles along the same diagonal,
                // and the modulo joins the last side to the first.
                layers.DrawBands(pen, [low[n], low[(n + 1) % Sides], high[(n + 1) % Sides]], 0);
                layers.DrawBands(pen, [low[n], high[(n + 1) % Sides], high[n]], 0);
            }
    });

    public static readonly Model Saguaro = new(pen =>
    {
        var green = pen.Paint(Cactus).Glowing(0.25f).Rooted(2.5f).Smooth(55);
        green.Lathe(6, new(0.34f, -0.4f), new(0.42f, 3.5f), new(0.3f, 3.9f), new(0, 4.05f));
        // One arm grows on each side, at 1.4 and at 2. The tube goes out, bends and rises, keeping
        // a radius of 0.26 until its very end, where 0.08 rounds off the tip.
        foreach (var (side, y) in ((float, float)[])[(1, 1.4f), (-1, 2)])
            green.Tube(along => along < 1 ? 0.26f : 0.08f, 5,
                new(0, y, 0), new(side * 0.8f, y, 0), new(side * 1.05f, y + 0.3f, 0),
                new(side * 1.05f, y + 1.3f, 0), new(side * 1.05f, y + 1.5f, 0));
        pen.At(0, 4, 0).Paint(0xFF6FA5).Glowing(0.4f).Cone(0.05f, 0.22f, 5, 0.2f);
    });

    public static readonly Model PricklyPear = new(pen =>
    {
        foreach (var lean in (float[])[-42, 0, 38])
        {
            // Using lean for both turns fans the pads out in depth as well as sideways. The
            // upright middle pad is set higher than the leaning ones.
            var pad = pen.Turned(0, lean, lean).At(0, lean == 0 ? 0.75f : 0.55f, 0);
            pad.Scaled(0.36f, 0.6f, 0.16f).Paint(0x6CC45C).Smooth().Ball(1, 5);
            pad.At(0, 0.55f, 0).Paint(0xFFD23F).Glowing(0.4f).Cone(0.03f, 0.18f, 4, 0.14f);
        }
    });

    public static readonly Model Stone = new(pen => pen.Paint(Rust).Rooted(0.7f).Boulder(1, 2));

    public static readonly Model Scrub = new(pen => pen.Paint(0xB9BA4C).Glowing(0.3f).Around(5, blade =>
        blade.Leaf(new(-0.12f, -0.1f, 0), new(0.12f, -0.1f, 0), new(0, 0.7f, 0.45f))));

    public static readonly Model Fence = new(pen =>
    {
        pen.At(5.65f, 0, 0).Paint(Wood).Post(0.24f, 1.15f);
        foreach (var y in (float[])[0.48f, 0.88f]) pen.At(5.55f, y, 0).Paint(0xE0A868).Rail(0.12f, 0.18f, Fencing);
    });

    /// <summary>Layers of rock through a profile of (radius, height) points.</summary>
    static Model Stack(int seed, int sides, params Vector2[] profile) => new(pen =>
    {
        var random = new Random(seed);
        // One factor per corner is reused at every level, so bulges and hollows run up the rock as
        // ribs. The heights vary by only 2 percent, enough to make the layers uneven.
        float[] ribs = [.. Enumerable.Range(0, sides).Select(_ => random.Between(0.78f, 1.08f))];
        Vector3[][] rings = [.. profile.Select(level => Outlines.Ring(level, sides)
            .Select((point, n) => point * new Vector3(ribs[n], random.Between(0.98f, 1.02f), ribs[n])).ToArray())];
        // There is one layer fewer than there are rings, and each takes the next colour from the
        // bottom up.
        for (var layer = 0; layer + 1 < rings.Length; layer++)
        {
            var (low, high, rock) = (rings[layer], rings[layer + 1], pen.Paint(Strata[layer]));
            for (var n = 0; n < sides; n++) rock.Facet(low[n], low[(n + 1) % sides], high[(n + 1) % sides], high[n]);
        }
        // Closes the open top with the last colour, which eight-point profiles also use for their
        // uppermost layer.
        pen.Paint(Strata[^1]).Face(rings[^1]);
    });
}
