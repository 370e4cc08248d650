namespace Kickstand.Engine;

/// <summary>What a routine waits for before its next step. Every wait lasts until the next frame at least.</summary>
public readonly struct Wait
{
    readonly double mTime, mRealTime;
    readonly Func<bool>? mCondition;

    Wait(double time = 0, double realTime = 0, Func<bool>? condition = null) =>
        (mTime, mRealTime, mCondition) = (time, realTime, condition);

    public static Wait Frame => default;

    /// <summary>Lasts until a frame in which physics has stepped.</summary>
    public static Wait FixedStep => Until(static () => Clock.HasStepped);

    public static Wait Seconds(float seconds) => new(time: Clock.ExactTime + seconds);

    public static Wait RealSeconds(float seconds) => new(realTime: Clock.ExactRealTime + seconds);

    public static Wait Until(Func<bool> condition) => new(condition: condition);

    internal bool IsOver =>
        Clock.ExactTime + Clock.Tolerance >= mTime
        && Clock.ExactRealTime + Clock.Tolerance >= mRealTime
        && (mCondition?.Invoke() ?? true);
}
