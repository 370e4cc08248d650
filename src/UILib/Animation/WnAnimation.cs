namespace Kickstand.UILib;

/// <summary>
/// Animates one property of a target through an intro, towards the shown state, and an outro, back again. It advances in
/// the fixed step, so it freezes with the game.
/// </summary>
public abstract partial class WnAnimation : Component
{
    public enum AnimaStatus { SHOW, INTRO, HIDE, OUTRO }

    public enum AnimaType { ALPHA, SCALE, POSITION, SLIDEBOUNCE, SCALEBOUND }

    public enum CURVE { LINE, LN, CONIC, COS }

    public delegate void onAnimaEvent(WnAnimation target, bool intro, bool finish);

    public delegate void onTimeReachEvent(WnAnimation target, bool show);

    public SceneObject? target;
    public AnimaStatus mStatus = AnimaStatus.HIDE;
    public CURVE mCurve;

    /// <summary>Seconds before the first phase moves. Only <see cref="reset"/> arms this delay again.</summary>
    public float timeToShow;

    /// <summary>Above zero, the outro starts by itself this many seconds after the intro.</summary>
    public float timerToEnd;

    public bool startOnEnable, startOnDisable;
    public bool hideAfterIntro, disableAfterIntro, hideAfterFinish, removeAnimaAfterFinished;

    /// <summary>Switches the component off after either phase. Left on, it reports its finish at every step.</summary>
    public bool disableAfterOutro = true;

    /// <summary>False from the start of a phase to its finish, so that the component's own switching starts nothing.</summary>
    bool autoEnabled = true;

    /// <summary>Raised as a phase starts, before the status changes, and again when it has finished.</summary>
    public event onAnimaEvent? callback;

    /// <summary>Raised with true when the start delay has run out, and with false when the hold has.</summary>
    public event onTimeReachEvent? onTimeReach;

    public AnimaType mType { get; private set; }

    protected Transform mTrans => (target ?? Object).Transform;

    protected bool IsIntro => mStatus == AnimaStatus.INTRO;

    public void bindTarget(SceneObject target) => this.target = target;

    public abstract AnimaType getAnimaType();

    public virtual void startIntro(bool force)
    {
        callback?.Invoke(this, true, false);
        ArmHold();
        target ??= Object;
        if (!target.IsActiveSelf) target.SetActive(true);
        Begin(AnimaStatus.INTRO);
    }

    public virtual void startOutro()
    {
        callback?.Invoke(this, false, false);
        target ??= Object;
        Begin(AnimaStatus.OUTRO);
    }

    public virtual void stop()
    {
        mStatus = mStatus switch { AnimaStatus.OUTRO => AnimaStatus.HIDE, AnimaStatus.INTRO => AnimaStatus.SHOW, _ => mStatus };
        onAnimationEnd();
        if (removeAnimaAfterFinished) Remove();
    }

    public virtual void reset()
    {
        ArmHold();
        mStartTime = timeToShow;
    }

    protected virtual void onAwake() { }

    protected virtual void onAnimaStart() => autoEnabled = false;

    /// <summary>One step of the running phase. It calls <see cref="stop"/> at the phase's end.</summary>
    protected abstract void onUpdate(float deltaTime);

    protected virtual void onAnimationEnd() { }

    /// <summary>The way that the running phase takes: from hidden to shown in the intro, and back in the outro.</summary>
    protected Leg LegBetween(Vector3 hidden, Vector3 shown) => IsIntro ? new(hidden, shown) : new(shown, hidden);

    protected override void OnCreate()
    {
        (mType, target, mStartTime) = (getAnimaType(), Object, timeToShow);
        onAwake();
    }

    protected override void OnEnable()
    {
        if (!startOnEnable || !autoEnabled) return;

        reset();
        startIntro(false);
    }

    protected override void OnDisable()
    {
        if (startOnDisable && autoEnabled) startOutro();
    }

    void Begin(AnimaStatus phase)
    {
        mStatus = phase;
        onAnimaStart();
        Enabled = true;
    }
}
