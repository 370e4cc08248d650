/*
 * Register files the recipes for everything that surrounds a moving bike, and most are anchored at
 * the rear tyre or the rider's chest. The bike faces +z, so whatever is left behind flies towards
 * -z. Trailing gives a layer that backward stream, and Dust, Splash, Boost and the fever stars
 * build on it. Since each with overrides the one before, a layer's own settings must come after
 * the call to Trailing.
 */
using static Kickstand.Content.Sprays;

namespace Kickstand.Content;

/// <summary>What a motorcycle throws out and wears: flames, dust, speed lines, shield and fever.</summary>
static class RideEffects
{
    /// <summary>
    /// Relative to the bike: the tyre's point lies 0.8 behind its centre and just above the road.
    /// </summary>
    static readonly Vector3 RearTyre = new(0, 0.1f, -0.8f), Chest = new(0, 0.95f, 0);

    // Each boost flame's core, body and edge, and what it spits.
    static readonly (int[] Colors, Func<Mesh> Spit)[] Boosts =
    [
        ([0xFFFBD6, 0xFFC21F, 0xFF5A2E], () => Motes.Drop),
        ([0xFFFFFF, 0x4DE8FF, 0x2E7BFF], () => Motes.Hoop),
        ([0xFFF0FF, 0xF77BFF, 0x9B45FF], () => Motes.Twinkle),
        ([0xFBFFE0, 0xA6F53D, 0x1FC46B], () => Motes.Bang),
        ([0xFFFFFF, 0xFFE14D, 0xFF4D9E], () => Motes.Star),
    ];

    public static void Register()
    {
        // The number in the name is the row's index in Boosts, so penhuo0 spits drops and penhuo4
        // stars. Moving a row changes the flame that a name stands for. The mesh is fetched inside
        // the recipe, not while registering.
        foreach (var (n, (colors, spit)) in Boosts.Index()) Effect.Add($"penhuo{n}", () => Boost(colors, spit()));

        Effect.Add("dust_coast", () => [Dust(0xFFF3D6, 0xFFFFFF)], RearTyre);
        Effect.Add("dust_canyon", () => [Dust(0xFFCF9E, 0xF5B07A)], RearTyre);
        Effect.Add("dust_alpine",
            () => [Dust(0xFFFFFF, 0xD9EEFF), Trailing(Fling(Motes.Twinkle, 0, 0.2f, 7, 0xFFFFFF), 12)], RearTyre);
        // The count of 0 leaves out the burst of Sparks, so only the rate of 12 a second feeds the
        // stream.
        Effect.Add("dust_city", () => [Dust(0xB4A8FF, 0x8F8CE0), Trailing(Sparks(0, 8, 0x2EE6FF, 0xFF5CC8), 12)], RearTyre);
        Effect.Add("splash_sand", () => Splash(0xFFFBE6, 0xD9963D), RearTyre);
        Effect.Add("splash_mud", () => Splash(0xE0A56E, 0xB87848), RearTyre);
        Effect.Add("splash_snow", () => Splash(0xD6ECFF, 0x7FBDFF), RearTyre);
        Effect.Add("splash_oil", () => Splash(0x7A6BD0, 0xC45CF5, 0x2ED3D0), RearTyre);
        Templates.Add("Effect/TireTrace/TireTrace",
            root => root.Object.Add(new Line { Width = 0.13f, Color = Palette.Rubber with { A = 0.3f } }));

        Effect.Add("suduxian", () => [SpeedLines(-1), SpeedLines(1)]);
        // The twinkles have no speed: they light up where they appear, within a reach of 1.1
        // around the chest, and fade there.
        Effect.Add("shieldrotating", () =>
        [
            Steady(Motes.Bubble, 2.4f, Color.White) with { Prominence = 1.2f },
            Fling(Motes.Twinkle, 0, 0.35f, 0, 0xFFFFFF) with { Rate = 7, Reach = new(1.1f) },
        ], Chest);
        Effect.Add("shieldbroken", () =>
        [
            Shockwave(4, 0.3f, 0x8CF1FF),
            Debris(Motes.Chip, 22, 0.3f, 7, 0x8CF1FF, 0xFFFFFF) with { Reach = new(1), Spread = (0, 120) },
        ], Chest);
        // Reach is set after Trailing and widens the place where stars start, so that they stream
        // from the whole rider and not from one point.
        Effect.Add("wudi", () =>
        [
            Flicker(Motes.Aura, 2.7f, swell: 0.04f) with { Prominence = 1.2f, Angle = (-14, 14) },
            Trailing(Fling(Motes.Star, 0, 0.3f, 8, 0xFFE14D, 0xFFFFFF), 14) with { Reach = new(0.9f, 0.5f, 0.3f) },
        ], Chest);
    }

    /// <summary>
    /// The flame hardly moves, as a speed of 0.1 over a life of 0.102 s is about 0.01 units. Its
    /// direction matters all the same, since it faces along its flight and is stretched that way.
    /// The spit starts 1.1 further back, towards the tip of the flame.
    /// </summary>
    static EmitterStyle[] Boost(int[] colors, Mesh spit) =>
    [
        Flicker(Motes.Tongue(colors), 0.38f, swell: 0.2f) with
        {
            Facing = ParticleFacing.Flight, Direction = Vector3.Back, Spread = 0, Speed = 0.1f, Stretch = 4.2f,
        },
        Trailing(Fling(spit, 0, 0.22f, 8, colors), 14) with { Origin = new(0, 0, -1.1f) },
    ];

    /// <summary>
    /// Replaces the lifetime, drag, direction and spread that the style came with. The 1 second
    /// that Dust and Splash pass to Clouds therefore has no effect: their puffs live 0.22 to 0.36
    /// s.
    /// </summary>
    static EmitterStyle Trailing(EmitterStyle style, float rate) =>
        style with { Rate = rate, Direction = new(0, 0.12f, -1), Spread = (0, 16), Drag = 1, Lifetime = (0.22f, 0.36f) };

    /// <summary>
    /// Clouds sets no speed, so it is given here. At 24 a second, some five to nine puffs are alive
    /// at a time.
    /// </summary>
    static EmitterStyle Dust(params int[] rgb) =>
        Trailing(Clouds(0.34f, 1, rgb), 24) with { Material = Behind, Speed = (5, 7), Prominence = 0.4f };

    // A bow wave to either side, which leaves the rider in plain view.
    static EmitterStyle[] Splash(params int[] rgb) =>
    [
        Trailing(Clouds(0.75f, 1, rgb), 30) with { Material = Behind, Speed = (3, 6), Spread = (15, 50), Prominence = 0.9f },
        .. new[] { -1, 1 }.Select(side => Spatter(5, 0.3f, 7, rgb) with
        {
            Rate = 34, Origin = new(side * 0.15f, 0, 0.5f), Direction = new(side, 1, -0.7f), Spread = (0, 22),
        }),
    ];

    // They rush past one side of the camera, level with the road, and leave the middle clear.
    static EmitterStyle SpeedLines(int side) => new()
    {
        Shape = Motes.Streak, Material = Sheer, Facing = ParticleFacing.Flight, Rate = 40, Origin = new(side * 0.95f, 0.5f, 5),
        Reach = new(0.2f, 2.2f, 0.2f), Direction = new(0, -0.2f, -1), Spread = 0, Speed = (10, 13), Lifetime = 0.3f,
        Size = (0.03f, 0.055f), Stretch = 40, Colors = [Color.White with { A = 0.8f }], ColorOverLife = FadeInOut,
    };
}
