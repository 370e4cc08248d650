using System.Diagnostics;
using Kickstand.Framework;

namespace Kickstand.Playtest;

/// <summary>
/// Shows and sounds every step of a run as the game's own loop does, and times it to the last pixel.
/// What the autopilot does between the steps is not counted.
/// </summary>
sealed class FrameRecorder
{
    readonly Window mWindow;
    readonly FramePacer mPacer = new();
    readonly Mixer mMixer = new();
    readonly float[] mSpeakers = new float[2 * AudioClip.SampleRate / GameLoop.TargetFrameRate];
    List<Frame> mFrames = [];
    long mStart, mAllocatedBefore;

    public FrameRecorder(Session game, Window window)
    {
        mWindow = window;
        game.Stepping += Begin;
        game.Stepped += End;
    }

    /// <summary>Holds the game to its frame rate, which gives work in the background the time that it really has.</summary>
    public bool IsCapped { get; set; }

    public List<Frame> Record(Action play)
    {
        var frames = mFrames = [];
        play();
        mFrames = [];
        return frames;
    }

    double Elapsed => Stopwatch.GetElapsedTime(mStart).TotalMilliseconds;

    void Begin()
    {
        if (IsCapped) mPacer.Wait();
        (mAllocatedBefore, mStart) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
    }

    void End()
    {
        mMixer.Follow();
        var simulation = Elapsed;
        var cost = mWindow.Draw();
        mWindow.Present();
        mWindow.CatchUp();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - mAllocatedBefore;
        mFrames.Add(new(Elapsed, simulation, cost, allocated, LoadingScene.Loading));

        // The sound card's thread does this in the game.
        mMixer.Mix(mSpeakers);
    }
}
