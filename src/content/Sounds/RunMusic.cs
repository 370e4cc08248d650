/*
 * Writes a looping tune of 24 bars, exactly 36 seconds, in three sections of eight: riff, verse
 * and chorus. Clip lays the drums first, then the chordal parts and the lead into one mix through
 * a shared Score. The parts only add to one another, so their order doesn't matter, but each
 * line's bars have to line up with its range.
 */
using static Kickstand.Content.Band;

namespace Kickstand.Content;

/// <summary>Driving rock for the race: a riff, a verse over it, and a chorus that opens out.</summary>
static class RunMusic
{
    const float Tempo = 160;
    const int Bars = 24;

    const string Em = "E4 G4 B4", C = "C4 E4 G4", D = "D4 F#4 A4", G = "G3 B3 D4", B = "B3 D#4 F#4";

    static readonly string[] VerseChords = [Em, Em, C, D, Em, Em, C, B];
    /// <summary>
    /// The two bars of B pull back to the E minor that opens the loop.
    /// </summary>
    static readonly string[] ChorusChords = [C, D, G, Em, C, D, B, B];

    const string Riff = """
        E4 . E4 G4 - E4 A4 G4 | E4 . E4 B4 - A4 G4 D4 | E4 . E4 G4 - E4 C5 B4 | A4 - F#4 - D4 - F#4 A4
        E4 . E4 G4 - E4 A4 G4 | E4 . E4 B4 - D5 B4 A4 | G4 - E4 G4 - C5 B4 A4 | B4 - - - F#4 A4 B4 D#5
        """;

    const string Verse = """
        E5 - - B4 - E5 F#5 G5 | - - F#5 E5 D5 - B4 - | C5 - - E5 - G5 - E5 | F#5 - - D5 - - A4 -
        E5 - - B4 - E5 F#5 G5 | - - A5 G5 B5 - G5 - | A5 - G5 E5 - C5 E5 G5 | F#5 - - - - - . .
        """;

    /// <summary>
    /// A bar may open with a hold: the A5 that ends the first bar lasts five steps, into the
    /// second.
    /// </summary>
    const string Chorus = """
        G5 - - - E5 - G5 A5 | - - - - F#5 - A5 B5 | - - - - D6 - B5 A5 | G5 - E5 - - - E5 F#5
        G5 - - - E5 - G5 A5 | - - B5 - A5 - F#5 D5 | D#5 - - F#5 - - B5 - | - - - - . . . .
        """;

    public static AudioClip Clip() => Mix.Clip(Score.Seconds(Bars, Tempo), -15, mix =>
    {
        var score = new Score(mix, Tempo);
        Drums(score);
        score.Play(DrivingBass, Score.Over([.. VerseChords, .. VerseChords, .. ChorusChords], "1 1 1 1 1 1 3 1"), ..Bars, 0.36f);
        // Eight bars of chords fill sixteen, because Play starts the line over when it runs out.
        score.Play(PowerChord, Score.Over(VerseChords, "1 - . 1 - . 1 1"), ..16, 0.15f, -0.55f, 0.15f);
        score.Play(PowerChord, Score.Over(ChorusChords, "1 - - 1 - - 1 -"), 16..Bars, 0.18f, -0.55f, 0.3f);
        score.Play(Ukulele, Score.Over([.. VerseChords, .. ChorusChords], "1 2 3 2 1 2 3 2"), 8..Bars, 0.17f, 0.6f, 0.4f);
        score.Play(Pad, Score.Over(ChorusChords, "1+2+3 - - - - - - -"), 16..Bars, 0.04f, 0.4f, 0.6f);
        score.Play(Lead, Riff, ..8, 0.16f, 0.3f, 0.3f);
        // The line break keeps the last rest and the first G5 apart; fused into one word, they
        // would shift the whole chorus by a step.
        score.Play(Lead, Verse + "\n" + Chorus, 8..Bars, 0.17f, 0.1f, 0.55f);
    }, isLoop: true);

    static void Drums(Score score)
    {
        score.Play(Kick, "x . . x x . . . | x . . . x x . .", ..16, 0.7f);
        // A line needn't fill a bar: these two steps repeat as a stroke on each beat.
        score.Play(Kick, "x .", 16..Bars, 0.7f);
        score.Play(Snare, ". . x . . . x .", ..Bars, 0.5f, 0.05f, 0.3f);
        score.Play(HiHat, "x x x x x x x -", ..Bars, 0.14f, 0.35f);
        // Each section opens with a cymbal and closes with a snare fill, in bars 7, 15 and 23, on
        // top of the steady snare.
        for (var bar = 0; bar < Bars; bar += 8)
        {
            score.Play(Cymbal, "x . . . . . . .", bar..(bar + 1), 0.2f, -0.3f);
            score.Play(Snare, ". . . x x x . x", (bar + 7)..(bar + 8), 0.4f, -0.2f, 0.3f);
        }
    }
}
