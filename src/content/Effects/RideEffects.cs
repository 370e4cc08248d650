using static Kickstand.Content.Sprays;

namespace Kickstand.Content;

/// <summary>What a motorcycle throws out and wears: flames, dust, speed lines, shield and fever.</summary>
static class RideEffects
{
    static readonly Vector3 RearTyre = new(0, 0.08f, -0.75f), Chest = new(0, 0.9f, 0);

    // Each boost flame's core, body and tip, and what it spits.
    static readonly (int[] Colors, Func<Mesh> Spit)[] Boosts =
    [
        ([0xFFF7B0, 0xFFB01F, 0xFF4D2E], () => Motes.Streak),
        ([0xFFFFFF, 0x4DE8FF, 0x2E6BFF], () => Motes.Ring),
        ([0xFFE6FF, 0xF06BFF, 0x8A3DFF], () => Motes.Twinkle),
        ([0xF6FFC2, 0x8CF53D, 0x1FB86B], () => Motes.Disc),
        ([0xFFFFFF, 0xFFE14D, 0xFF5CA8], () => Motes.Star),
    ];

    public static void Register()
    {
        foreach (var (n, (colors, spit)) in Boosts.Index()) Effect.Add($"penhuo{n}", () => Boost(colors, spit()));

        Effect.Add("dust_coast", () => [Dust(0xFFF3D6, 0xFFFFFF)], RearTyre);
        Effect.Add("dust_canyon", () => [Dust(0xF2B27A, 0xE08F5A)], RearTyre);
        Effect.Add("dust_alpine", () => [Dust(0xFFFFFF, 0xD9EEFF), Behind(Fling(Motes.Twinkle, 0, 0.16f, 5, 0xFFFFFF), 12)], RearTyre);
        Effect.Add("dust_city", () => [Dust(0x8F8CE0, 0x6F6BC4), Behind(Sparks(0, 6, 0x2EE6FF, 0xFF5CC8), 14)], RearTyre);
        Effect.Add("splash_sand", () => Splash(0xF5D98A, 0xE3B95F), RearTyre);
        Effect.Add("splash_mud", () => Splash(0x8A5232, 0x663A26), RearTyre);
        Effect.Add("splash_snow", () => Splash(0xFFFFFF, 0xC4E3FF), RearTyre);
        Effect.Add("splash_oil", () => Splash(0x2B2747, 0x6B3DB8), RearTyre);
        Templates.Add("Effect/TireTrace/TireTrace", root => root.Object.Add(new Line { Width = 0.15f, Color = Palette.Rubber with { A = 0.4f } }));

        Effect.Add("suduxian", () => [SpeedLines()], new(0, 0, 5));
        Effect.Add("shieldrotating", () =>
        [
            Steady(Motes.Bubble, 2.4f, Palette.Boost.Lighter(0.3f)) with { Prominence = 1.2f },
            Fling(Motes.Twinkle, 0, 0.35f, 0, 0xFFFFFF) with { Rate = 7, Reach = new(1.1f) },
        ], Chest);
        Effect.Add("shieldbroken", () =>
            [Shockwave(4.5f, 0.35f, 0x8CF1FF), Debris(Motes.Chip, 22, 0.3f, 7, 0x8CF1FF, 0xFFFFFF) with { Reach = new(1), Spread = (0, 120) }], Chest);
        Effect.Add("wudi", () =>
        [
            Steady(Motes.Bubble, 2.5f, Palette.Coin) with { Prominence = 1.2f },
            Shockwave(3.2f, 0.45f, 0xFFE14D) with { Rate = 3, SizeOverLife = [0.75f, 0.92f, 1] },
            Behind(Fling(Motes.Star, 0, 0.3f, 6, 0xFFE14D, 0xFF9C00, 0xFFFFFF), 22) with { Reach = new(0.7f) },
        ], Chest);
    }

    static EmitterStyle[] Boost(int[] colors, Mesh spit) =>
    [
        Flames(0.34f, 0.2f) with
        {
            Rate = 70, Direction = Vector3.Back, Spread = (0, 6), Speed = (6, 8), ColorOverLife = Colors(colors), SizeOverLife = [0.5f, 1, 0.7f, 0.1f],
        },
        Behind(Fling(spit, 0, 0.2f, 8, colors), 16),
    ];

    static EmitterStyle Behind(EmitterStyle style, float rate) =>
        style with { Rate = rate, Direction = new(0, 0.3f, -1), Spread = (0, 24), Drag = 1, Lifetime = (0.2f, 0.36f) };

    static EmitterStyle Dust(params int[] rgb) => Behind(Clouds(0.24f, 1, rgb), 34) with { Speed = (3, 5), Reach = new(0.06f) };

    static EmitterStyle[] Splash(params int[] rgb) =>
    [
        Behind(Clouds(0.5f, 1, rgb), 36) with { Speed = (3, 5), Spread = (15, 55) },
        Debris(Motes.Puff, 6, 0.17f, 6, rgb) with { Rate = 50, Direction = new(0, 1, -0.6f), Spread = (15, 45), Lifetime = 0.5f },
    ];

    // They fly outward across the picture, and show only once they are clear of its middle.
    static EmitterStyle SpeedLines() => new()
    {
        Shape = Motes.Streak, Material = Sheer, Facing = ParticleFacing.Flight, Rate = 90, Direction = Vector3.Forward, Spread = 90,
        Speed = (10, 13), Lifetime = 0.3f, Size = (0.02f, 0.045f), Stretch = 34, Colors = [Color.White with { A = 0.75f }],
        SizeOverLife = [0, 0, 0.6f, 1, 1.2f],
    };
}
