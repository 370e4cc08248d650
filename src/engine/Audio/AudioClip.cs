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

    /// <summary>Music, as against the effects, which last a few seconds.</summary>
    const float LongSeconds = 10;

    readonly Lazy<short[]> mSamples = new(() => Array.ConvertAll(render(), level => short.CreateSaturating(level * FullScale)));
    Task? mRendering;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public bool IsRendered => mSamples.IsValueCreated;

    /// <summary>Left and right samples in turn.</summary>
    public short[] Samples => mSamples.Value;

    /// <summary>
    /// Has every clip among the resources made in the background. A long clip's mix takes tens of megabytes that are
    /// garbage once it is done, so the long ones are made in turn on a thread of their own, and their garbage is let go
    /// before the next. Made side by side, they raised the game's peak memory by a tenth.
    /// </summary>
    public static void PrepareAll()
    {
        var clips = Resources.Paths.Where(path => path.StartsWith(Folder, StringComparison.Ordinal))
            .Select(Resources.TryLoad<AudioClip>).OfType<AudioClip>().ToList();
        foreach (var clip in clips.Where(clip => clip.Length < LongSeconds)) clip.Prepare();

        var music = clips.Where(clip => clip.Length >= LongSeconds).ToList();
        var making = Task.Factory.StartNew(() => music.ForEach(clip => clip.RenderAndLetGo()), TaskCreationOptions.LongRunning);
        foreach (var clip in music) clip.mRendering ??= making;
    }

    /// <summary>Has the samples made in the background, and tells whether they are there yet.</summary>
    public bool Prepare()
    {
        mRendering ??= Task.Run(Render);
        return IsRendered;
    }

    void Render() => EngineLog.Guard(static clip => _ = clip.Samples, this);

    void RenderAndLetGo()
    {
        Render();
        GC.Collect();
    }
}
