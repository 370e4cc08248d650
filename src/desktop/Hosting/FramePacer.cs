using System.Diagnostics;

namespace Kickstand.Desktop;

/// <summary>Holds the loop to the game's frame rate.</summary>
public sealed class FramePacer
{
    readonly Stopwatch mWatch = Stopwatch.StartNew();
    double mLast, mDue;

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the last one.</summary>
    public float Wait()
    {
        // Counting from when the last was due, not from when it came, keeps a late wake-up from lowering the rate.
        mDue = Math.Max(Now, mDue + (GameLoop.TargetFrameRate > 0 ? 1.0 / GameLoop.TargetFrameRate : 0));
        Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, mDue - Now)));
        var before = mLast;
        mLast = Now;
        return (float)(mLast - before);
    }

    double Now => mWatch.Elapsed.TotalSeconds;
}
