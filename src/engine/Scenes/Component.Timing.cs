namespace Kickstand.Engine;

public abstract partial class Component
{
    bool mHasRoutines;

    /// <summary>Runs at once up to the first wait. Switching the object off or destroying it ends the routine.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        mHasRoutines = true;
        return Routine.Start(this, steps);
    }

    public void StopAllRoutines()
    {
        if (mHasRoutines) Routine.StopAll(this);
        mHasRoutines = false;
    }

    /// <summary>Calls back after a delay in scaled time, unless it is cancelled by name or the component is gone.</summary>
    public void CallLater(string name, float delay, Action callback) => DelayedCalls.Add(this, name, delay, null, callback);

    public void CallRepeating(string name, float delay, float interval, Action callback) =>
        DelayedCalls.Add(this, name, delay, interval, callback);

    public bool IsCallPending(string name) => DelayedCalls.IsPending(this, name);

    public void CancelCall(string name) => DelayedCalls.Cancel(this, name);
}
