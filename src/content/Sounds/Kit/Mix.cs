namespace Kickstand.Content;

/// <summary>Lays voices out in time and between the speakers, and masters the result to a set loudness.</summary>
sealed class Mix(float seconds, bool isLoop)
{
    const float Ceiling = 0.89f;
    const float LoudnessWindow = 0.2f, FadeOutSeconds = 0.03f;
    const float RoomFeedback = 0.72f, RoomDamping = 0.35f;

    // Lengths that share no factor, and differ left and right, so that the echoes blur into a wide tail.
    static readonly int[][] RoomEchoes = [[1433, 1601, 1867, 2053], [1487, 1669, 1811, 2111]];

    readonly float[] mStereo = new float[2 * (int)(seconds * AudioClip.SampleRate)];
    readonly float[] mRoom = new float[(int)(seconds * AudioClip.SampleRate)];

    /// <summary>
    /// A clip that is composed when first heard. Loudness is that of its loudest moment, in decibels below full scale.
    /// </summary>
    public static AudioClip Clip(float seconds, float loudness, Action<Mix> compose, bool isLoop = false) => new(seconds, () =>
    {
        var mix = new Mix(seconds, isLoop);
        compose(mix);
        return mix.Master(loudness);
    });

    /// <summary>In a loop, what overhangs the end comes round to the start, so there is no seam.</summary>
    public Mix Add(Voice voice, float gain = 1, float at = 0, float pan = 0, float room = 0)
    {
        var start = (int)(at * AudioClip.SampleRate);
        var (left, right) = (gain * MathF.Sqrt(1 - pan), gain * MathF.Sqrt(1 + pan));
        var count = isLoop ? voice.Samples.Length : Math.Min(voice.Samples.Length, mRoom.Length - start);
        for (var n = 0; n < count; n++)
        {
            var (frame, sample) = ((start + n) % mRoom.Length, voice.Samples[n]);
            mStereo[2 * frame] += sample * left;
            mStereo[2 * frame + 1] += sample * right;
            mRoom[frame] += sample * gain * room;
        }
        return this;
    }

    float[] Master(float loudness)
    {
        foreach (var (channel, echoes) in RoomEchoes.Index())
            foreach (var length in echoes) AddEcho(channel, length, 1f / echoes.Length);

        var gain = MathF.Pow(10, loudness / 20) / LoudestMoment();
        var fade = 2 * FadeOutSeconds * AudioClip.SampleRate;
        for (var n = 0; n < mStereo.Length; n++)
        {
            var fading = isLoop ? 1 : Math.Min(1, (mStereo.Length - n) / fade);
            mStereo[n] = Ceiling * MathF.Tanh(mStereo[n] * gain / Ceiling) * fading;
        }
        return mStereo;
    }

    void AddEcho(int channel, int length, float gain)
    {
        var (line, muffled) = (new float[length], 0f);

        // A loop first hears its own ending, whose tail belongs at its start.
        var lead = isLoop ? Math.Min(mRoom.Length, AudioClip.SampleRate) : 0;
        for (var n = 0; n < lead + mRoom.Length; n++)
        {
            var (frame, echo) = ((n - lead + mRoom.Length) % mRoom.Length, line[n % length]);
            muffled += (echo - muffled) * RoomDamping;
            line[n % length] = mRoom[frame] + muffled * RoomFeedback;
            if (n >= lead) mStereo[2 * frame + channel] += muffled * gain;
        }
    }

    float LoudestMoment() =>
        mStereo.Chunk((int)(2 * LoudnessWindow * AudioClip.SampleRate))
            .Max(window => MathF.Sqrt(window.Average(sample => sample * sample)));
}
