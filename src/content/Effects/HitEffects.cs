using static Kickstand.Content.Sprays;

namespace Kickstand.Content;

/// <summary>Swings, blows and shots.</summary>
static class HitEffects
{
    const int White = 0xFFFFFF, Gold = 0xFFD21F, Orange = 0xFF8A1F, Aqua = 0x5CD6FF;

    public static void Register()
    {
        Effect.Add("swipe", () => [Swing(1.35f, 0.16f)], new(0, 1, 0));
        Effect.Add("sweep", () => [Swing(2, 0.2f), Swing(2, 0.24f) with { Angle = 180 }], new(0, 0.9f, 0));
        Effect.Add("hit_star", () => [Flash(Motes.Pow, 1.7f, 0.24f), Fling(Motes.Star, 7, 0.42f, 8, Gold, White), Shockwave(2.6f, 0.25f, White)]);
        Effect.Add("hit_bonk", () =>
        [
            Flash(Motes.Bang, 1.6f, 0.2f), Flash(Motes.Star, 1.2f, 0.3f, Gold), Shockwave(3, 0.3f, Gold),
            Fling(Motes.Star, 6, 0.36f, 3, Gold, Orange) with { Spread = 80, Lifetime = 0.8f },
        ]);
        Effect.Add("hit_splash", () =>
        [
            Flash(Motes.Bang, 1.8f, 0.22f, Aqua), Flash(Motes.Bang, 1.1f, 0.2f), Shockwave(2.8f, 0.3f, Aqua),
            Debris(Motes.Ember, 14, 0.2f, 6, Aqua, White, 0x2E9BFF),
        ]);
        Effect.Add("hit_spark", () => [Flash(Motes.Pow, 1, 0.14f), Sparks(10, 11, Gold, White)]);
        Effect.Add("hit", () => [Flash(Motes.Bang, 1.5f, 0.18f, 0xFF4D5E), Flash(Motes.Bang, 0.9f, 0.16f), Sparks(12, 12, Orange, White)]);
        Effect.Add("pengzhuang01", () => [Flash(Motes.Twinkle, 1.3f, 0.16f), Sparks(16, 10, Gold, Orange, White) with { Acceleration = Gravity }]);
        Effect.Add("weapon11", () =>
        [
            Flash(Motes.Pow, 1.7f, 0.12f),
            Clouds(0.6f, 0.4f, 0xE4E0EE) with { Burst = 4, Direction = Vector3.Forward, Spread = (10, 50), Speed = 3, Space = ParticleSpace.World },
        ]);
        Effect.Add("saoshedandao", () => [Tracer(0.34f, Orange), Tracer(0.16f, White)]);
        Effect.Add("saoshedibiao", () =>
        [
            Flash(Motes.Pow, 1.3f, 0.16f),
            Sparks(6, 12, Gold, Orange) with { Spread = (0, 35) },
            Clouds(0.6f, 0.55f, 0xC9C2D4, 0x9A93AD) with { Burst = 4, Spread = (0, 40), Speed = (1, 3) },
        ], new(0, 0.25f, 0));
    }

    // Timed to open as the blow lands.
    static EmitterStyle Swing(float radius, float delay) => new()
    {
        Shape = Motes.Crescent, Material = Sheer, Facing = ParticleFacing.Emitter, Delay = delay, Burst = 1, Size = radius,
        Lifetime = 0.2f, SizeOverLife = [0.75f, 1, 1.08f], ColorOverLife = FadeOut,
    };

    static EmitterStyle Tracer(float width, int rgb) => Steady(Motes.Streak, width, Color.Hex(rgb)) with
    {
        Facing = ParticleFacing.Flight,
        Stretch = 14,
        Direction = Vector3.Forward,
        Spread = 0,
        Speed = 1,
    };
}
