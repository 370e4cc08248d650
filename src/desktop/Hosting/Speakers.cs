using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kickstand.Desktop;

/// <summary>
/// Plays the game's sound on the default device, from that device's own thread so that a long frame isn't heard.
/// </summary>
sealed unsafe class Speakers : IDisposable
{
    const int Channels = 2, BitsPerSample = 32;

    static readonly Mixer Mixer = new();

    readonly AudioStream mStream;

    Speakers()
    {
        mStream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(mStream, &Fill);
        Raylib.PlayAudioStream(mStream);
        AudioClip.PrepareAll();
    }

    /// <summary>Null on a machine without a sound device.</summary>
    public static Speakers? Open()
    {
        using (MutedConsole.OnLinux()) Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new() : null;
    }

    public void Follow(bool isPaused)
    {
        if (isPaused) Raylib.PauseAudioStream(mStream);
        else Raylib.ResumeAudioStream(mStream);
        Mixer.Follow();
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(mStream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* samples, uint frames) => Mixer.Mix(new(samples, (int)frames * Channels));
}
