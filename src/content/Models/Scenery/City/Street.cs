/*
 * Holds the city's neon palette and the models that City sets along and across the road. Each
 * model is a recipe run on a Pen: calls such as At, Paint and Glowing prepare a pen, and the last
 * call in a chain draws with it. Blade makes the upright signs from a word and a colour, while the
 * other models are written out in place. Colours are packed RGB numbers, and Towers uses the neon
 * ones too.
 */
namespace Kickstand.Content;

/// <summary>The lights, signs and bridges of the city.</summary>
static class Street
{
    public const int Night = 0x241F5C, Magenta = 0xFF4FC3, Amber = 0xFFC64A, Aqua = 0x4FD2FF, Lime = 0x8CFF7A;
    /// <summary>
    /// LampLit in City places its pools of light by this number as well, so lamps and light change
    /// together.
    /// </summary>
    public const float LampSpacing = 20;

    const int Concrete = 0x6660B0, Lacquer = 0xF0405A;

    public static readonly Model NeonBarrier = new(pen =>
    {
        // The concrete stops 0.2 short of Step, leaving a joint between pieces, while the neon on
        // top runs the full Step and reads as one line.
        pen.At(5.68f, 0.31f, 0).Paint(Concrete).Rooted(0.6f).Rail(0.36f, 0.62f, Landscape.Step - 0.2f);
        pen.At(5.68f, 0.68f, 0).Paint(Magenta).Glowing().Rail(0.16f, 0.12f, Landscape.Step);
    });

    public static readonly Model Lamp = new(pen =>
    {
        pen.Paint(0x8C86CC).Tube(0.1f, 4, new(6.1f, -1, 0), new(6.1f, 5.6f, 0), new(5.8f, 6.3f, 0), new(4.9f, 6.5f, 0));
        pen.At(4.7f, 6.42f, 0).Paint(0xFFF0C8).Glowing().Box(1, 0.26f, 0.5f);
    });

    public static readonly Model Blossom = new(pen =>
    {
        pen.Paint(Night).Cone(0.2f, 2.2f, 4, 0.12f);
        // Colour follows height: purple at y = 1.7, halfway to pink at 2.5 and wholly pink from
        // 3.3 up.
        var crown = pen.Paint(0xFF9AD8).Glowing(0.45f)
            .Shaded((point, color) => Color.Lerp(Color.Hex(0x9A45C8), color, (point.Y - 1.7f) / 1.6f));
        crown.At(0, 2.8f, 0).Ball(1.1f, 6);
        crown.At(0.7f, 2.3f, 0.2f).Ball(0.7f, 5);
    });

    /// <summary>Upright neon signs that face along the street.</summary>
    public static readonly Model[] Blades =
    [
        Blade("HOTEL", Magenta), Blade("PIZZA", Amber), Blade("CLUB", Aqua), Blade("RAMEN", Lime), Blade("DISCO", Magenta),
    ];

    public static readonly Model Hoarding = new(pen =>
    {
        pen.Paint(Concrete).Block(0.5f, 6, 0.5f);
        pen.At(0, 7, 0).Sign("TURBO", 1.25f, Night, Lime, 1);
    });

    public static readonly Model[] Hoops = [.. ((int[])[Magenta, 0xB45CFF, Aqua, 0xB45CFF]).Select(color => new Model(pen =>
    {
        Vector3[] half = [new(6.8f, 0, 0), new(7.6f, 4.6f, 0), new(6.2f, 8.2f, 0), new(3, 10, 0), new(0, 10, 0)];
        pen.Mirror(side =>
        {
            foreach (var (low, high) in half.Zip(half.Skip(1)))
            {
                // Pushing the points out by 4.5% sets the dark frame outside the neon tube, which
                // follows the unscaled path.
                side.Paint(Night).Beam(low * 1.045f, high * 1.045f, 0.55f);
            }
            side.At(0, 0, -0.3f).Paint(color).Glowing().Tube(0.2f, 4, [.. half]);
        });
    }))];

    public static readonly Model Lanterns = new(pen => pen.At(0, 9.4f, 0).Paint(Concrete).Garland(18, 1, 9, (spot, n) =>
        spot.Paint(n % 2 == 0 ? 0xFF5A4F : Amber).Glowing(0.85f)
            .Lathe(6, new(0.2f, -0.85f), new(0.45f, -0.6f), new(0.45f, -0.3f), new(0.2f, -0.05f))));

