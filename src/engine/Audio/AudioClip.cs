namespace Kickstand.Engine;

/// <summary>
/// A sound. Its length is known at once; its samples are made only when a host asks, which may be on any thread.
/// </summary>
public sealed class AudioClip(float length, Func<float[]> render)
{
    public const int SampleRate = 44100;

    /// <summary>The sample that stands for a level of 1. Sixteen bits are plenty, and the music is long.</summary>
    public const float FullScale = 1 << 15;

    const string Folder = "Sound/";

    readonly Lazy<short[]> mSamples = new(() => Array.ConvertAll(render(), level => short.CreateSaturating(level * FullScale)));
    Task? mRendering;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public bool IsRendered => mSamples.IsValueCreated;

    /// <summary>Left and right samples in turn.</summary>
    public short[] Samples => mSamples.Value;

    /// <summary>Has every clip among the resources made in the background.</summary>
    public static void PrepareAll()
    {
        foreach (var path in Resources.Paths.Where(path => path.StartsWith(Folder, StringComparison.Ordinal)))
            Resources.TryLoad<AudioClip>(path)?.Prepare();
    }

    /// <summary>Has the samples made in the background, and tells whether they are there yet.</summary>
    public bool Prepare()
    {
        mRendering ??= Task.Run(Render);
        return IsRendered;
    }

    void Render() => EngineLog.Guard(static clip => _ = clip.Samples, this);
}
