/*
 * Translates sound keys into clips through two installed lookups and leaves the playing to
 * Sound2D. For effects it remembers the id that Sound2D returned, and the stop and query methods
 * go from key to id to source; music needs no id, as there is one track. The lookups must be
 * installed before the first sound, or an error is logged and nothing plays.
 */
namespace Kickstand.Framework;

/// <summary>What a sound key stands for.</summary>
public readonly record struct SoundSettings(string clipResName, bool isLoop, float delay, float volume);

/// <summary>Sound by key. A key reaches the effect that was last started under it.</summary>
public static class SampleSound2D
{
    /// <summary>
    /// An entry stays when its effect ends by itself; its id then finds nothing in Sound2D.
    /// </summary>
    static readonly Dictionary<string, int> sSoundKeys = [];

    /// <summary>The lookups, installed at start-up. They answer null for a key that they don't know.</summary>
    public static Func<string, SoundSettings?>? OnKey2Audio { get; set; }

    public static Func<string, string?>? OnKey2AudioNoParam { get; set; }

    public static bool IsSoundEffectMute { get => Sound2D.IsSoundEffectMute; set => Sound2D.IsSoundEffectMute = value; }
    public static bool IsBackgroundMute { get => Sound2D.IsBackgroundMute; set => Sound2D.IsBackgroundMute = value; }

    public static void PlayEffect(string key)
    {
        // Starting a key again doesn't stop its earlier sound: if the ids were 4 and then 5,
        // StopEffect reaches only 5.
        if (LookUp(OnKey2Audio, key) is { } sound)
            sSoundKeys[key] = Sound2D.PlayEffect(sound.clipResName, sound.isLoop, sound.delay, sound.volume);
    }

    public static void PlayEffect(string key, bool isLoop, float delay, float volume)
    {
        if (LookUp(OnKey2AudioNoParam, key) is { } clip) sSoundKeys[key] = Sound2D.PlayEffect(clip, isLoop, delay, volume);
    }

    public static void StopEffect(string key)
    {
        if (sSoundKeys.Remove(key, out var id)) Sound2D.StopEffect(id);
    }

    public static void StopAllEffect()
    {
        Sound2D.StopAllEffect();
        sSoundKeys.Clear();
    }

    /// <summary>
    /// An unknown key gives id 0, which finds no effect because Sound2D counts from 1, so the
    /// answer is false.
    /// </summary>
    public static bool IsEffectPlaying(string key) => Sound2D.IsEffectPlaying(sSoundKeys.GetValueOrDefault(key));

    public static float GetEffectTime(string key) => Sound2D.GetEffectTime(sSoundKeys.GetValueOrDefault(key));

    public static AudioSource? QueryEffect(string key) => Sound2D.QueryEffect(sSoundKeys.GetValueOrDefault(key));

    public static void PlayBackground(string key, float fadeInDuration, float lastFadeoutDuration)
    {
        // Takes only clip and volume from the settings; music loops and starts without their
        // delay.
        if (LookUp(OnKey2Audio, key) is { } sound)
            Sound2D.PlayBackground(sound.clipResName, sound.volume, fadeInDuration, lastFadeoutDuration);
    }

    public static void StopBackground() => Sound2D.StopBackground();

    /// <summary>
    /// A missing lookup answers null, just as an unknown key does, so callers need a single check.
    /// </summary>
    static T? LookUp<T>(Func<string, T?>? lookup, string key)
    {
        if (lookup != null) return lookup(key);

        EngineLog.Error("必须做一个Key转audio信息的代理！");
        return default;
    }
}
