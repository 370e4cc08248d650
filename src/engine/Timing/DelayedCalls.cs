/*
 * Keeps calls with the game time at which each falls due, and leaves it to Run to fire them. Run
 * drops calls whose owner is gone and holds back those whose owner isn't running, which stay due
 * until it is. Names needn't be unique: Cancel removes all of an owner's calls that share one.
 */
namespace Kickstand.Engine;

/// <summary>Named calls that wait in scaled time and die with their component.</summary>
static class DelayedCalls
{
    sealed class Call(Component owner, string name, float? interval, Action callback)
    {
        public readonly Component Owner = owner;
        public readonly string Name = name;
        public readonly float? Interval = interval;
        public readonly Action Callback = callback;
        public double Due;
    }

    static readonly Roster<Call> sCalls = new();

    public static void Add(Component owner, string name, float delay, float? interval, Action callback) =>
        sCalls.Add(new(owner, name, interval, callback) { Due = Clock.ExactTime + delay });

    public static bool IsPending(Component owner, string name)
    {
        foreach (var call in sCalls)
            if (call.Owner == owner && call.Name == name) return true;
        return false;
    }

    public static void Cancel(Component owner, string name)
    {
        foreach (var call in sCalls)
            if (call.Owner == owner && call.Name == name) sCalls.Remove(call);
    }

    public static void Run()
    {
        foreach (var call in sCalls)
        {
            if (!call.Owner.IsAlive()) sCalls.Remove(call);
            else if (call.Due <= Clock.ExactTime + Clock.Tolerance && call.Owner.IsRunning) Fire(call);
        }
    }

    static void Fire(Call call)
    {
        // Counted from the due time, not from now, so lateness doesn't add up: a call due at 1.0
        // with interval 0.5 that fires at 1.03 is next due at 1.5.
        if (call.Interval is { } interval) call.Due += interval;
        else sCalls.Remove(call);
        EngineLog.Guard(call.Callback);
    }
}
