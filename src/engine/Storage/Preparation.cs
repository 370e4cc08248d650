using System.Collections.Concurrent;

namespace Kickstand.Engine;

/// <summary>
/// Makes meshes and art in the background before the game asks for them, so that nothing stutters the first time.
/// Unless a host starts it, and whenever the game is the quicker, each is made by whoever asks first.
/// </summary>
public static class Preparation
{
    /// <summary>Few enough to leave the game and the sound their own.</summary>
    const int Workers = 2;

    static readonly ConcurrentQueue<Action> sWaiting = [];

    /// <summary>Puts something on the list. It must be made without touching the scene or any other shared state.</summary>
    public static Lazy<T> Of<T>(Func<T> make)
    {
        var thing = new Lazy<T>(make);
        sWaiting.Enqueue(() => _ = thing.Value);
        return thing;
    }

    /// <summary>Works through the list until it is empty.</summary>
    public static Task Start() =>
        Task.WhenAll(Enumerable.Range(0, Workers).Select(_ => Task.Factory.StartNew(Work, TaskCreationOptions.LongRunning)));

    static void Work()
    {
        while (sWaiting.TryDequeue(out var make)) EngineLog.Guard(make);
    }
}
