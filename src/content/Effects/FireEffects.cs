/*
 * Registers explosions, a rocket's trail, the smoke and fire of machines, and the grenade. Most go
 * through Effect, which gives every layer an emitter of its own; the grenade goes to Templates
 * directly, as it also needs a model, a shadow and a fuse. Fireball, Burning and Smoke supply
 * layers that the entries resize or override, so a change to one of them reaches several effects.
 */
using static Kickstand.Content.Sprays;

namespace Kickstand.Content;

/// <summary>Explosions, rockets and burning machines.</summary>
static class FireEffects
{
    /// <summary>Big enough to swallow a boss far ahead; from nearer than this it looks no bigger.</summary>
    const float FireballDistance = 17;

    /// <summary>A grenade bursts on a rider, who must be seen again at once; elsewhere the blaze lingers.</summary>
    const float BlazeSeconds = 0.7f, BlazeOnARiderSeconds = 0.3f;

    static readonly int[] Soot = [0x6F6A8C, 0x918CAD, 0x575272];

    static readonly Model Grenade = new(pen =>
    {
        pen.Paint(Palette.Rubber).Glossy().Ball(0.46f, 12);
        pen.Paint(Palette.Danger).Glowing().Torus(0.45f, 0.07f, 12, 4);
        pen.Paint(Palette.Chrome).At(0, 0.48f, 0).Cylinder(0.13f, 0.16f, 8);
    });

    public static void Register()
    {
        // Drift moves the node that holds the layers. Its speed of 19 fades by a drag of 1.2 a
        // second, so the fire travels at most 19 / 1.2, about 16 units.
        Effect.Add<Drift>("baozha", () => Fireball(1), new(0, 0.7f, 0));
        Effect.Add("baozha02", () => Fireball(0.75f, BlazeOnARiderSeconds));
        // World space leaves the puffs where they were born, so the moving rocket draws a line of
        // them.
        Effect.Add("trail", () =>
        [
            Clouds(0.8f, 0.5f, 0xFFFFFF) with { Rate = 80, Speed = (0, 0.6f), Space = ParticleSpace.World },
            Flash(Motes.Pow, 1.1f, 0.08f) with { Rate = 30 },
        ], new(0, 0, -0.3f));
        // Replaces the rise of Smoke with a stream mostly to the rear, at 3 to 4 instead of the
        // 1.1 to 1.8 that a size of 0.45 would give.
        Effect.Add("SmokeDarkSoftTrail",
            () => [Smoke(0.45f, 12) with { Direction = new(0, 0.3f, -1), Speed = (3, 4) }], new(0, 0.6f, -0.7f));
        Effect.Add("smoulder", () =>
        [
            Smoke(1.2f, 7) with { Prominence = 1 },
            Burning(0.7f) with { Reach = new(0.7f), ClosestLook = 10 },
        ]);
        Effect.Add("boss_smoke", () => [Smoke(1.4f, 14)], new(0, 1.8f, 0));
        Effect.Add("boss_fire", () =>
        [
            Smoke(1.7f, 14),
            Burning(1) with { Reach = new(1.2f, 0.2f, 0.7f) },
        ], new(0, 2, 0));
        Templates.Add("Effect/ITO/grenade", root =>
        {
            root.Show(Grenade).Object.Add(new Emitter(Steady(Motes.Ring, 1.5f, Palette.Danger) with { Prominence = 0.8f }));
            root.Object.Add(new GroundShadow(1, 1));
            root.AddChild("fuse", new(0, 0.65f, 0)).Object.Add(new Emitter(Flash(Motes.Pow, 0.7f, 0.1f) with { Rate = 24 }));
        });
    }

    /// <summary>
    /// The scale multiplies most lengths and speeds but neither counts nor times, so a small
    /// fireball has as many pieces and lasts as long unless blazeSeconds is shortened. The last
    /// step gives every layer the same ClosestLook: 17 at scale 1, 12.75 at 0.75.
    /// </summary>
    static IEnumerable<EmitterStyle> Fireball(float scale, float blazeSeconds = BlazeSeconds) => new[]
    {
        Clouds(2.3f * scale, 0.95f, Soot) with
        {
            Material = Behind, Burst = 9, Delay = 0.14f, Reach = new(scale), Spread = (0, 80), Speed = (3 * scale, 6 * scale),
            Drag = 3, Acceleration = new(0, 4, 0),
        },
        Shockwave(7.5f * scale, 0.2f, 0xFFF7D6) with { Material = Behind },
        Clouds(2.7f * scale, blazeSeconds, 0xFFFFFF) with
        {
            Shape = Motes.Blaze, ColorOverLife = Colors(0xFFFFFF, 0xFFFFFF, 0xFFFFFF, 0xFFB49E),
            Burst = 11, Reach = new(0.4f * scale), Spread = (20, 115), Speed = (7 * scale, 12 * scale), Drag = 6,
            Acceleration = new(0, 7, 0), Prominence = 3.5f,
        },
        Flash(Motes.Pow, 6 * scale, 0.09f) with { Material = InFront },
        Sparks(14, 26 * scale, 0xFFE14D, 0xFFFFFF) with { Size = 0.18f },
        Debris(Motes.Chip, 10, 0.34f * scale, 11, Soot),
    }.Select(layer => layer with { ClosestLook = FireballDistance * scale });

    /// <summary>
    /// The tongue's colours run from the core outward: yellow, orange, then red at the rim.
    /// </summary>
    static EmitterStyle Burning(float width) => Clouds(width, 0.35f, 0xFFFFFF) with
    {
        Shape = Motes.Tongue(0xFFE96B, 0xFFA51F, 0xF0482A),
        Rate = 18,
        Stretch = 1.9f,
        Angle = (-14, 14),
        Prominence = 1.5f,
    };

    // It rides with its machine and only drifts back, so that it never fills the camera.
    static EmitterStyle Smoke(float size, float rate) => Clouds(size, 0.7f, Soot) with
    {
        Material = Behind,
        Rate = rate,
        Reach = new(size / 4),
        Direction = new(0, 1, -0.8f),
        Spread = (0, 18),
        Speed = (size * 2.5f, size * 4),
    };
}
