namespace Kickstand.Engine;

/// <summary>Game time in seconds: scaled, which slow motion and pauses bend, and real, which they don't.</summary>
public static class Clock
{
    public const float FixedDelta = 0.02f;

    /// <summary>A longer frame, after a stall, is cut to this so that the world never leaps.</summary>
    public const float MaxDelta = 0.1f;

    /// <summary>Deltas are floats, so their sum may fall a hair short of a time that it should just reach.</summary>
    internal const double Tolerance = 1e-6;

    static float sFrameDelta;
    static double sUnstepped;

    public static float TimeScale { get; set => field = Math.Max(0, value); } = 1;

    /// <summary>Scaled length of this frame, or of the step while a fixed step runs.</summary>
    public static float Delta => IsInFixedStep ? FixedDelta : sFrameDelta;

    public static float RealDelta { get; private set; }
    public static float Time => (float)ExactTime;
    public static float RealTime => (float)ExactRealTime;
    public static int FrameCount { get; private set; }
    public static bool IsInFixedStep { get; private set; }

    /// <summary>How far this frame lies between the last fixed step and the next, from 0 to 1.</summary>
    public static float FixedFraction => Scalar.Clamp01((float)(sUnstepped / FixedDelta));

    /// <summary>Whether this frame has had a fixed step.</summary>
    internal static bool HasStepped { get; private set; }

    internal static double ExactTime { get; private set; }
    internal static double ExactRealTime { get; private set; }

    internal static void BeginFrame(float realSeconds)
    {
        FrameCount++;
        HasStepped = false;
        ExactRealTime += realSeconds;
        RealDelta = Math.Min(realSeconds, MaxDelta);
        sFrameDelta = GameLoop.IsHeld ? 0 : RealDelta * TimeScale;
        ExactTime += sFrameDelta;
        sUnstepped += sFrameDelta;
    }

    internal static bool TakeFixedStep()
    {
        IsInFixedStep = sUnstepped + Tolerance >= FixedDelta;
        if (IsInFixedStep) sUnstepped -= FixedDelta;
        HasStepped |= IsInFixedStep;
        return IsInFixedStep;
    }
}
