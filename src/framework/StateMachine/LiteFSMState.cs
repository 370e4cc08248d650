namespace Qz;

/// <summary>One state of a <see cref="LiteFSM"/>, with its callbacks and the time spent in it.</summary>
public class LiteFSMState
{
    public string Name { get; internal set; } = LiteFSM.None;

    /// <summary>The state that was current when this one was entered.</summary>
    public string LastState { get; internal set; } = LiteFSM.None;

    /// <summary>Seconds since it was entered.</summary>
    public float TickTime { get; internal set; }

    public float DeltaTime { get; internal set; }

    /// <summary>Updates since it was entered.</summary>
    public int LoopTimes { get; private set; }

    public LiteFSM? Performer { get; internal set; }
    public Action<LiteFSMState>? OnUpdate { get; set; }
    public Action<LiteFSMState>? OnEnter { get; set; }
    public Action<LiteFSMState>? OnExit { get; set; }

    public virtual void OnNotifyUpdate()
    {
        LoopTimes++;
        OnUpdate?.Invoke(this);
    }

    public virtual void OnNotifyEnter()
    {
        LoopTimes = 0;
        OnEnter?.Invoke(this);
    }

    public virtual void OnNotifyExit() => OnExit?.Invoke(this);
}
