/*
 * Writes a looping tune of 16 bars, about 36 seconds, as lines of text that Score plays into one
 * mix. Bars 0 to 7 carry the verse and bars 8 to 15 the chorus, over chords that run through both.
 */
using static Kickstand.Content.Band;

namespace Kickstand.Content;

/// <summary>An easy shuffle for the home page and the garages: a marimba has the verse, a whistle the chorus.</summary>
static class HomeMusic
{
    /// <summary>
    /// Swing delays each off-beat eighth by 0.22 of a step, about 0.06 seconds at this tempo.
    /// </summary>
    const float Tempo = 106, Swing = 0.22f;
    const int Bars = 16;

    const string C = "C4 E4 G4", Am = "A3 C4 E4", F = "F3 A3 C4", G = "G3 B3 D4", Dm = "D4 F4 A4", Em = "E4 G4 B3";

    /// <summary>
    /// One chord to a bar, so there have to be as many as Bars. The closing G leads back to the C
    /// at the loop's start.
    /// </summary>
    static readonly string[] Chords = [C, Am, F, G, C, Am, Dm, G, F, G, Em, Am, Dm, G, C, G];

    const string Verse = """
        E5 . G5 E5 - C5 D5 E5 | C5 - A4 - . . A4 C5 | F5 . A5 F5 - C5 D5 E5 | D5 - - - . G4 A4 B4
        E5 . G5 E5 - C5 D5 E5 | A5 - G5 E5 - . C5 E5 | F5 - E5 D5 - A4 C5 D5 | B4 - G4 - . . . .
        """;

    const string Chorus = """
        A5 - - G5 A5 - C6 - | B5 - - A5 G5 - D5 - | G5 - - E5 G5 - B5 - | A5 - - - - . E5 G5
        F5 - A5 - D6 - C6 A5 | B5 - G5 - A5 - B5 - | C6 - - - - - . . | . . . . . . . .
        """;

    public static AudioClip Clip() => Mix.Clip(Score.Seconds(Bars, Tempo), -15, mix =>
    {
        var score = new Score(mix, Tempo, Swing);
        score.Play(Kick, "x . . . x . . . | x . . x x . . .", ..Bars, 0.6f);
        score.Play(Clap, ". . x . . . x .", ..Bars, 0.7f, 0.1f, 0.4f);
        score.Play(Shaker, "x", ..Bars, 0.2f, 0.45f);
        score.Play(Cymbal, "x . . . . . . .", 8..9, 0.1f, -0.3f);
        score.Play(RoundBass, Score.Over(Chords, "1 - . 1 3 - 2 3"), ..Bars, 0.42f);
        score.Play(Ukulele, Score.Over(Chords, ". 1+2+3 . 1+2+3 . 1+2+3 1+2+3 1+2+3"), ..Bars, 0.13f, -0.4f, 0.3f);
        // Play starts its line at the first bar of the range, so the chords are cut to match.
        score.Play(Pad, Score.Over(Chords[8..], "1+2+3 - - - - - - -"), 8..Bars, 0.035f, 0.3f, 0.6f);
        score.Play(Marimba, Verse, ..8, 0.42f, 0.15f, 0.45f);
        score.Play(Whistle, Chorus, 8..Bars, 0.2f, 0.1f, 0.7f);
        // Fills the chorus's empty last bar with a pick-up into the verse.
        score.Play(Marimba, ". . . . G4 A4 B4 D5", 15..Bars, 0.36f, 0.15f, 0.45f);
    }, isLoop: true);
}
