namespace Qz;

/// <summary>A machine of named states. A requested switch waits for the next update, so it never cuts into a callback.</summary>
public sealed partial class LiteFSM
{
    /// <summary>Stands for no state, and is never registered.</summary>
    public const string None = "None";

    readonly Dictionary<string, LiteFSMState> mStates = [];
    string mNextState = None;

    public LiteFSMState? CurState { get; private set; }

    /// <summary>Refuses new requests; one that is already pending still happens.</summary>
    public bool StateLocked { get; set; }

    /// <summary>Asking for the current state cancels a pending switch. Asking for none leaves the state at once.</summary>
    public string NextState
    {
        get => mNextState;
        set
        {
            if (StateLocked) return;

            mNextState = CurState?.Name == value ? None : value;
            if (value != None) return;

            CurState?.OnNotifyExit();
            CurState = null;
        }
    }

    public LiteFSMState Add(
        string name, Action<LiteFSMState>? onEnter, Action<LiteFSMState>? onUpdate, Action<LiteFSMState>? onExit = null) =>
        Add(name, new() { OnEnter = onEnter, OnUpdate = onUpdate, OnExit = onExit });

    public LiteFSMState Add(string name, LiteFSMState state)
    {
        mStates.Add(name, state);
        (state.Name, state.Performer) = (name, this);
        return state;
    }

    public void Update(float deltaTime)
    {
        if (mNextState != None)
        {
            SwitchTo(mStates[mNextState]);
        }
        else if (CurState is { } state)
        {
            state.DeltaTime = deltaTime;
            state.TickTime += deltaTime;
            state.OnNotifyUpdate();
        }
    }

    /// <summary>Forgets all states, without calling any exit.</summary>
    public void Clear()
    {
        CurState = null;
        mStates.Clear();
    }

    void SwitchTo(LiteFSMState next)
    {
        (next.LastState, next.TickTime) = (CurState?.Name ?? None, 0);
        CurState?.OnNotifyExit();
        (mNextState, CurState) = (None, next);
        next.OnNotifyEnter();
    }
}
