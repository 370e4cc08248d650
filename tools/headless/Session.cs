using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Kickstand.Content;

namespace Kickstand.Headless;

/// <summary>Steps a running game by hand, as fast as it will go.</summary>
public sealed partial class Session
{
    const float PatienceSeconds = 30;
    static readonly TimeSpan NetworkPatience = TimeSpan.FromSeconds(60);

    readonly ConcurrentQueue<LogEntry> mLog = [];
    readonly float mFrameSeconds;

    public Session(ManualTime time, float frameSeconds)
    {
        (Time, mFrameSeconds) = (time, frameSeconds);
        EngineLog.Written += mLog.Enqueue;
    }

    public ManualTime Time { get; }

    public IEnumerable<LogEntry> Log => mLog;

    /// <summary>For a run that provokes exceptions or asks for missing resources on purpose.</summary>
    public bool ExpectsFaults { get; set; }

    /// <summary>Raised before every frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every frame; this is where a window draws.</summary>
    public event Action? Stepped;

    /// <summary>Raised when the run is over, however it went.</summary>
    public event Action? Ended;

    /// <summary>Loads the first scene, as starting the application does.</summary>
    public void Launch()
    {
        Scenes.Load(Catalogue.FirstScene);
        Step();
    }

    public void Step(int frames = 1)
    {
        for (; frames > 0; frames--)
        {
            Stepping?.Invoke();
            Time.Advance(TimeSpan.FromSeconds(mFrameSeconds));
            GameLoop.Step(mFrameSeconds);
            Stepped?.Invoke();
        }
    }

    /// <summary>Lets real (unscaled) seconds pass.</summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds / mFrameSeconds));

    public void RunUntil(
        Func<bool> condition, float seconds = PatienceSeconds, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = seconds; !condition(); left -= mFrameSeconds)
        {
            if (left < 0) throw new TimeoutException($"Not within {seconds} s: {what}{Faults}");
            Step();
        }
    }

    /// <summary>Waits for another thread or a server. Frames run, but no game time passes, so no time-out can cut in.</summary>
    public void Await(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var isMet = SpinWait.SpinUntil(() =>
        {
            GameLoop.Step(0);
            return condition();
        }, NetworkPatience);
        if (!isMet) throw new TimeoutException($"Never happened: {what}{Faults}");
    }

    /// <summary>The first active component of a kind in the loaded scenes.</summary>
    public T? Find<T>() where T : class => All<T>().FirstOrDefault();

    public IEnumerable<T> All<T>() => Scenes.Objects.Where(node => node.IsActive).SelectMany(node => node.Components.OfType<T>());

    public bool HasLogged(string text) => mLog.Any(entry => entry.Message.Contains(text));

    public void ThrowIfFaulty()
    {
        if (!ExpectsFaults && Faults is { Length: > 0 } faults)
            throw new InvalidOperationException($"The game went wrong:{faults}");
    }

    internal void End() => Ended?.Invoke();

    /// <summary>The first few exceptions and all that was missing, a line each; empty when all is well.</summary>
    public string Faults => string.Concat(
        mLog.Where(entry => entry.Level == LogLevel.Exception).Select(entry => entry.Stack).Distinct().Take(3)
            .Concat(Resources.Missing.Select(path => $"missing: {path}")).Select(fault => "\n" + fault));
}
