using System.Runtime.InteropServices;

namespace Kickstand.Desktop;

/// <summary>Turns the system's requests to end into an orderly quit, from before the save is opened until it is closed.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] mRegistrations =
        [QuitOn(PosixSignal.SIGTERM), QuitOn(PosixSignal.SIGINT), QuitOn(PosixSignal.SIGHUP)];

    public void Dispose()
    {
        foreach (var registration in mRegistrations) registration.Dispose();
    }

    static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        GameLoop.Quit();
    });
}
