namespace Kickstand.Engine;

/// <summary>Keeps the books of one playing sound, in real time. The host makes it heard.</summary>
public sealed class AudioSource : Component
{
    double? mStartTime;

    public static Roster<AudioSource> All { get; } = new();

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>Goes up with every <see cref="Play"/>, so that the host can tell a restart.</summary>
    public int PlayCount { get; private set; }

    /// <summary>A sound that waits for its delay counts as playing.</summary>
    public bool IsPlaying => mStartTime != null && Clip != null && (Loop || Elapsed < Clip.Length);

    /// <summary>Seconds since it began to sound; negative during its delay.</summary>
    public float Elapsed => (float)(Clock.ExactRealTime - mStartTime ?? 0);

    /// <summary>The position within the clip, in seconds.</summary>
    public float Time => IsPlaying ? Math.Max(0, Elapsed) % Clip!.Length : 0;

    public void Play(float delay = 0)
    {
        mStartTime = Clock.ExactRealTime + Math.Max(0, delay);
        PlayCount++;
    }

    public void Stop() => mStartTime = null;

    public Tween TweenVolume(float end, float duration) => Tweens.To(this, () => Volume, value => Volume = value, end, duration);

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable()
    {
        Stop();
        All.Remove(this);
    }
}
