/*
 * Runs the timed boost and fever, and the shield that lasts until a hit spends it. Fever starts a
 * boost of its own, and both timers are counted down from the running state alone, so they stand
 * still during a jump or a loss of control. The damage code reads isFever and hasShield to decide
 * whether a hit counts.
 */
namespace Kickstand.Game;

// Boost, fever and shield.
public abstract partial class Motorcycle
{
    const float SecondsBetweenKicks = 0.3f;
    const string ShieldBrokenSound = "1034";

    readonly List<Emitter> mAccelerateEffects = [];
    Transform? mAccelerateNode, mFeverEffectObject, mShieldEffect;
    float mAccelerateTimeRemaining, mFeverTimeRemaining;
    /// <summary>
    /// Lets the first boost pass the check on the time between kicks.
    /// </summary>
    float mLastAccelerateTime = float.NegativeInfinity;
    bool mIsAccelerating;

    /// <summary>True at every kick of a boost, false when the boost ends.</summary>
    public event Action<bool>? onAccelerate;

    /// <summary>In fever it takes no damage.</summary>
    public bool isFever { get; private set; }

    /// <summary>A shield absorbs one hit.</summary>
    public bool hasShield { get; private set; }

    /// <summary>Starts the special ability of its model.</summary>
    public void StartCapacity()
    {
        // Fever brings its own boost, and any other capacity does nothing here.
        if (template.capacity == MotorCapacity.fever) StartFever(template.capacityDuration);
        if (template.capacity == MotorCapacity.acc) StartAccelerate(template.capacityDuration);
    }

    public void StartAccelerate(float duration)
    {
        // A new boost never shortens the current one: 3 seconds asked with 1 left gives 3, and 1
        // asked with 3 left keeps 3. This happens even when the kick below is skipped, as a ribbon
        // calls this on every frame of contact.
        mAccelerateTimeRemaining = Math.Max(duration, mAccelerateTimeRemaining);
        if (Clock.Time - mLastAccelerateTime <= SecondsBetweenKicks) return;

        if (!mIsAccelerating) mAccelerateEffects.ForEach(static flame => flame.Play());
        (mIsAccelerating, mLastAccelerateTime) = (true, Clock.Time);
        Velocity += Transform.Forward * mcf_accelerate_sprintForce;
        onAccelerate?.Invoke(true);
    }

    public void StopAccelerate()
    {
        // Braking and death call this whether or not a boost is on; the check keeps the event to
        // one per boost.
        if (!mIsAccelerating) return;

        mIsAccelerating = false;
        onAccelerate?.Invoke(false);
        mAccelerateEffects.ForEach(static flame => flame.Stop());
    }

    public void StartFever() => StartFever(attribute.feverDuration);

    public void StartFever(float duration)
    {
        // Unlike a boost, a new fever replaces the time left, even with a shorter one.
        mFeverTimeRemaining = duration;
        StartAccelerate(duration);
        if (!isFever) (isFever, mFeverEffectObject) = (true, GameManager.PlayITOEffect("wudi", Transform, 0));
    }

    public void StopFever()
    {
        mFeverEffectObject?.Object.Destroy();
        (isFever, mFeverEffectObject) = (false, null);
    }

    public void AppendShield()
    {
        // Shields do not stack; a second one changes nothing.
        if (!hasShield) (hasShield, mShieldEffect) = (true, GameManager.PlayITOEffect("shieldrotating", Transform, 0));
    }

    public void ExpendShield()
    {
        if (!hasShield) return;

        hasShield = false;
        mShieldEffect?.Object.Destroy();
        GameManager.PlayITOEffect("shieldbroken", Transform, 2);
        SampleSound2D.PlayEffect(ShieldBrokenSound);
    }

    void CreateBoostFlames()
    {
        // A model without this node simply has no flames.
        mAccelerateNode = Transform.FindDescendant("accelerate");
        foreach (var exhaust in mAccelerateNode?.Children ?? [])
        {
            var flame = GameManager.PlayITOEffect(template.accelerateEffect, exhaust, 0)?.GetInChildren<Emitter>();
            if (flame == null) continue;

            // Keeps the flame quiet until StartAccelerate plays it.
            flame.Stop();
            mAccelerateEffects.Add(flame);
        }
    }

    void CountDownPowers(float delta)
    {
        if (mIsAccelerating) mAccelerateTimeRemaining -= delta;
        if (mAccelerateTimeRemaining < 0) StopAccelerate();

        if (isFever) mFeverTimeRemaining -= delta;
        // The timer stays below 0 after a fever, so this repeats each running frame; StopFever
        // then finds nothing left to destroy.
        if (mFeverTimeRemaining < 0) StopFever();
    }
}
