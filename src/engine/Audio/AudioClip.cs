namespace Kickstand.Engine;

/// <summary>
/// A sound. Its length is known at once; its samples are made only when a host asks, which may be on any thread.
/// </summary>
public sealed class AudioClip(float length, Func<float[]> render)
{
    public const int SampleRate = 44100;

    readonly Lazy<float[]> mSamples = new(render);
    Task? mRendering;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public bool IsRendered => mSamples.IsValueCreated;

    /// <summary>Left and right samples in turn, from -1 to 1.</summary>
    public float[] Samples => mSamples.Value;

    /// <summary>Has the samples made in the background, and tells whether they are there yet.</summary>
    public bool Prepare()
    {
        mRendering ??= Task.Run(Render);
        return IsRendered;
    }

    void Render() => EngineLog.Guard(static clip => _ = clip.Samples, this);
}
