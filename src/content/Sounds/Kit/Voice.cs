namespace Kickstand.Content;

/// <summary>A value that changes over the seconds of a sound.</summary>
delegate float Contour(float time);

/// <summary>One layer of a sound: mono samples, made by a source and then shaped in place.</summary>
sealed class Voice
{
    const float Step = 1f / AudioClip.SampleRate;

    /// <summary>No layer starts or stops faster than this, or it would click.</summary>
    const float Edge = 0.0015f;

    Voice(float seconds) => Samples = new float[(int)(seconds * AudioClip.SampleRate)];

    public float[] Samples { get; }

    float Seconds => Samples.Length * Step;

    /// <summary>Moves from one value towards another, covering most of the way in the given time.</summary>
    public static Contour Glide(float from, float to, float seconds) => time => to + (from - to) * MathF.Exp(-3 * time / seconds);

    public static Voice Sine(float seconds, Contour pitch) =>
        Oscillate(seconds, pitch, static (phase, _) => MathF.Sin(phase * MathF.Tau));

    public static Voice Saw(float seconds, Contour pitch) => Oscillate(seconds, pitch, Ramp);

    public static Voice Square(float seconds, Contour pitch, float width = 0.5f) =>
        Oscillate(seconds, pitch, (phase, step) => Ramp(phase, step) - Ramp((phase + width) % 1, step));

    public static Voice Noise(float seconds, int seed = 1)
    {
        var random = new Random(seed);
        return new Voice(seconds).Map((_, _) => random.NextSingle() * 2 - 1);
    }

    /// <summary>Something struck: sine partials at the given ratios, the higher ones softer and shorter.</summary>
    public static Voice Struck(float seconds, float pitch, params float[] ratios)
    {
        var voice = new Voice(seconds);
        foreach (var (rank, ratio) in ratios.Index())
            voice.Plus(Sine(seconds / (1 + rank * 0.7f), _ => pitch * ratio).Decay(), 1f / (1 + rank * 1.5f));
        return voice;
    }

    public Voice Plus(Voice other, float gain = 1)
    {
        for (var n = 0; n < Math.Min(Samples.Length, other.Samples.Length); n++) Samples[n] += other.Samples[n] * gain;
        return this;
    }

    public Voice Gain(Contour gain) => Map((sample, time) => sample * gain(time));

    /// <summary>Strikes and dies away to nothing by its end.</summary>
    public Voice Decay(float attack = Edge, float steepness = 5) =>
        Gain(time => MathF.Exp(-steepness * time / Seconds)).Hold(attack, Seconds / 5);

    /// <summary>Rises, stays and lets go.</summary>
    public Voice Hold(float attack, float release) =>
        Gain(time => Math.Min(1, Math.Min(time / attack, (Seconds - time) / release)));

    public Voice Overdrive(float amount) => Map((sample, _) => MathF.Tanh(sample * amount));

    public Voice LowPass(Contour cutoff, float resonance = 0.7f) => Filter(cutoff, resonance, Vector3.UnitX);

    public Voice BandPass(Contour center, float resonance = 1.5f) => Filter(center, resonance, Vector3.UnitY);

    public Voice HighPass(float cutoff) => Filter(_ => cutoff, 0.7f, Vector3.UnitZ);

    // A state-variable filter, which stays stable however fast it is swept.
    Voice Filter(Contour frequency, float resonance, Vector3 lowBandHigh)
    {
        float first = 0, second = 0;
        return Map((sample, time) =>
        {
            var g = MathF.Tan(MathF.PI * Math.Min(frequency(time) * Step, 0.45f));
            var band = (first + g * (sample - second)) / (1 + g * (g + 1 / resonance));
            var low = second + g * band;
            (first, second) = (2 * band - first, 2 * low - second);
            return Vector3.Dot(new(low, band / resonance, sample - band / resonance - low), lowBandHigh);
        });
    }

    Voice Map(Func<float, float, float> change)
    {
        for (var n = 0; n < Samples.Length; n++) Samples[n] = change(Samples[n], n * Step);
        return this;
    }

    static Voice Oscillate(float seconds, Contour pitch, Func<float, float, float> wave)
    {
        var phase = 0f;
        return new Voice(seconds).Map((_, time) =>
        {
            var step = pitch(time) * Step;
            phase = (phase + step) % 1;
            return wave(phase, step);
        });
    }

    // A sawtooth with its corner rounded over one sample each way, which keeps high notes from aliasing.
    static float Ramp(float phase, float step)
    {
        var (after, before) = (Math.Max(0, 1 - phase / step), Math.Max(0, 1 - (1 - phase) / step));
        return 2 * phase - 1 + after * after - before * before;
    }
}
