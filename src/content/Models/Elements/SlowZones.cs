/*
 * Builds four spills that share a shape and differ in colours, details and drag. Register passes
 * each drawing method to Add, which makes one model and registers a template with a flat collider
 * and a MapElementSlowZone. The drawing methods work alike: Spill lays the puddle and the drops
 * beside it, Strew repeats a detail at the Scatter places, and some add a prop at the edge.
 */
namespace Kickstand.Content;

/// <summary>Spills that slow a rider, each centred on its origin.</summary>
static class SlowZones
{
    const float Width = 4, Length = 12, Height = 0.015f;
    const string SoundKey = "1035";

    /// <summary>Where a spill's details lie.</summary>
    static readonly Vector3[] Scatter =
    [
        new(-0.6f, 0, -4.3f), new(0.9f, 0, -3), new(-0.9f, 0, -1.6f), new(0.6f, 0, -0.2f),
        new(-0.7f, 0, 1.3f), new(0.9f, 0, 2.7f), new(-0.3f, 0, 4.3f),
    ];

    public static void Register()
    {
        Add("sand", 1.8f, DrawSand);
        Add("mud", 2.2f, DrawMud);
        Add("snow", 1.8f, DrawSnow);
        Add("oil", 1.5f, DrawOil);
    }

    /// <summary>
    /// The name makes both the template's path and the effect's name, so "mud" also needs an effect
    /// called "splash_mud".
    /// </summary>
    static void Add(string name, float drag, Action<Pen> draw)
    {
        var model = new Model(draw);
        RoadElements.Add("SlowZone/" + name, GameWorldUtils.Layer_SlowZone, root =>
        {
            // The box is 0.2 narrower than the puddle's nominal width on each side and 0.3 shorter
            // at each end, so grazing the rim doesn't count. Its top lies at Height.
            root.Show(model).Object.Add(new BoxCollider(new(Width - 0.4f, 2 * Height, Length - 0.6f)));
            root.Object.Add(new MapElementSlowZone { ITOEffectName = "splash_" + name, TriggerSoundKey = SoundKey, drag = drag });
        });
    }

    static void DrawSand(Pen pen)
    {
        Spill(pen, Color.Hex(0xDDAE5E), Color.Hex(0xF7D78A));
        // The turn varies between -15 and 14 degrees without chance: n = 0 to 3 give -15, -4, 7
        // and -12.
        Strew(pen, (spot, n) => spot.Paint(0xEBBF6E).Turned(0, n * 11 % 30 - 15, 0).Scaled(1, 0.2f, 0.45f).Dome(0.85f, 8));
        pen.At(-1, 0.11f, -3.1f).Paint(0xFF6F61).Decal(Outlines.Star(5, 0.42f, 0.17f));
        pen.At(1, 0.11f, 1.1f).Turned(0, 25, 0).Paint(0xFF8FC2).Decal(Outlines.Star(5, 0.32f, 0.13f));
        var bucket = pen.At(1.75f, 0.26f, -4.3f).Turned(0, 30, 72);
        // The bucket's cone starts at -0.2 and is 0.45 tall, so its wide end meets the white ring
        // at 0.25.
        bucket.Paint(Palette.Danger).At(0, -0.2f, 0).Cone(0.2f, 0.45f, 8, 0.28f);
        bucket.Paint(Color.White).At(0, 0.25f, 0).Torus(0.27f, 0.035f, 8, 3);
    }

    static void DrawMud(Pen pen)
    {
        Spill(pen.Glossy(0.2f), Color.Hex(0x9A6538), Color.Hex(0x6B4023));
        Strew(pen.Glossy(), (spot, n) =>
        {
            spot.Paint(0x8A5830).At(0, 0.02f, 0).Scaled(1, 1, 1.3f).Torus(0.4f + n % 3 * 0.1f, 0.06f, 9, 3);
            spot.Paint(0xA9743F).Dome(0.14f + n % 2 * 0.1f, 7);
        });
    }

