namespace Kickstand.Engine;

/// <summary>A piece of behaviour on a scene object. The engine calls the steps that a subclass overrides.</summary>
public abstract partial class Component : SceneElement
{
    SceneObject? mObject;
    bool mIsEnabled = true, mIsCreated, mIsEnding, mIsDestroyed;

    public override SceneObject Object =>
        mObject ?? throw new InvalidOperationException($"{GetType().Name} is on no object yet.");

    public Transform Transform => Object.Transform;

    /// <summary>The component's own switch. Routines and delayed calls go on while it is off.</summary>
    public bool Enabled
    {
        get => mIsEnabled;
        set
        {
            mIsEnabled = value;
            if (mIsCreated) RefreshEnabled();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    internal override bool IsDestroyed => mIsDestroyed;

    internal bool HasStarted { get; private set; }

    /// <summary>Removes the component at the end of the frame, or after a delay in scaled time. Its object stays.</summary>
    public void Remove(float delay = 0) => Destruction.Schedule(this, delay);

    public void RemoveNow()
    {
        End();
        Object.Remove(this);
    }

    /// <summary>A named node below this object, which its template must have. The search is slow: keep the result.</summary>
    protected Transform Node(string name) =>
        Transform.FindDescendant(name) ?? throw new InvalidOperationException($"\"{Object.Name}\" has no node \"{name}\".");

    /// <summary>A component of a named node, or the node's <see cref="Rect"/>.</summary>
    protected T Node<T>(string name) where T : class
    {
        var node = Node(name);
        return node as T ?? node.Require<T>();
    }

    /// <summary>Runs when added; in a template, once the whole tree exists and this node is active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first of the steps below.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    protected virtual void OnQuit() { }

    internal void AttachTo(SceneObject owner) => mObject = owner;

    internal void Wake()
    {
        if (!mIsCreated && !mIsEnding)
        {
            mIsCreated = true;
            EngineLog.Guard(static component => component.OnCreate(), this);
        }
        RefreshEnabled();
    }

    internal void Sleep()
    {
        RefreshEnabled();
        StopAllRoutines();
    }

    internal void Start()
    {
        if (HasStarted || !IsActiveAndEnabled) return;

        HasStarted = true;
        EngineLog.Guard(static component => component.OnStart(), this);
    }

    internal void End()
    {
        if (mIsEnding) return;

        mIsEnding = true;
        Sleep();
        if (mIsCreated) EngineLog.Guard(static component => component.OnDestroy(), this);
        mIsDestroyed = true;
    }

    void RefreshEnabled()
    {
        var shouldRun = mIsEnabled && mIsCreated && !mIsEnding && Object.IsActive;
        if (shouldRun == IsActiveAndEnabled) return;

        IsActiveAndEnabled = shouldRun;
        Phases.SetMember(this, shouldRun);
        if (shouldRun) EngineLog.Guard(static component => component.OnEnable(), this);
        else EngineLog.Guard(static component => component.OnDisable(), this);
    }
}
