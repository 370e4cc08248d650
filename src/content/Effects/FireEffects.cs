using static Kickstand.Content.Sprays;

namespace Kickstand.Content;

/// <summary>Explosions, rockets and burning machines.</summary>
static class FireEffects
{
    static readonly int[] Soot = [0x4A4660, 0x67627E, 0x37344A];

    static readonly Model Grenade = new(pen =>
    {
        pen.Paint(Palette.Rubber).Glossy().Ball(0.46f, 12);
        pen.Paint(Palette.Danger).Glowing().Torus(0.45f, 0.07f, 12, 4);
        pen.Paint(Palette.Chrome).At(0, 0.48f, 0).Cylinder(0.13f, 0.16f, 8);
    });

    public static void Register()
    {
        Effect.Add("baozha", () => Fireball(1), new(0, 0.5f, 0));
        Effect.Add("baozha02", () => Fireball(0.55f));
        Effect.Add("trail", () =>
        [
            Flash(Motes.Bang, 0.8f, 0.08f, 0xFFC928) with { Rate = 30 },
            Flames(0.4f, 0.14f) with { Rate = 90, Space = ParticleSpace.World },
            Clouds(0.42f, 0.6f, 0xFFFFFF, 0xE4E0EE) with { Rate = 60, Speed = (0, 0.6f), Space = ParticleSpace.World },
        ], new(0, 0, -0.3f));
        Effect.Add("SmokeDarkSoftTrail", () => [Smoke(0.42f, 22)], new(0, 0.7f, -0.6f));
        Effect.Add("boss_smoke", () => [Smoke(1.1f, 18)], new(0, 1.6f, 0));
        Effect.Add("boss_fire", () =>
        [
            Smoke(1.4f, 18),
            Flames(1.1f, 0.5f) with { Rate = 34, Reach = new(0.7f, 0.2f, 0.7f), Spread = (0, 20), Speed = (2, 4), Acceleration = new(0, 0, -6) },
        ], new(0, 1.6f, 0));
        Templates.Add("Effect/ITO/grenade", root =>
        {
            root.Show(Grenade).Object.Add(new Emitter(Steady(Motes.Glow, 2.2f, Palette.Danger with { A = 0.8f })));
            root.Object.Add(new GroundShadow(1, 1));
            root.AddChild("fuse", new(0, 0.6f, 0)).Object.Add(new Emitter(Flames(0.34f, 0.3f) with { Rate = 45, Speed = 1, Space = ParticleSpace.World }));
        });
    }

    static EmitterStyle[] Fireball(float scale) =>
    [
        Flash(Motes.Pow, 6 * scale, 0.16f),
        Shockwave(9 * scale, 0.4f, 0xFFE9A8),
        Flames(2 * scale, 0.7f) with { Burst = 16, Reach = new(0.5f * scale), Spread = (0, 110), Speed = (3 * scale, 8 * scale), Drag = 5 },
        Clouds(1.5f * scale, 1.3f, Soot) with
        {
            Burst = 10, Delay = 0.16f, Reach = new(scale), Spread = (0, 70), Speed = (2 * scale, 5 * scale), Drag = 2.5f, Acceleration = new(0, 3, 0),
        },
        Sparks(16, 22 * scale, 0xFFD21F, 0xFF8A1F) with { Size = 0.16f },
        Debris(Motes.Chip, 10, 0.34f * scale, 11, Soot),
    ];

    // It rides with its machine and only drifts back, so that it never fills the camera.
    static EmitterStyle Smoke(float size, float rate) =>
        Clouds(size, 0.7f, Soot) with { Rate = rate, Reach = new(size / 4), Direction = new(0, 1, -0.8f), Spread = (0, 18), Speed = (size * 3, size * 4.5f) };
}
