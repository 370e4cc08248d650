/*
 * Registers the effects of melee swings, impacts and gunfire by bare name. Each entry lists layers
 * made with Sprays or with Swing and Tracer below, and Effect turns every layer into an emitter
 * under one root.
 */
using static Kickstand.Content.Sprays;

namespace Kickstand.Content;

/// <summary>Swings, blows and shots.</summary>
static class HitEffects
{
    const int White = 0xFFFFFF, Gold = 0xFFD21F, Orange = 0xFF8A1F, Aqua = 0x5CD6FF;

    public static void Register()
    {
        // Motes.Crescent has a radius of 1, so the size given is the reach of the arc, here 1.5.
        // It opens after 0.13 seconds and is gone at 0.30.
        Effect.Add<Whoosh>("swipe", () => [Swing(1.5f, 0.13f)], new(0, 1, 0));
        // The second crescent is turned half round to cover the other side.
        Effect.Add<Whoosh>("sweep", () => [Swing(2.1f, 0.18f), Swing(2.1f, 0.18f) with { Angle = 180 }], new(0, 0.9f, 0));
        Effect.Add("hit_star", () => [Flash(Motes.Pow, 1.25f, 0.13f), Fling(Motes.Star, 7, 0.45f, 8, Gold, 0xFFF3A0)]);
        Effect.Add("hit_bonk", () =>
        [
            Flash(Motes.Bang, 1.05f, 0.12f), Flash(Motes.Star, 0.7f, 0.14f, Gold) with { Prominence = 1 },
            Fling(Motes.Star, 6, 0.38f, 4.5f, Gold) with { Spread = 80, Lifetime = 0.7f },
        ]);
        // The droplets' 0x2E9BFF is also the darker blue of Motes.Splat.
        Effect.Add("hit_splash", () =>
        [
            Flash(Motes.Splat, 1.5f, 0.16f),
            Spatter(14, 0.24f, 7, Aqua, White, 0x2E9BFF) with { Spread = (10, 100), Prominence = 0.6f },
        ]);
        Effect.Add("hit_spark", () => [Flash(Motes.Pow, 1, 0.1f), Sparks(10, 11, Gold, White)]);
        // The small untinted burst sits within the large red one, which is left showing as a rim.
        Effect.Add("hit", () =>
        [
            Flash(Motes.Bang, 1.3f, 0.16f, 0xFF4D5E), Flash(Motes.Bang, 0.7f, 0.14f) with { Prominence = 1 },
            Sparks(12, 12, Orange, White),
        ]);
        Effect.Add("pengzhuang01", () =>
            [Flash(Motes.Twinkle, 0.9f, 0.14f, 0xFFF3A0), Sparks(16, 10, Gold, Orange, White) with { Acceleration = Gravity }]);
        // A spread that starts at 40 leaves the middle clear, so the smoke opens round the line of
        // fire.
        Effect.Add("weapon11", () =>
        [
            Flash(Motes.Pow, 2.2f, 0.14f),
            Clouds(0.8f, 0.35f, White) with { Burst = 4, Direction = Vector3.Forward, Spread = (40, 80), Speed = 4 },
        ]);
        Effect.Add("saoshedandao", () => [Tracer()]);
        Effect.Add("saoshedibiao", () =>
        [
            Clouds(0.8f, 0.5f, 0xE4E0EE) with { Material = Behind, Burst = 4, Spread = (0, 30), Speed = (1, 4) },
            Flash(Motes.Pow, 1.5f, 0.2f),
            Sparks(6, 12, Gold, Orange) with { Spread = (0, 35) },
        ], new(0, 0.25f, 0));
    }

    // Timed to open as the blow lands.
    static EmitterStyle Swing(float radius, float delay) => new()
    {
        Shape = Motes.Crescent, Material = Sheer, Facing = ParticleFacing.Emitter, Delay = delay, Burst = 1, Size = radius,
        Lifetime = 0.17f, SizeOverLife = [0.75f, 1, 1.08f], ColorOverLife = [Color.White, Color.White, .. FadeOut],
    };

    /// <summary>
    /// The speed of 1 gives the tongue a direction of flight to turn along, and zero spread keeps
    /// it straight.
    /// </summary>
    static EmitterStyle Tracer() => Steady(Motes.Tongue(White, Gold, Orange), 0.4f, Color.White) with
    {
        Facing = ParticleFacing.Flight,
        Stretch = 14,
        Direction = Vector3.Back,
        Spread = 0,
        Speed = 1,
    };
}