    static void DrawSnow(Pen pen)
    {
        Spill(pen.Glowing(0.2f), Color.Hex(0xB5D8F7), Color.Hex(0xEDF6FF));
        // Pale blue low down turns to the pen's own white by a height of 0.25.
        var snow = pen.Paint(Color.White).Glowing(0.2f).Shaded((point, color) =>
            Color.Lerp(Color.Hex(0xC6E1FA), color, point.Y * 4));
        Strew(snow, (spot, n) => spot.Scaled(1, 0.36f, 1.2f).Dome(0.55f + n % 3 * 0.14f, 9));
        var man = snow.At(1.85f, 0, -4.2f).Turned(0, 20, -8);
        man.At(0, 0.24f, 0).Ball(0.32f, 7);
        man.At(0, 0.66f, 0).Ball(0.22f, 7);
        // Shaded(null) drops the blend by height, so that the nose and the hat keep plain paint.
        man.Shaded(null).Paint(Palette.Video).At(0, 0.66f, -0.18f).Backwards().Cone(0.055f, 0.25f, 4);
        man.Shaded(null).Paint(Palette.Danger).At(0, 0.8f, 0).Cone(0.18f, 0.3f, 6);
    }

    static void DrawOil(Pen pen)
    {
        Spill(pen.Glossy(0.25f).Glowing(0.7f), Color.Hex(0xC45CF5), Color.Hex(0x14122B));
        int[] sheens = [0x2ED3C6, 0xE05BD0, 0xF2D04B];
        Strew(pen.Glowing(0.6f), (spot, n) =>
        {
            for (var ring = 0; ring < 2; ring++)
                spot.Paint(sheens[(n + ring) % 3]).At(0, 0.03f, 0).Turned(0, n * 130, 0).Decal(
                [
                    .. Outlines.Arc(Vector2.Zero, 0.7f - ring * 0.25f, 0, 180, 6),
                    .. Outlines.Arc(new(0, -0.14f), 0.7f - ring * 0.25f, 150, 30, 4),
                ]);
        });
        // The can lies on its side with its axis at 0.27, equal to its radius, so it rests on the
        // ground.
        var can = pen.At(1.7f, 0.27f, -4.7f).Turned(0, 35, 90).Glossy();
        can.Paint(Palette.Danger).Cylinder(0.27f, 0.7f, 8);
        can.Paint(Palette.Coin).Cylinder(0.285f, 0.24f, 8);
    }

    /// <summary>A puddle with a wavy rim, in short rows so that it follows the bend of the road, and drops around it.</summary>
    static void Spill(Pen pen, Color rim, Color middle)
    {
        const int rows = 24;
        // Gives the left and right rim points of one row. Inset shrinks the puddle, for the inner
        // layer.
        Vector3[] Row(int n, float inset)
        {
            // Runs from -1 to 1 in cosine steps, so rows crowd together at the ends, where the rim
            // curves fastest.
            var along = -Scalar.Cos(180f * n / rows);
            // Reach is 0 at both ends and 1 in the middle; at n = 6 it is 0.5 to the power 0.22,
            // about 0.86. Max guards against rounding below zero, which a fractional power would
            // turn into NaN.
            var (z, reach) = (along * (Length / 2 - inset), MathF.Pow(Math.Max(0, 1 - along * along), 0.22f));
            var half = Width / 2 - inset;
            // One side waves by sine and the other by cosine at another rate, so they don't mirror
            // each other. At z 0 the left rim is at -2 and the right at 2.2.
            return [new(-reach * (half + 0.2f * MathF.Sin(z * 2.1f)), 0, z),
                new(reach * (half + 0.2f * MathF.Cos(z * 1.7f)), 0, z)];
        }

        pen.Paint(rim).At(0, 0.03f, 0).Sheet([.. Enumerable.Range(0, rows + 1).Select(n => Row(n, 0))]);
        pen.Paint(middle).At(0, 0.055f, 0).Sheet([.. Enumerable.Range(0, rows + 1).Select(n => Row(n, 0.22f))]);
        // Drops borrow the sign of x and the z of the Scatter places. At 2.4 they lie beyond the
        // rim, which waves out to 2.2 at most.
        foreach (var (n, place) in Scatter.Index())
            pen.Paint(rim).At(MathF.CopySign(2.4f, place.X), 0.03f, place.Z).Scaled(1, 1, 1.5f).Spot(0.12f + n % 3 * 0.05f, 7);
    }

    static void Strew(Pen pen, Action<Pen, int> draw)
    {
        // Replaces the place's height, which is 0 in Scatter, to lift the details off the ground.
        foreach (var (n, place) in Scatter.Index()) draw(pen.At(place with { Y = 0.05f }), n);
    }
}
