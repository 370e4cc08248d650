using System.Runtime.InteropServices;

namespace Kickstand.Desktop;

/// <summary>
/// While it lives, what native code prints as errors is lost. Linux's sound libraries print pages when they find no card.
/// </summary>
sealed class MutedConsole : IDisposable
{
    const int Errors = 2;

    readonly int mSaved = Duplicate(Errors);

    MutedConsole()
    {
        using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        Redirect((int)nowhere.DangerousGetHandle(), Errors);
    }

    public static MutedConsole? OnLinux() => OperatingSystem.IsLinux() ? new() : null;

    public void Dispose()
    {
        Redirect(mSaved, Errors);
        Close(mSaved);
    }

    [DllImport("libc", EntryPoint = "dup")]
    static extern int Duplicate(int file);

    [DllImport("libc", EntryPoint = "dup2")]
    static extern int Redirect(int to, int file);

    [DllImport("libc", EntryPoint = "close")]
    static extern int Close(int file);
}
