/*
 * Composes the melodic effects, either through Run, which spaces a few notes by a fixed gap in
 * seconds, or through Score, where the fanfare needs several parts in time. Kill makes a family of
 * clips, one for each root in KillRoots.
 */
using static Kickstand.Content.Band;

namespace Kickstand.Content;

/// <summary>The tuneful sounds of taps and rewards.</summary>
static class Jingles
{
    const float Bright = -16, Light = -20;

    static readonly string[] KillRoots = ["E4", "G4", "A4", "B4", "D5"];

    /// <summary>
    /// SoundCatalogue registers one clip for each step below this. Kill's climb has four notes,
    /// which is enough for up to seven roots.
    /// </summary>
    public static int KillSteps => KillRoots.Length;

    public static AudioClip Click() => Mix.Clip(0.14f, Light, mix => mix
        .Add(Voice.Sine(0.09f, Voice.Glide(420, 900, 0.05f)).Decay())
        .Add(Voice.Noise(0.012f).BandPass(_ => 3500).Decay(), 0.5f));

    public static AudioClip Coin() => Mix.Clip(0.7f, Light + 1, mix => Run(mix, Bell, "B5 E6", 0.075f));

    public static AudioClip CoinShower() =>
        Mix.Clip(1.4f, Light + 1, mix => Run(mix, Bell, "C6 G6 E6 A6 G6 C7 A6 D7 C7 E7", 0.075f));

    public static AudioClip LevelUp() => Mix.Clip(1.3f, Bright, mix =>
    {
        Run(mix, Marimba, "C5 E5 G5 C6", 0.07f);
        // Starts where a fifth marimba note would fall, 4 * 0.07 seconds, and its tiny gap turns
        // the notes into a strummed chord.
        Run(mix, Bell, "C6 E6 G6", 0.015f, at: 0.28f, seconds: 0.5f, gain: 0.6f);
        // Rise and release add up to the full 0.6 seconds, so the hiss swells and falls without a
        // plateau.
        mix.Add(Voice.Noise(0.6f).BandPass(Voice.Glide(1500, 9000, 0.6f), 3).Hold(0.25f, 0.35f), 0.6f, room: 0.5f);
    });

    public static AudioClip Shield() => Mix.Clip(1.2f, Bright - 1, mix =>
    {
        var hum = Voice.Saw(0.7f, Voice.Glide(110, 330, 0.4f)).LowPass(Voice.Glide(300, 3000, 0.5f), 4).Hold(0.1f, 0.4f);
        mix.Add(hum, 0.5f, room: 0.6f);
        Run(mix, Bell, "E5 B5 E6", 0.08f, at: 0.2f, seconds: 0.3f);
    });

    public static AudioClip Fanfare() => Mix.Clip(2.6f, Bright + 2, mix =>
    {
        // At 250 beats a minute a step lasts 0.12 seconds. The final chord starts at 0.84 and,
        // held over the bar line for nine steps, lasts until about 1.97.
        var score = new Score(mix, 250);
        score.Play(Brass, "G4 C5 E5 G5+E5 - . E5 G5+E5+C6 | - - - - - - - -", ..2, 0.5f, 0.15f, 0.6f);
        score.Play(Brass, ". . . C4 - . . C4+G4+C3 | - - - - - - - -", ..2, 0.35f, -0.3f, 0.4f);
        score.Play(Snare, "x x x x . . x x", ..1, 0.45f, room: 0.4f);
        score.Play(Cymbal, ". . . . . . . x", ..1, 0.4f, 0.3f);
        score.Play(Kick, ". . . x . . . x", ..1, 0.9f);
    });

    /// <summary>
    /// A stab that climbs and grows with each kill of a run. It waits a moment, to leave the blow itself clear.
    /// </summary>
    public static AudioClip Kill(int step) => Mix.Clip(1.3f, Bright - 2 + step * 0.5f, mix =>
    {
        const float Wait = 0.12f, Beat = 0.09f;
        float[] climb = [1, 1.26f, 1.498f, 2];
        var root = Score.Pitch(KillRoots[step]);
        // Steps 0 to 4 run 1, 2, 2, 3 and 3 notes before the full chord, which so moves from 0.21
        // to 0.39 seconds.
        var run = climb[..(1 + (step + 1) / 2)];
        foreach (var (n, ratio) in run.Index()) mix.Add(Brass(root * ratio, Beat), 0.6f, Wait + n * Beat, room: 0.4f);
        foreach (var (n, ratio) in climb.Index())
            mix.Add(Brass(root * ratio, 0.35f), 0.4f, Wait + run.Length * Beat, n * 0.3f - 0.45f, 0.7f);
        mix.Add(Bell(root * 4, 0.3f), 0.3f, Wait + run.Length * Beat, room: 0.6f);
    });

    /// <summary>
    /// Notes are parted by exactly one space, since an empty word has no pitch to read. Struck
    /// instruments ring well beyond the given seconds, so neighbours overlap.
    /// </summary>
    static void Run(Mix mix, Instrument instrument, string notes, float gap, float at = 0, float seconds = 0.05f, float gain = 1)
    {
        foreach (var (n, note) in notes.Split(' ').Index())
            mix.Add(instrument(Score.Pitch(note), seconds), gain, at + n * gap, n % 2 * 0.5f - 0.25f, 0.4f);
    }
}
