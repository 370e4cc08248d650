/*
 * Gives code that takes a TimeProvider a clock driven by Advance and Jump. Advance moves the time,
 * then rings what has come due, earliest first; Jump moves the clock and the due times alike. An
 * alarm is in the shared list only while armed, and the lock on that list is released before a
 * callback runs.
 */
namespace Kickstand.Headless;

/// <summary>A wall clock that moves only when told to, and fires its timers as it passes them.</summary>
public sealed class ManualTime(DateTime start) : TimeProvider
{
    readonly List<Alarm> mAlarms = [];
    DateTimeOffset mNow = new(start, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => mNow;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var alarm = new Alarm(this, () => callback(state));
        alarm.Change(dueTime, period);
        return alarm;
    }

    public void Advance(TimeSpan span)
    {
        // Callbacks see the time at the end of the span. Re-arming counts from there too, so a
        // 0.25 s period rings once in a 1 s advance.
        mNow += span;
        while (NextDue() is { } alarm) alarm.Ring();
    }

    /// <summary>Sets the clock forward or back, as a user may. Timers count elapsed time, so they don't notice.</summary>
    public void Jump(TimeSpan span)
    {
        lock (mAlarms)
        {
            mNow += span;
            foreach (var alarm in mAlarms) alarm.Due += span;
        }
    }

    Alarm? NextDue()
    {
        Alarm? first = null;
        lock (mAlarms)
            foreach (var alarm in mAlarms)
                if (alarm.Due <= mNow && (first == null || alarm.Due < first.Due)) first = alarm;
        return first;
    }

    sealed class Alarm(ManualTime time, Action callback) : ITimer
    {
        TimeSpan mPeriod;

        public DateTimeOffset Due { get; set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (time.mAlarms)
            {
                // Removing first keeps a re-armed alarm from being listed twice.
                time.mAlarms.Remove(this);
                (Due, mPeriod) = (time.mNow + dueTime, period);
                if (dueTime != Timeout.InfiniteTimeSpan) time.mAlarms.Add(this);
            }
            return true;
        }

        public void Ring()
        {
            // Re-arms before the callback, so that a callback which changes or disposes its own
            // timer has the last word.
            Change(mPeriod > TimeSpan.Zero ? mPeriod : Timeout.InfiniteTimeSpan, mPeriod);
            callback();
        }

        public void Dispose() => Change(Timeout.InfiniteTimeSpan, default);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return default;
        }
    }
}
