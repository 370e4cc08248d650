namespace Kickstand.Qad;

/// <summary>Runs on the main thread what the timers' threads have queued.</summary>
public sealed class Handler : Component
{
    static readonly Queue<Action> sQueue = [];
    static Handler? sInstance;

    /// <summary>For the main thread only, since it may have to make a scene object.</summary>
    public static Handler Instance => EnsureExists();

    /// <summary>Any thread may call this.</summary>
    public static void ExecuteOnMainThread(Action action)
    {
        lock (sQueue) sQueue.Enqueue(action);
    }

    // An overlay, because the timers measure wall time: what falls due behind a video is done when the game resumes.
    internal static Handler EnsureExists() =>
        sInstance.IsAlive() ? sInstance : sInstance = new SceneObject("Handler__RUDORIVA") { IsOverlay = true }.Add<Handler>();

    protected override void OnCreate() => Object.KeepAcrossScenes();

    protected override void OnUpdate()
    {
        while (Take() is { } action) action();
    }

    static Action? Take()
    {
        lock (sQueue) return sQueue.TryDequeue(out var action) ? action : null;
    }
}
