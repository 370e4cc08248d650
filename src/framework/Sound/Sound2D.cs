/*
 * Plays effects from a growing pool of sources and music from one source per track, all added to
 * the object of the component that OnCreate registers; a sound requested before that raises.
 * PlayEffect takes an idle source, or adds one, and registers it under a new id. Each update drops
 * the ids whose source has stopped, while the source stays in the pool. A change of music fades
 * the old source out and removes it while a new one fades in.
 */
namespace Kickstand.Framework;

/// <summary>Plays one music track, with cross-fades, and any number of effects from a pool of sources.</summary>
public sealed class Sound2D : Component
{
    const string EffectMuteKey = "IsSoundEffectMute", BackgroundMuteKey = "IsBackgroundMute";

    /// <summary>
    /// Only the effects still reachable by id; the buffer below holds the idle sources as well.
    /// </summary>
    static readonly Dictionary<int, AudioSource> sAudioEffectSources = [];
    static readonly List<AudioSource> sAudioEffectSourceBuffer = [];
    static Sound2D? _instance;
    static AudioSource? sAudioBackgroundSource;
    static bool? sIsSoundEffectMute, sIsBackgroundMute;
    static string sLastClipResName = "";
    static int sAutomaticId;

    public static bool IsSoundEffectMute
    {
        // Null means not read yet, so the preference is read at most once and the setter keeps
        // both in step.
        get => sIsSoundEffectMute ??= Preferences.GetInt(EffectMuteKey) == 1;
        set
        {
            Preferences.SetInt(EffectMuteKey, value ? 1 : 0);
            sIsSoundEffectMute = value;
            foreach (var source in sAudioEffectSourceBuffer) source.Mute = value;
        }
    }

    public static bool IsBackgroundMute
    {
        get => sIsBackgroundMute ??= Preferences.GetInt(BackgroundMuteKey) == 1;
        set
        {
            Preferences.SetInt(BackgroundMuteKey, value ? 1 : 0);
            sIsBackgroundMute = value;
            sAudioBackgroundSource?.Mute = value;
        }
    }

    public static int PlayEffect(string clipResName, float delay = 0) => PlayEffect(clipResName, false, delay, 1);

    /// <returns>The id that reaches this effect while it plays.</returns>
    public static int PlayEffect(string clipResName, bool isLoop, float delay, float volume)
    {
        var source = sAudioEffectSourceBuffer.Find(static source => !source.IsPlaying);
        if (source == null) sAudioEffectSourceBuffer.Add(source = NewSource());

        // An id whose effect ended this very frame must not go on to reach the new one.
        ReleaseFinished();
        // Added only after the release above: the source isn't playing yet, so the new id would be
        // dropped with the old one. Counting up first makes 1 the first id and leaves 0 for no
        // effect.
        sAudioEffectSources[++sAutomaticId] = source;

        // Nor must a fade that was meant for it.
        source.KillTweens();
        // A pooled source still has the settings of its last effect, so clip, loop, mute and
        // volume are all set anew.
        source.Clip = Resources.Load<AudioClip>(clipResName);
        (source.Loop, source.Mute, source.Volume) = (isLoop, IsSoundEffectMute, volume);
        source.Play(delay);
        return sAutomaticId;
    }

    public static void StopEffect(int id)
    {
        if (sAudioEffectSources.Remove(id, out var source)) source.Stop();
    }

    public static void StopAllEffect()
    {
        foreach (var source in sAudioEffectSources.Values) source.Stop();
        sAudioEffectSources.Clear();
    }

    public static AudioSource? QueryEffect(int id) => sAudioEffectSources.GetValueOrDefault(id);

    public static bool IsEffectPlaying(int id) => QueryEffect(id)?.IsPlaying ?? false;

    public static float GetEffectTime(int id) => QueryEffect(id)?.Time ?? 0;

    public static void PlayBackground(string clipResName, float volume, float fadeInDuration, float lastFadeoutDuration)
    {
        if (sAudioBackgroundSource is { } last)
        {
            // The same track plays on untouched, even if another volume is asked for. After
            // StopBackground it starts afresh.
            if (last.IsPlaying && sLastClipResName == clipResName) return;

            // A fade-in still under way would work against the fade-out. The callback holds the
            // old source in a local, since the field already points to the new one by then.
            last.KillTweens();
            last.TweenVolume(0, lastFadeoutDuration).Unscaled().OnComplete(() => last.Remove());
        }

        sLastClipResName = clipResName;
        var music = sAudioBackgroundSource = NewSource();
        music.Clip = Resources.Load<AudioClip>(clipResName);
        (music.Loop, music.Mute, music.Volume) = (true, IsBackgroundMute, 0);
        music.TweenVolume(volume, fadeInDuration).Unscaled();
        music.Play();
    }

    public static void StopBackground()
    {
        // Stops without a fade and keeps the source, which the next PlayBackground removes.
        sAudioBackgroundSource?.Stop();
        sLastClipResName = "";
    }

    protected override void OnCreate()
    {
        _instance = this;
        Object.Add<AudioListener>();
    }

    protected override void OnUpdate() => ReleaseFinished();

    static void ReleaseFinished()
    {
        // Removing entries inside the loop is allowed here: Dictionary.Remove doesn't invalidate a
        // running enumeration, whereas adding would.
        foreach (var (id, source) in sAudioEffectSources)
            if (!source.IsPlaying) sAudioEffectSources.Remove(id);
    }

    static AudioSource NewSource() =>
        _instance?.Object.Add<AudioSource>() ?? throw new InvalidOperationException("Sound needs the application root.");
}
