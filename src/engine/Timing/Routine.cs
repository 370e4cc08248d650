/*
 * Drives an iterator step by step: Start runs it at once up to its first yield, and ResumeAll
 * carries it on when the yielded wait is over and the owner is running. A resume takes at most one
 * step. The routine ends when its steps run out, its owner dies, it throws or it is stopped.
 */
namespace Kickstand.Engine;

/// <summary>A method that spreads over frames by yielding what it waits for.</summary>
public sealed class Routine
{
    static readonly Roster<Routine> sRunning = new();

    readonly Component mOwner;
    readonly IEnumerator<Wait> mSteps;
    /// <summary>
    /// Keeps a routine started in frame 10 from being resumed before frame 11.
    /// </summary>
    int mLastFrame;

    Routine(Component owner, IEnumerator<Wait> steps) => (mOwner, mSteps) = (owner, steps);

    public bool IsDone { get; private set; }

    public void Stop()
    {
        IsDone = true;
        sRunning.Remove(this);
    }

    internal static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps.GetEnumerator());
        // Added before the first step, because a routine that ends within it removes itself.
        sRunning.Add(routine);
        routine.Resume();
        return routine;
    }

    internal static void StopAll(Component owner)
    {
        foreach (var routine in sRunning)
            if (routine.mOwner == owner) routine.Stop();
    }

    internal static void ResumeAll()
    {
        // Timed waits hold an absolute end, so they go on elapsing while the owner isn't running.
        foreach (var routine in sRunning)
            if (routine.mLastFrame != Clock.FrameCount && routine.mOwner.IsRunning) routine.Resume();
    }

    void Resume()
    {
        mLastFrame = Clock.FrameCount;
        try
        {
            // Before the first step the current wait is the default one, which is always over.
            if (!mOwner.IsAlive() || (mSteps.Current.IsOver && !mSteps.MoveNext())) Stop();
        }
        catch (Exception exception)
        {
            Stop();
            EngineLog.Exception(exception);
        }
    }
}
