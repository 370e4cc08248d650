namespace Kickstand.Engine;

/// <summary>One playing of a clip, as the mixer hears it. Its loudness glides, since a jump would click.</summary>
sealed class Voice(AudioSource source)
{
    const float GlidePerSample = 1 / (0.012f * AudioClip.SampleRate);

    readonly AudioClip mClip = source.Clip!;
    readonly int mPlayCount = source.PlayCount;
    readonly double mEndTime = Clock.ExactRealTime - source.Elapsed + source.Clip!.Length;

    // In pairs of samples; negative while it waits for its delay.
    int mPosition = (int)(source.Elapsed * AudioClip.SampleRate);

    // From the top it keeps its attack. Joined late, it fades in.
    float mGain = source.Elapsed <= 0 ? GainOf(source) : 0;
    float mGoal;
    bool mLoops, mIsStopped;

    /// <summary>Silent for good, and no longer standing for its source.</summary>
    public bool IsOver => !IsWanted && (mIsStopped ? mGain == 0 : mPosition >= mClip.Samples.Length / 2);

    bool IsWanted => source.IsPlaying && Plays(source);

    public bool Plays(AudioSource other) =>
        other == source && other.PlayCount == mPlayCount && other.Clip == mClip && !mIsStopped;

    public void Follow()
    {
        if (IsWanted) (mGoal, mLoops) = (GainOf(source), source.Loop);

        // The speakers lag behind the game's clock, so a sound that has simply run its length may ring out.
        else if (mLoops || Clock.ExactRealTime < mEndTime) (mGoal, mIsStopped) = (0, true);
    }

    public void AddTo(Span<float> output)
    {
        var samples = mClip.Samples;
        for (var at = 0; at < output.Length; at += 2, mPosition++)
        {
            mGain = Scalar.MoveTowards(mGain, mGoal, GlidePerSample);
            if (mLoops && mPosition > 0 && samples.Length > 1) mPosition %= samples.Length / 2;
            if (mPosition < 0 || mPosition >= samples.Length / 2) continue;

            output[at] += samples[2 * mPosition] / AudioClip.FullScale * mGain;
            output[at + 1] += samples[2 * mPosition + 1] / AudioClip.FullScale * mGain;
        }
    }

    static float GainOf(AudioSource source) =>
        source.Mute || !source.IsRunning || !AudioListener.IsPresent ? 0 : Scalar.Clamp01(source.Volume) * AudioListener.Volume;
}
