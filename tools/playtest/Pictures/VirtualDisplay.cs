using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kickstand.Playtest;

/// <summary>
/// An X server with no screen, for machines without a display. It ends with its last window, even if we are killed.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    public const string Variable = "DISPLAY";

    readonly Process mServer;
    bool mIsAdopted;

    public VirtualDisplay(bool outlivesWindows = false)
    {
        var arguments = $"-displayfd 1 -screen 0 1920x1200x24 -nolisten tcp {(outlivesWindows ? "-noreset" : "-terminate")}";
        var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        mServer = Process.Start(start)!;
        mServer.BeginErrorReadLine();
        Name = ":" + (mServer.StandardOutput.ReadLine() ?? throw new DisplayException("Xvfb did not start."));
    }

    public string Name { get; }

    /// <summary>Gives this process a display if it has none.</summary>
    public static VirtualDisplay? StartIfNeeded()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(Variable))) return null;

        var display = new VirtualDisplay { mIsAdopted = true };
        Adopt(display.Name);
        return display;
    }

    public void Dispose()
    {
        // Asked rather than killed, so that it removes its socket.
        Signals.Terminate(mServer);
        mServer.WaitForExit();
        mServer.Dispose();
        if (mIsAdopted) Adopt("");
    }

    // Native code and managed code each keep an environment of their own.
    static void Adopt(string name)
    {
        Environment.SetEnvironmentVariable(Variable, name);
        SetNativeVariable(Variable, name, 1);
    }

    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetNativeVariable(string name, string value, int overwrite);
}
