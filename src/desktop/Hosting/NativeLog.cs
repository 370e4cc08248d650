using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kickstand.Desktop;

/// <summary>The machine can't show the game.</summary>
public sealed class DisplayException(string message) : Exception(message);

/// <summary>Keeps the native library's remarks off the console.</summary>
static unsafe class NativeLog
{
    const string NoWindow = "Kickstand can't open a window: it needs a display with OpenGL 3.3.";

    // No display; then no OpenGL at all, none of our version, and no fitting pixel format.
    static readonly string[] Fatal = ["GLFW: Failed to", "GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545"];

    public static string Warnings { get; private set; } = "";

    public static void Attach()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Write);
    }

    public static void Detach() => Raylib.SetTraceLogCallback(null);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Write(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        EngineLog.Warning(message);
        if (message.StartsWith("SHADER", StringComparison.Ordinal) && message.Contains("error")) Warnings += message;
        if (Raylib.IsWindowReady() || !Fatal.Any(start => message.StartsWith(start, StringComparison.Ordinal))) return;

        // The library would go on without its window and crash, and no exception can pass through it.
        Console.Error.WriteLine(NoWindow);
        Environment.Exit(1);
    }
}
