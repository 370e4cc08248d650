/*
 * Builds short sound effects out of oscillators and seeded noise. Each public method hands
 * Mix.Clip a length, a loudness and a function that adds the layers; Mix runs that function when
 * the clip is composed, then scales the whole to the loudness, so gains matter only relative to
 * each other within a clip. The private helpers make the recurring layers, and Scatter strews many
 * small ones over a span. The seeds are fixed, so a clip comes out the same each time it is
 * composed.
 */
using static Kickstand.Content.Voice;

namespace Kickstand.Content;

/// <summary>Blows, shots, crashes and machines.</summary>
static class CombatSounds
{
    /// <summary>
    /// Targets in decibels for the loudest 0.2-second window, which Mix measures as a root mean
    /// square: -12 asks for about 0.25 of full scale, -15 for 0.18 and -19 for 0.11.
    /// </summary>
    const float Loud = -12, Firm = -15, Soft = -19;

    public static AudioClip Hit() => Mix.Clip(0.45f, Loud, mix => mix
        .Add(Thump(0.25f, 240, 70), 1, room: 0.15f)
        .Add(Crack(0.09f, 2200), 1.6f, room: 0.4f)
        .Add(Struck(0.2f, 520, 1, 2.3f, 3.9f), 0.45f));

    /// <summary>A heavy blow, then a slide whistle as the rider sails off.</summary>
    public static AudioClip Knockout() => Mix.Clip(1.1f, Loud, mix => mix
        .Add(Thump(0.45f, 170, 45), 1, room: 0.3f)
        .Add(Crack(0.18f, 1400), 1.3f, room: 0.6f)
        .Add(Struck(0.6f, 410, 1, 1.5f, 2.76f, 5.4f), 0.3f, 0.02f, -0.3f, 0.4f)
        .Add(Sine(0.75f, time => 1700 - 1500 * time + 35 * MathF.Sin(time * 60)).Hold(0.08f, 0.4f), 0.16f, 0.14f, 0.4f, 0.5f));

    public static AudioClip Bump() => Mix.Clip(0.35f, Firm, mix => mix
        .Add(Thump(0.16f, 190, 80))
        .Add(Struck(0.25f, 330, 1, 1.7f, 2.9f, 4.6f), 0.5f, room: 0.3f)
        .Add(Crack(0.12f, 3200), 0.5f));

    public static AudioClip Crash() => Mix.Clip(1.5f, Loud, mix =>
    {
        // The noise decays before the overdrive, so the drive thickens its loud start and lets the
        // tail thin out.
        mix.Add(Thump(0.5f, 150, 40)).Add(Noise(0.7f).LowPass(Glide(7000, 700, 0.5f)).Decay().Overdrive(2.5f), 0.7f, room: 0.5f);
        mix.Add(Struck(0.8f, 190, 1, 1.83f, 2.71f, 4.13f, 6.4f), 0.5f, room: 0.4f);
        Scatter(mix, 0.06f, 0.9f, 12,
            (random, fade) => (Struck(0.2f, 1400 + 3400 * random.NextSingle(), 1, 1.47f, 2.1f), 0.2f * fade));
    });

    public static AudioClip Explosion() => Mix.Clip(1.9f, Loud + 1, mix =>
    {
        mix.Add(Thump(0.9f, 120, 32), 0.9f).Add(Crack(0.1f, 1800), 1.2f, room: 0.6f);
        static Voice Roar(int seed) => Noise(1.7f, seed).LowPass(Glide(4200, 200, 0.7f)).Overdrive(4).Decay();
        // Seeds 6 and 8 give each side its own noise; with one seed, both sides would carry the
        // same signal and the roar would shrink to the centre.
        foreach (var side in new[] { -1, 1 }) mix.Add(Roar(7 + side), 0.8f, pan: side * 0.6f, room: 0.4f);
        Scatter(mix, 0.15f, 1, 9, (random, fade) => (Crack(0.04f, 900 + 2500 * random.NextSingle()), 0.4f * fade));
    });

    public static AudioClip RocketLaunch() => Mix.Clip(1.2f, Firm, mix => mix
        .Add(Thump(0.2f, 210, 60), 0.7f)
        .Add(Noise(1.1f).BandPass(Glide(500, 3400, 0.9f)).Decay(0.03f, 2.5f), 1.8f, room: 0.4f)
        .Add(Saw(1, Glide(160, 720, 1.2f)).LowPass(_ => 1500).Decay(0.05f, 3), 0.2f));

    /// <summary>An engine revving up under a rush of air.</summary>
    public static AudioClip Boost() => Mix.Clip(2.6f, Firm - 2, mix =>
    {
        var revs = Glide(70, 185, 1.1f);
        // The square runs at 0.503 of the saw's pitch, a shade off the octave below, so the two
        // drift against each other instead of locking together.
        mix.Add(Saw(2.5f, revs).Plus(Square(2.5f, time => revs(time) * 0.503f), 0.7f).Overdrive(2)
            .LowPass(Glide(700, 2000, 0.5f)).Decay(0.04f, 1.8f), 0.45f);
        mix.Add(Noise(2.2f).BandPass(Glide(600, 2800, 0.5f)).Decay(0.08f, 3), 1.3f, room: 0.4f);
        mix.Add(Sine(0.4f, Glide(500, 1700, 0.35f)).Decay(0.02f, 3), 0.25f, room: 0.6f);
    });

    public static AudioClip Cannon() => Mix.Clip(0.9f, Firm, mix => mix
        .Add(Thump(0.45f, 200, 50), room: 0.3f)
        .Add(Noise(0.4f).BandPass(Glide(1500, 280, 0.2f), 3).Decay(), 2.5f, room: 0.6f));

