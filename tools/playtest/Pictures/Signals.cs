/*
 * Asks other processes to end, by calling libc's kill directly.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kickstand.Playtest;

public static class Signals
{
    const int Termination = 15;

    /// <summary>Asks a process to end, with SIGTERM.</summary>
    public static void Terminate(Process process)
    {
        // The id of a process that has ended may belong to another by now, so it gets no signal.
        if (!process.HasExited) Send(process.Id, Termination);
    }

    [DllImport("libc", EntryPoint = "kill")]
    static extern int Send(int process, int signal);
}
