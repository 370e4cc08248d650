/*
 * Registers bursts of coins, gems and jewels, each with a ParticleSystemTarget. The jewels are
 * meshes in the world. Coins and gems are simulated with pixels for units, and ParticlePictures
 * copies each particle onto the canvas picture of the same index.
 */
using static Kickstand.Content.Sprays;

namespace Kickstand.Content;

/// <summary>Coins and gems that burst out and then fly to where they are counted.</summary>
static class FlightEffects
{
    /// <summary>
    /// Count sets both the burst and the number of pictures, as a particle without a picture would
    /// not be seen.
    /// </summary>
    const int Count = 14, AbovePopups = 150;
    const float SpriteSize = 60;

    /// <summary>Shows each particle, whose position is a pixel, as one of its child pictures.</summary>
    sealed class ParticlePictures(Emitter emitter) : Component
    {
        protected override void OnLateUpdate()
        {
            for (var n = 0; n < Transform.Children.Length; n++)
            {
                var (picture, isAlive) = (Transform.Children[n], n < emitter.Particles.Length);
                // With 10 of 14 particles left, pictures 10 to 13 shrink to nothing instead of
                // being removed.
                picture.LocalScale = new(isAlive ? emitter.Style.SizeOf(emitter.Particles[n]) : 0);
                if (isAlive) picture.Position = emitter.Particles[n].Position with { Z = 0 };
            }
        }
    }

    public static void Register()
    {
        Templates.Add("Effect/gold/gold", root => BuildOnScreen(root, "coin"));
        Templates.Add("Effect/gold/gem", root => BuildOnScreen(root, "gem"));
        Templates.Add("Effect/Diamonds/Diamonds", root =>
        {
            var jewels = Debris(Motes.Jewel, 15, 0.48f, 10, 0xB45CFF, 0xD79EFF);
            root.Object.Add(new Emitter(jewels with { Space = ParticleSpace.World }));
            root.Object.Add(new ParticleSystemTarget { SpeedSmoothness = 3 });
        });
    }

    static void BuildOnScreen(Transform root, string sprite)
    {
        // Speeds are shares of the screen's width, so the burst spreads alike at any resolution.
        var emitter = root.Object.Add(new Emitter(new()
        {
            Space = ParticleSpace.World, IsUnscaled = true, Burst = Count, Direction = Vector3.Forward, Spread = 90, Drag = 4,
            Speed = (0.25f * Screen.Width, 1.3f * Screen.Width), Lifetime = (0.8f, 0.95f), Size = (0.8f, 1.1f),
            SizeOverLife = [0.3f, 1, 1, 1, 0.8f, 0.6f],
        }));
        root.Object.Add(new ParticleSystemTarget { SpeedSmoothness = 6, Speed = 1.5f });

        var canvas = Rect.Create("pictures", root).WithCanvas(AbovePopups).With(new ParticlePictures(emitter));
        // Starts at zero so that no picture shows before its particle exists.
        for (var n = 0; n < Count; n++) canvas.Icon(sprite, sprite, SpriteSize).LocalScale = Vector3.Zero;
    }
}
