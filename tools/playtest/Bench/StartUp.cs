/*
 * Times the game from the launch of its process to its first frame, by polling the log in the
 * phone's data folder for WindowLoop's notice. BenchCommand takes WindowSize from here too, so
 * both measurements open a window of the same size.
 */
using System.Diagnostics;

namespace Kickstand.Playtest;

/// <summary>Starts the game's own executable on a new data folder, and waits for its log to tell of the first frame.</summary>
static class StartUp
{
    public static readonly (int Width, int Height) WindowSize = (540, 960);

    const int GlanceMilliseconds = 5;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>In milliseconds.</summary>
    public static double Measure()
    {
        using var display = VirtualDisplay.StartIfNeeded();
        using var phone = new Phone();
        var program = Path.Combine(AppContext.BaseDirectory, "Kickstand.Desktop.dll");
        // Started before the process, so the figure includes the start of the dotnet host and
        // runtime.
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(
            "dotnet", [program, "--data-dir", phone.DataFolder, "--size", $"{WindowSize.Width}x{WindowSize.Height}"]);
        try
        {
            for (; !HasShown(Path.Combine(phone.DataFolder, EngineLog.FileName)); Thread.Sleep(GlanceMilliseconds))
                if (game.HasExited || watch.Elapsed > Patience) throw new TimeoutException("The game showed no first frame.");
            return watch.Elapsed.TotalMilliseconds;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    static bool HasShown(string log)
    {
        if (!File.Exists(log)) return false;

        // The game still has its log open for writing, so the reader must share write access or
        // the open can fail.
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(WindowLoop.FirstFrameNotice);
    }
}
