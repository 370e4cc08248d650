namespace Kickstand.Engine;

/// <summary>
/// Turns the playing sources into samples. The main thread keeps it up to date, and the sound card's draws on it.
/// </summary>
public sealed class Mixer
{
    /// <summary>Above this level the sum is squeezed, so that a pile of loud sounds never clips.</summary>
    const float Knee = 0.75f;

    readonly Lock mLock = new();
    readonly List<Voice> mVoices = [];

    /// <summary>Call after each frame.</summary>
    public void Follow()
    {
        lock (mLock)
        {
            foreach (var source in AudioSource.All)
                if (source.IsPlaying && !HasVoice(source) && source.Clip!.Prepare()) mVoices.Add(new(source));
            foreach (var voice in mVoices) voice.Follow();
            mVoices.RemoveAll(static voice => voice.IsOver);
        }
    }

    /// <summary>Writes the next left and right samples in turn.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (mLock)
            foreach (var voice in mVoices) voice.AddTo(output);

        foreach (ref var sample in output)
            if (MathF.Abs(sample) - Knee is > 0 and var excess)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }

    bool HasVoice(AudioSource source)
    {
        foreach (var voice in mVoices)
            if (voice.Plays(source)) return true;
        return false;
    }
}
