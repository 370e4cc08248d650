namespace Kickstand.Engine;

public enum LoopKind { Restart, Yoyo, Incremental }

/// <summary>A change over time. It reads its start value when its delay is over, and dies with its target.</summary>
public sealed class Tween
{
    public const int Forever = -1;

    /// <summary>Reads the start value and returns what applies a progress (0 at the start value, 1 at the end).</summary>
    public delegate Action<float> Begin(bool isRelative);

    readonly object? mTarget;
    readonly float mDuration;
    readonly Begin mBegin;
    readonly int mFirstFrame = Clock.FrameCount;
    Action<float>? mApply;
    Action? mOnStart, mOnUpdate, mOnComplete;
    Ease mEase = Engine.Ease.OutQuad;
    LoopKind mLoopKind;
    object? mId;
    double mElapsed;
    float mDelay;
    int mLoops = 1;
    bool mIsUnscaled, mIsRelative;

    public Tween(object? target, float duration, Begin begin)
    {
        (mTarget, mDuration, mBegin) = (target, duration, begin);
        Tweens.Running.Add(this);
    }

    public bool IsActive { get; private set; } = true;

    public bool IsPaused { get; set; }

    public Tween Ease(Ease ease) { mEase = ease; return this; }

    public Tween Linear() => Ease(Engine.Ease.Linear);

    public Tween Delay(float seconds) { mDelay = seconds; return this; }

    /// <summary>Runs in real time, through slow motion and pauses.</summary>
    public Tween Unscaled() { mIsUnscaled = true; return this; }

    /// <summary>Takes the end value as an offset from the start.</summary>
    public Tween Relative() { mIsRelative = true; return this; }

    public Tween Loops(int count, LoopKind kind = LoopKind.Restart) { (mLoops, mLoopKind) = (count, kind); return this; }

    /// <summary>Gives it a second handle, besides its target, to be killed by.</summary>
    public Tween Id(object id) { mId = id; return this; }

    public Tween OnStart(Action? callback) { mOnStart = callback; return this; }

    public Tween OnUpdate(Action? callback) { mOnUpdate = callback; return this; }

    public Tween OnComplete(Action? callback) { mOnComplete = callback; return this; }

    /// <summary>Stops where it is, without its completion.</summary>
    public void Kill()
    {
        IsActive = false;
        Tweens.Running.Remove(this);
    }

    /// <summary>Jumps to the end and runs its completion. An endless tween has no end, so it just stops.</summary>
    public void Complete()
    {
        var canEnd = IsActive && mLoops != Forever && !IsOrphan;
        Kill();
        if (!canEnd) return;

        Show(mLoops - 1, 1);
        mOnComplete?.Invoke();
    }

    internal bool IsKnownBy(object handle) => handle.Equals(mTarget) || handle.Equals(mId);

    internal void Advance()
    {
        if (IsOrphan) Kill();
        if (!IsActive || IsPaused || IsHeld) return;

        // The frame in which it was made had already passed by then.
        if (Clock.FrameCount != mFirstFrame) mElapsed += mIsUnscaled ? Clock.RealDelta : Clock.Delta;
        if (mElapsed + Clock.Tolerance < mDelay) return;

        var time = Math.Max(0, mElapsed - mDelay);
        if (mDuration <= 0 || (mLoops != Forever && time + Clock.Tolerance >= mLoops * mDuration)) Complete();
        else Show((int)(time / mDuration), (float)(time / mDuration % 1));
    }

    bool IsOrphan => mTarget is SceneElement { IsDestroyed: true };

    bool IsHeld => mTarget is SceneElement element ? !element.IsRunning : GameLoop.IsHeld;

    void Show(int lap, float fraction)
    {
        if (mApply == null)
        {
            mOnStart?.Invoke();
            mApply = mBegin(mIsRelative);
        }

        var isReturning = mLoopKind == LoopKind.Yoyo && lap % 2 == 1;
        mApply(mEase.At(isReturning ? 1 - fraction : fraction) + (mLoopKind == LoopKind.Incremental ? lap : 0));
        mOnUpdate?.Invoke();
    }
}
