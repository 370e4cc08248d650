/*
 * Register files each recipe under a fixed name, as a lambda, so its styles are built when the
 * recipe runs and not at registration. Beacon, Rising and Confetti adapt the layers of Sprays
 * through with, and Register sets rates, bursts and timing on top. Rising and Confetti ask for a
 * count of 0, so whoever uses them must set a Rate or a Burst.
 */
using static Kickstand.Content.Sprays;

namespace Kickstand.Content;

/// <summary>Pick-ups, upgrades and victory.</summary>
static class RewardEffects
{
    const int White = 0xFFFFFF, Gold = 0xFFD21F, Violet = 0xC884FF, Green = 0x78E965;

    static readonly int[] Party = [0xFF4D5E, Gold, Green, 0x2EE6FF, 0xB45CFF, White];

    public static void Register()
    {
        Effect.AddAt("Effect/Explode/Explode", () =>
            [Shockwave(1.3f, 0.16f, Violet), Fling(Motes.Twinkle, 8, 0.34f, 7, White, Violet) with { Lifetime = (0.2f, 0.3f) }]);
        Effect.AddAt("Effect/RayLight/RayLight", () => Beacon(3));
        Templates.Add("Effect/flash/flash", root =>
            root.Object.Add(new Emitter(Fling(Motes.Twinkle, 3, 0.3f, 0, White, Gold) with { Rate = 7, Spin = 90 })));
        Effect.Add("daoju", () => [.. Beacon(3.6f), Rising(Motes.Arrow, 0.45f, Green) with { Rate = 6 }], new(0, 0.9f, 0));
        // The gold ring starts 0.12 s after the white one and lasts 0.5 s, so it ends at 0.62 s,
        // when the white one has been gone since 0.45 s.
        Effect.Add("levelup", () =>
        [
            Shockwave(3.4f, 0.45f, White),
            Shockwave(3.4f, 0.5f, Gold) with { Delay = 0.12f },
            Fling(Motes.Star, 12, 0.3f, 6, Gold, White) with { Lifetime = 0.7f },
            Rising(Motes.Arrow, 0.36f, Green) with { Rate = 16, Duration = 0.6f },
            Rising(Motes.Twinkle, 0.3f, White, Gold) with { Rate = 26, Duration = 0.7f },
        ], new(0, 0.7f, 0));
        // A burst of 110 comes at once, then 24 a second for 3 s add about 72 more.
        Effect.Add("victory", () =>
        [
            Confetti with { Burst = 110, Spread = (0, 38), Speed = (4, 11) },
            Confetti with { Rate = 24, Duration = 3, Spread = (0, 25), Speed = (7, 11) },
        ], new(0, -2, 3));
    }

    static EmitterStyle[] Beacon(float size) =>
    [
        Steady(Motes.Rays, size, Color.Hex(Gold)) with { Spin = 50 },
        Steady(Motes.Glow, size * 0.6f, Color.Hex(0xFFF7B0, 0.8f)),
    ];

    /// <summary>
    /// Single values replace the random ranges of Fling, so the shapes stay unturned and move in
    /// step. Without drag, speeds of 1.56 to 2.6 carry them about 1.1 to 1.8 units in 0.7 s.
    /// </summary>
    static EmitterStyle Rising(Mesh shape, float size, params int[] rgb) => Fling(shape, 0, size, 2.6f, rgb) with
    {
        Reach = new(0.9f, 0.4f, 0.9f),
        Spread = 0,
        Drag = 0,
        Angle = 0,
        Spin = 0,
        Lifetime = 0.7f,
    };

    /// <summary>
    /// Builds a new style on each use. Its count of 0 and speed of 1 only fill Fling's parameters,
    /// as both uses replace them.
    /// </summary>
    static EmitterStyle Confetti => Fling(Motes.Paper, 0, 0.11f, 1, Party) with
    {
        Facing = ParticleFacing.Tumble,
        Reach = new(0.9f, 0.1f, 0.3f),
        Acceleration = new(0, -2.6f, 0),
        Drag = 2.4f,
        Lifetime = (2.6f, 3.6f),
        SizeOverLife = [1, 1, 1, 1, 1, 0],
    };
}
