using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kickstand.Engine;

/// <summary>An ffmpeg process that pipes out raw frames. It is held back by the pipe, so it decodes only what is shown.</summary>
public sealed class VideoDecoder : IDisposable
{
    public const int FrameRate = 30;

    readonly Process mProcess;
    readonly Texture mTarget;
    readonly byte[] mFrame;
    Task<int> mReading;

    VideoDecoder(Process process, Texture target)
    {
        (mProcess, mTarget, mFrame) = (process, target, new byte[target.Pixels.Length * sizeof(uint)]);
        mReading = ReadFrame();
    }

    /// <summary>Where ffmpeg is on the PATH, or null. The working folder is never searched.</summary>
    public static string? Program => (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
        .Where(Path.IsPathRooted)
        .Select(folder => Path.Combine(folder, OperatingSystem.IsWindows() ? "ffmpeg.exe" : "ffmpeg"))
        .FirstOrDefault(File.Exists);

    public bool HasEnded => mReading.IsCompleted && !HasFrame;

    bool HasFrame => mReading.IsCompletedSuccessfully && mReading.Result == mFrame.Length;

    public static VideoDecoder? Start(string file, Texture target, bool loops)
    {
        if (Program is not { } program) return null;

        try
        {
            var start = new ProcessStartInfo(program, Arguments(file, $"{target.Width}:{target.Height}", loops));
            start.RedirectStandardOutput = start.CreateNoWindow = true;
            return new(Process.Start(start)!, target);
        }
        catch (Win32Exception failure)
        {
            EngineLog.Warning($"The video decoder didn't start: {failure.Message}");
            return null;
        }
    }

    public bool TryShowNextFrame()
    {
        if (!HasFrame) return false;

        mFrame.CopyTo(MemoryMarshal.AsBytes(mTarget.Pixels.AsSpan()));
        mTarget.MarkChanged();
        mReading = ReadFrame();
        return true;
    }

    public void Dispose()
    {
        mProcess.Kill();
        mProcess.StandardOutput.Dispose();
        mProcess.Dispose();
    }

    // The format is fixed, since a downloaded file could otherwise be a playlist that names other files.
    static string[] Arguments(string file, string size, bool loops) =>
    [
        "-nostdin", "-loglevel", "quiet", "-threads", "1", "-stream_loop", loops ? "-1" : "0",
        "-f", "mp4", "-i", "file:" + Path.GetFullPath(file),
        "-vf", $"fps={FrameRate},scale={size}:force_original_aspect_ratio=increase,format=rgba,crop={size},vflip",
        "-an", "-f", "rawvideo", "pipe:1",
    ];

    Task<int> ReadFrame() =>
        mProcess.StandardOutput.BaseStream.ReadAtLeastAsync(mFrame, mFrame.Length, throwOnEndOfStream: false).AsTask();
}
