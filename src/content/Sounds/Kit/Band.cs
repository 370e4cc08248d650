/*
 * Each instrument is a function that builds a fresh voice from a pitch and a length; the drums
 * ignore the pitch, and most of them the length too. Score keeps the voice for each instrument,
 * pitch and number of steps and adds it to the mix again wherever it recurs, so the same arguments
 * should give the same sound. Plus keeps the length of the voice it is called on, so the longest
 * layer comes first.
 */
using static Kickstand.Content.Voice;

namespace Kickstand.Content;

/// <summary>The instruments that the music and the jingles share.</summary>
static class Band
{
    /// <summary>
    /// The 12-millisecond burst of noise gives the attack a click; were it the first layer, the
    /// whole kick would be cut to that length.
    /// </summary>
    public static readonly Instrument Kick = (_, _) =>
        Sine(0.26f, Glide(170, 48, 0.07f)).Decay(steepness: 4)
            .Plus(Noise(0.012f).BandPass(_ => 3000).Decay(), 0.5f).Overdrive(1.6f);

    public static readonly Instrument Snare = (_, _) =>
        Noise(0.22f).HighPass(1300).LowPass(_ => 8500).Decay().Plus(Sine(0.12f, Glide(260, 180, 0.04f)).Decay(), 0.9f);

    /// <summary>
    /// The gain drops from 1 to 0.2 three times, every 10 milliseconds, then returns to 1 for the
    /// tail, so one noise sounds like several hands. At 5 milliseconds it is 0.6.
    /// </summary>
    public static readonly Instrument Clap = (_, _) =>
        Noise(0.16f, 2).BandPass(_ => 1500).Gain(time => time < 0.03f ? 1 - time % 0.01f * 80 : 1).Decay();

    /// <summary>
    /// The length follows the note, so a held stroke rings longer, like a hat left open.
    /// </summary>
    public static readonly Instrument HiHat = (_, seconds) => Noise(seconds * 0.4f, 3).HighPass(7500).Decay();

    public static readonly Instrument Shaker = (_, _) => Noise(0.09f, 4).BandPass(_ => 7000).Decay(attack: 0.02f);

    public static readonly Instrument Cymbal = (_, _) => Noise(1.6f, 5).HighPass(4500).LowPass(Glide(14000, 7000, 1)).Decay();

    /// <summary>
    /// Sounds two octaves below the written note, so the basses can read the same chords as the
    /// other parts: C4 comes out at about 65 Hz.
    /// </summary>
    public static readonly Instrument RoundBass = (pitch, seconds) =>
        Sine(seconds, _ => pitch / 4).Plus(Saw(seconds, _ => pitch / 4).LowPass(Glide(900, 300, 0.2f)), 0.6f).Decay(0.006f, 1.2f);

    public static readonly Instrument DrivingBass = (pitch, seconds) =>
        Saw(seconds, _ => pitch / 4).LowPass(Glide(1800, 420, 0.14f), 1.3f)
            .Plus(Sine(seconds, _ => pitch / 4), 0.8f).Decay(0.004f, 1);

    /// <summary>
    /// The cutoff is a multiple of the pitch, which keeps the pluck's tone alike on low and high
    /// notes.
    /// </summary>
    public static readonly Instrument Ukulele = (pitch, seconds) =>
        Square(seconds + 0.15f, _ => pitch, 0.3f).LowPass(Glide(pitch * 9, pitch * 1.6f, 0.14f)).Decay(0.003f, 4);

    /// <summary>A root and its fifth through a hot amplifier.</summary>
    public static readonly Instrument PowerChord = (pitch, seconds) =>
        Saw(seconds, _ => pitch / 2).Plus(Saw(seconds, _ => pitch * 0.7492f)).Plus(Saw(seconds, _ => pitch * 1.003f), 0.6f)
            .Overdrive(3).HighPass(140).LowPass(Glide(3600, 2000, 0.2f)).Decay(0.004f, 0.9f);

    /// <summary>
    /// Two saws 0.6% apart beat slowly, about 2.6 times a second at 440 Hz.
    /// </summary>
    public static readonly Instrument Pad = (pitch, seconds) =>
        Saw(seconds + 0.2f, _ => pitch * 0.997f).Plus(Saw(seconds + 0.2f, _ => pitch * 1.003f))
            .LowPass(_ => 1300).Hold(0.25f, 0.4f);

    public static readonly Instrument Marimba = (pitch, seconds) => Struck(0.45f + seconds / 2, pitch, 1, 4, 9.2f);

    public static readonly Instrument Bell = (pitch, seconds) => Struck(0.4f + seconds, pitch, 1, 2, 3.01f, 4.2f);

    /// <summary>
    /// Runs 0.04 seconds into the next note while letting go, which joins the melody up.
    /// </summary>
    public static readonly Instrument Whistle = (pitch, seconds) =>
        Sine(seconds + 0.04f, Vibrato(pitch)).Plus(Sine(seconds + 0.04f, Vibrato(pitch * 2)), 0.12f).Hold(0.025f, 0.08f);

    public static readonly Instrument Lead = (pitch, seconds) =>
        Square(seconds, Vibrato(pitch), 0.35f).Plus(Saw(seconds, Vibrato(pitch * 1.004f)), 0.6f)
            .LowPass(Glide(5200, 2800, 0.2f)).Decay(0.006f, 0.6f);

    public static readonly Instrument Brass = (pitch, seconds) =>
        Saw(seconds + 0.05f, Vibrato(pitch)).Plus(Saw(seconds + 0.05f, _ => pitch * 1.005f))
            .LowPass(Glide(500, 3400, 0.09f)).Decay(0.012f, 0.9f);

    // It sets in only as the note is held, as a player's does.
    static Contour Vibrato(float pitch) =>
        time => pitch * (1 + 0.008f * Scalar.InverseLerp(0.12f, 0.35f, time) * MathF.Sin(time * 5.6f * MathF.Tau));
}