    public static AudioClip Rotor() => Mix.Clip(2, Soft - 4, mix =>
    {
        const int Blades = 26;
        static Voice Chop(int seed) =>
            Noise(0.11f, seed).LowPass(Glide(1500, 260, 0.06f), 1.4f).Plus(Sine(0.11f, _ => 75), 0.25f).Decay(0.006f, 3);
        // The 2 is the clip's length and has to follow it. Strokes start 1/13 second apart, and
        // the last, from 1.92 to 2.03 seconds, wraps round onto the first.
        for (var blade = 0; blade < Blades; blade++) mix.Add(Chop(blade), at: 2f * blade / Blades);
    }, isLoop: true);

    public static AudioClip Strafe() => Mix.Clip(3, Firm - 2, mix =>
    {
        // The last shot starts at 2.61 seconds, which leaves the echoes time to fade. The shot's
        // number seeds its noise, so a burst doesn't repeat one sample.
        for (var shot = 0; shot < 30; shot++) mix.Add(Shot(0.12f, 1500, shot), 1, shot * 0.09f, shot % 2 * 0.4f - 0.2f, 0.35f);
    });

    public static AudioClip Pistol() => Mix.Clip(0.5f, Firm, mix => mix.Add(Shot(0.22f, 2400), room: 0.5f));

    public static AudioClip Minigun() => Mix.Clip(0.3f, Firm - 1,
        mix => mix.Add(Shot(0.09f, 1900), room: 0.3f).Add(Shot(0.1f, 1600, 2), 0.8f, 0.055f));

    public static AudioClip Blaster() => Mix.Clip(0.5f, Firm - 1, mix => mix
        .Add(Square(0.26f, Glide(2300, 220, 0.17f)).LowPass(_ => 5000).Decay(), 0.6f, room: 0.6f)
        .Add(Thump(0.12f, 300, 90), 0.6f));

    /// <summary>
    /// The centre climbs from 450 Hz to 2350 at 0.16 seconds and falls back. The 0.32 inside the
    /// sine has to match the noise's length for the sweep to end where it began.
    /// </summary>
    public static AudioClip Whoosh() => Mix.Clip(0.4f, Soft, mix => mix
        .Add(Noise(0.32f).BandPass(time => 450 + 1900 * MathF.Sin(time / 0.32f * MathF.PI), 2.5f).Hold(0.13f, 0.18f),
            room: 0.2f));

    public static AudioClip Reload() => Mix.Clip(0.6f, Firm - 1, mix => mix
        .Add(Crack(0.05f, 1800).Plus(Struck(0.05f, 700, 1, 2.6f), 0.4f))
        .Add(Crack(0.08f, 2900), 1, 0.13f, room: 0.3f)
        .Add(Thump(0.12f, 260, 120), 0.6f, 0.13f)
        .Add(Band.Bell(Score.Pitch("E6"), 0), 0.2f, 0.18f, room: 0.5f));

    public static AudioClip ShieldBreak() => Mix.Clip(1, Firm, mix =>
    {
        mix.Add(Crack(0.2f, 5200), room: 0.6f).Add(Sine(0.4f, Glide(1100, 180, 0.35f)).Decay(), 0.6f);
        Scatter(mix, 0, 0.5f, 14, (random, fade) => (Struck(0.3f, 2000 + 3200 * random.NextSingle(), 1, 1.56f), 0.25f * fade));
    });

    public static AudioClip Splash() => Mix.Clip(0.8f, Soft, mix =>
    {
        mix.Add(Noise(0.7f).BandPass(Glide(1900, 500, 0.6f), 1).Decay(0.03f, 3), room: 0.3f);
        Scatter(mix, 0.03f, 0.5f, 7,
            (random, fade) => (Sine(0.07f, Glide(200, 500 + 600 * random.NextSingle(), 0.08f)).Decay(), 0.25f * fade));
    });

    /// <summary>
    /// The pitch makes 95% of its fall in half the length, so the rest is a steady low tone.
    /// </summary>
    static Voice Thump(float seconds, float from, float to) => Sine(seconds, Glide(from, to, seconds / 2)).Decay().Overdrive(2);

    /// <summary>
    /// The pitch doubles as the seed, so cracks at different pitches don't share their noise.
    /// </summary>
    static Voice Crack(float seconds, float pitch) => Noise(seconds, (int)pitch).BandPass(_ => pitch, 0.9f).Decay();

    static Voice Shot(float seconds, float pitch, int seed = 1) =>
        Noise(seconds, seed).LowPass(Glide(pitch * 4, pitch / 3, seconds / 2)).Decay()
            .Plus(Thump(seconds * 0.7f, 280, 80), 0.6f).Overdrive(2);

    /// <summary>
    /// Strews small sounds over a span and across the speakers, each told how much strength is left, from 1 to 0.
    /// </summary>
    static void Scatter(Mix mix, float from, float to, int count, Func<Random, float, (Voice Voice, float Gain)> piece)
    {
        // Seeded by the count, so changing the number of pieces also reshuffles where they all
        // fall.
        var random = new Random(count);
        for (var n = 0; n < count; n++)
        {
            // One piece lands at random within each of the equal slots, so they come in order but
            // unevenly.
            var progress = (n + random.NextSingle()) / count;
            // Strength falls from 1 to just over 0.2. The piece draws from the same generator, so
            // changing how often it draws moves the pieces after it.
            var (voice, gain) = piece(random, 1 - progress * 0.8f);
            // Squaring crowds the pieces towards the start: in Crash, a progress of 0.5 gives 0.06
            // + 0.84 * 0.25, or 0.27 seconds.
            mix.Add(voice, gain, from + (to - from) * progress * progress, random.NextSingle() * 1.4f - 0.7f, 0.4f);
        }
    }
}