    public static readonly Model MarketGate = new(pen =>
    {
        var lacquer = pen.Paint(Lacquer).Glowing(0.4f);
        lacquer.Mirror(side => side.At(6.7f, 0, 0).Cone(0.55f, 10, 8, 0.45f));
        lacquer.At(0, 8.3f, 0).Box(15.4f, 0.55f, 0.6f);
        pen.At(0, 9.1f, -0.4f).Sign("MARKET", 0.8f, Night, Amber, 1);
        Vector2[] eaves =
        [
            new(-8.8f, 1), new(-6.5f, 0), new(6.5f, 0), new(8.8f, 1), new(6, 0.8f), new(5, 1.5f), new(-5, 1.5f), new(-6, 0.8f),
        ];
        pen.At(0, 10, 0).Turned(0, 90, 0).Paint(0x1FA5A0).Glowing(0.3f).Faceted().Extrude(2, 0, eaves);
        pen.At(0, 10, 0).Paint(Amber).Glowing().Box(13.2f, 0.16f, 2.2f);
    });

    /// <summary>Hung from one pylon on glowing stays; as long as a segment, and centred on the pen.</summary>
    public static readonly Model StayedBridge = new(pen => pen.Mirror(side =>
    {
        Vector3 foot = new(8, -2, 0), top = new(0, 19, 0);
        side.Paint(0xB9B2F0).Glowing(0.3f).Beam(foot, new(6.6f, 8, 0), 1.1f);
        side.Paint(0xB9B2F0).Glowing(0.3f).Beam(new(6.7f, 7.8f, 0), top, 1.1f);
        // Farther stays are tied higher, so they fan out without crossing. At z = 4.5 the share is
        // 0.17 and the tie is about 9.9 high; at z = 19 they are 0.73 and about 16. Dividing by 26
        // keeps the ties below the top.
        foreach (var z in (float[])[-19, -14, -9, -4.5f, 4.5f, 9, 14, 19])
            side.Paint(Aqua).Glowing().Beam(new(5.9f, 0.5f, z), Vector3.Lerp(new(6.7f, 8, 0), top, MathF.Abs(z) / 26), 0.11f);
    }));

    /// <summary>Carries the metro over the road.</summary>
    public static readonly Model Viaduct = new(pen =>
    {
        const float Deck = Landscape.CrossingHeight;
        pen.At(0, Deck - 0.6f, 0).Row(10, 8, (span, _) =>
        {
            span.Paint(Concrete).Box(8, 1.2f, 3.4f);
            span.At(0, -0.45f, 0).Paint(Aqua).Glowing().Box(8, 0.16f, 3.55f);
        });
        // An even number of piers leaves the middle open for the road, with the nearest pair 7.2
        // out. They end at Deck - 1, which is 0.2 inside the spans.
        pen.Row(6, 14.4f, (pier, _) => pier.Paint(Concrete).Walls(1.3f, Deck - 1, 2));
        pen.At(0, Deck - 0.8f, -1.9f).Sign("DOWNTOWN", 0.7f, 0x128A70, 0xFFFFFF, 1);
    });

    static Model Blade(string word, int neon) => new(pen =>
    {
        const float Pitch = 1.25f, Foot = 3.4f;
        var height = word.Length * Pitch + 0.4f;
        pen.Paint(Concrete).Block(0.2f, Foot, 0.2f);
        // Stands out 0.12 round the panel but is thinner, 0.2 against 0.3, so it shows as a border
        // and leaves the faces dark.
        pen.At(0, Foot - 0.12f, 0).Paint(neon).Glowing().Block(1.64f, height + 0.24f, 0.2f);
        pen.At(0, Foot, 0).Paint(Night).Block(1.4f, height, 0.3f);
        // Letters run down from the top. HOTEL gives a height of 6.65, which centres H at 9.225
        // and L at 4.225 and leaves a margin of 0.2 at both ends. Around repeats each letter on
        // the back.
        foreach (var (place, letter) in word.Index())
            pen.At(0, Foot + height - 0.2f - (place + 0.5f) * Pitch, 0).Paint(Color.Hex(neon).Lighter(0.4f)).Glowing()
                .Around(2, face => face.At(0, 0, -0.2f).Write($"{letter}", 0.85f));
    });
}
