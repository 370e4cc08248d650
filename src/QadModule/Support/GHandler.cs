namespace Kickstand.Qad;

public static class GHandler
{
    /// <summary>
    /// Runs an action once on the main thread after a span of wall time, unless the timer is disposed of first.
    /// </summary>
    public static IDisposable WaitForMillSeconds(long timeDelay, Action? action)
    {
        Handler.EnsureExists();
        return new OneShot(TimeSpan.FromMilliseconds(timeDelay), action);
    }

    // The timer's state is this object, which holds the timer: that keeps it from being collected while it is pending.
    sealed class OneShot : IDisposable
    {
        readonly ITimer mTimer;
        Action? mAction;

        public OneShot(TimeSpan delay, Action? action)
        {
            mAction = action;
            mTimer = Host.Current.Time.CreateTimer(
                static self => Handler.ExecuteOnMainThread(((OneShot)self!).Run), this, delay, Timeout.InfiniteTimeSpan);
        }

        public void Dispose()
        {
            mAction = null;
            mTimer.Dispose();
        }

        void Run()
        {
            var action = mAction;
            Dispose();
            action?.Invoke();
        }
    }
}
