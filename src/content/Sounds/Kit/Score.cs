namespace Kickstand.Content;

/// <summary>Makes the sound of one note from its pitch in hertz and its length in seconds.</summary>
delegate Voice Instrument(float pitch, float seconds);

/// <summary>
/// Plays written music into a mix, one word an eighth note: a note ("F#4"), a chord ("C4+E4+G4"), "x" for a drum's
/// stroke, "-" to hold or "." to rest. Bar lines are only for the reader.
/// </summary>
sealed class Score(Mix mix, float beatsPerMinute, float swing = 0)
{
    public const int StepsPerBar = 8;

    const string Scale = "C.D.EF.G.A.B";
    const int ConcertA = 57;

    readonly Dictionary<(Instrument, float, int), Voice> mNotes = [];

    public static float Seconds(int bars, float beatsPerMinute) => bars * 4 * 60 / beatsPerMinute;

    public static float Pitch(string note) =>
        440 * MathF.Pow(2, (Scale.IndexOf(note[0]) + (note.Contains('#') ? 1 : 0) + 12 * (note[^1] - '0') - ConcertA) / 12f);

    /// <summary>Plays a line from the first bar, again and again until it has filled so many bars.</summary>
    public void Play(Instrument instrument, string line, Range bars, float gain, float pan = 0, float room = 0)
    {
        var words = line.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        var first = bars.Start.Value * StepsPerBar;
        for (var step = first; step < bars.End.Value * StepsPerBar; step++)
        {
            var place = (step - first) % words.Length;
            if (words[place] is "." or "-") continue;

            var steps = 1 + words.Skip(place + 1).TakeWhile(word => word == "-").Count();
            foreach (var note in words[place].Split('+'))
                mix.Add(Note(instrument, note == "x" ? 0 : Pitch(note), steps), gain, TimeOf(step + step % 2 * swing), pan, room);
        }
    }

    /// <summary>Writes one bar of a pattern for each chord, with the digits 1 to 3 standing for the chord's notes.</summary>
    public static string Over(IEnumerable<string> chords, string pattern) => string.Join(" | ", chords.Select(chord =>
    {
        var notes = chord.Split(' ');
        return string.Concat(pattern.Select(sign => char.IsDigit(sign) ? notes[sign - '1'] : $"{sign}"));
    }));

    float TimeOf(float step) => Seconds(1, beatsPerMinute) * step / StepsPerBar;

    Voice Note(Instrument instrument, float pitch, int steps) =>
        mNotes.TryGetValue((instrument, pitch, steps), out var voice)
            ? voice
            : mNotes[(instrument, pitch, steps)] = instrument(pitch, TimeOf(steps));
}
