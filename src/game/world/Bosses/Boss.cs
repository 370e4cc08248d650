/*
 * Runs a boss from Create to Die, leaving the attacks themselves to the subclasses. Create hands
 * over the template and calls Init, which sets HP, phase and starting place; Play needs these and
 * comes later. Each update drives the boss and drops rockets that are due, while two chains of
 * delayed calls run alongside: OnRandomFollow picks the side of the road, and PreAttack with
 * ExcuteAttack calls BeginSeries, Fire and EndSeries. TakeHit lowers HP, and HP selects the
 * attribute row that sets distance, rocket spacing and attack rhythm.
 */
namespace Kickstand.Game;

/// <summary>
/// Drives ahead of the player, swerves from side to side, attacks in series, and drops the rockets that bring it down.
/// </summary>
public abstract class Boss : Component
{
    const float TopSpeed = 80, SwerveRate = 0.1f, OnLineTolerance = 0.3f;
    const float DecisionSeconds = 1, DecisionSecondsAfterDrop = 2;
    const float RocketLead = 50, RocketLifetime = 10;
    const float WreckSpeed = 32;

    /// <summary>The player's motorcycle.</summary>
    public Transform? target;

    /// <summary>
    /// mFollowTargetX is the side line being steered for, plus or minus halfRoadWidth; mFollowLerp
    /// is how far the swerve toward it has built up, from 0 to 1.
    /// </summary>
    float mFollowLerp, mFollowTargetX, mNextWeaponGenerateZ;
    int mAttackTimes;
    Transform? mTriggerEffect;

    public event Action? onDeath;

    public BossTemplate template { get; private set; } = null!;

    /// <summary>The phase of the fight.</summary>
    public BossAttributeTemplate attribute { get; private set; } = null!;

    public int HP { get; private set; }
    public Vector3 velocity { get; private set; }

    /// <summary>Where warheads fly and the rider aims.</summary>
    public Transform attackTarget => field ??= Node(nameof(attackTarget));

    protected Transform BodyRoot => field ??= Transform.RequireChild("body");
    protected Transform Cannon => field ??= Node("cannon");

    public static Boss Create(BossTemplate template)
    {
        Boss boss = template.type switch
        {
            BossType.car => QzUtils.Instantiate<BossCar>(template.prefabPath, null),
            BossType.copter => QzUtils.Instantiate<BossCopter>(template.prefabPath, null),
            _ => throw new InvalidDataException($"Boss \"{template.key}\" is neither a car nor a copter."),
        };
        // The template must be in place before Init, which reads it for HP, phase and position.
        boss.template = template;
        boss.Init();
        return boss;
    }

    public void Play()
    {
        OnRandomFollow();
        CallLater(nameof(PreAttack), attribute.attackCD, PreAttack);
    }

    /// <summary>Takes over a fired warhead. Any number may be on their way at once.</summary>
    public void BeAttacked(Transform warhead, Motorcycle aggressor)
    {
        Transform.AddChild("warheadRoot").Object.Add(new BossWarhead(this, warhead, aggressor));
        GameApplication.Instance.TapticImpact(TapticImpactType.Medium);
    }

    internal void TakeHit()
    {
        // Several warheads can be under way at once, so some may land after the last hit point is
        // gone; without this check Die would run again and raise onDeath twice.
        if (HP <= 0) return;

        if (--HP > 0) RefreshPhase();
        else Die();
    }

    protected virtual void Init()
    {
        HP = template.maxHP;
        // Sets attribute, which the starting position and the first rocket's place below depend
        // on.
        RefreshPhase();
        mFollowTargetX = -template.halfRoadWidth;
        Transform.Position = new(mFollowTargetX, template.driveHeight, attribute.keepDistance);
        mNextWeaponGenerateZ = attribute.generateRocketInterval;
    }

    protected virtual void BeginSeries(int shots) { }

    protected abstract void Fire(int shotsLeft);

    protected virtual void EndSeries() { }

    protected override void OnUpdate()
    {
        if (target.IsAlive()) Drive(target.Position.Z, Clock.Delta);
        // Places a rocket as soon as its spot is less than 50 ahead: with an interval of 200, the
        // first one, at Z 200, appears when the boss passes Z 150.
        if (Transform.Position.Z + RocketLead > mNextWeaponGenerateZ) DropRocket();
    }

    void Drive(float targetZ, float delta)
    {
        var position = Transform.Position;
        mFollowLerp = Scalar.Clamp01(mFollowLerp + delta);
        // Speeds up while the gap is below keepDistance and slows down otherwise, so the gap
        // hovers around that distance. Each update covers only the fraction delta of the
        // difference: from 40 toward 80 with a delta of 0.02 gives 40.8.
        velocity = Vector3.Forward * Scalar.Lerp(velocity.Z, position.Z - targetZ < attribute.keepDistance ? TopSpeed : 0, delta);
        // The squared build-up makes a swerve start gently, and the remaining gap makes it die out
        // at the line. At speed 40 with 6 to go, it is 6 per second at a mFollowLerp of 0.5 and 24
        // at 1. It isn't kept in velocity, which stays purely forward.
        var swerve = velocity.Z * mFollowLerp * mFollowLerp * (mFollowTargetX - position.X) * SwerveRate;
        Transform.Position += velocity with { X = swerve } * delta;
    }

    void DropRocket()
    {
        if (QzUtils.Instantiate("Entities/Boss/rocket") is { } rocket)
        {
            GameManager.PlayITOEffect("daoju", rocket.Transform, 0);
            // Lies on the other half of the road from the boss's line: a target of -4 puts the
            // rocket at X 2.
            rocket.Transform.Position = new(-mFollowTargetX / 2, 0, mNextWeaponGenerateZ);
            rocket.Destroy(RocketLifetime);
        }
        // Moves on even if no rocket could be made, so a failure isn't retried at every update.
        mNextWeaponGenerateZ += attribute.generateRocketInterval;
        DecideLaneIn(DecisionSecondsAfterDrop);
    }

    void DecideLaneIn(float seconds)
    {
        // Keeps a single decision pending. DropRocket comes here while one is already waiting, and
        // without the cancel a second chain would start and run on beside the first.
        CancelCall(nameof(OnRandomFollow));
        CallLater(nameof(OnRandomFollow), seconds, OnRandomFollow);
    }

    void OnRandomFollow()
    {
        // A swerve is finished before another may begin. Setting mFollowLerp to 0 makes the new
        // one build up from rest.
        if (MathF.Abs(Transform.Position.X - mFollowTargetX) < OnLineTolerance && Dice.Range(0, 2) == 0)
            (mFollowLerp, mFollowTargetX) = (0, -mFollowTargetX);
        DecideLaneIn(DecisionSeconds);
    }

    void PreAttack()
    {
        mAttackTimes = Dice.Range(attribute.attackMinComb, attribute.attackMaxComb + 1);
        BeginSeries(mAttackTimes);
        ExcuteAttack();
    }

    void ExcuteAttack()
    {
        // Fire gets the count including the current shot: a series of 3 passes 3, 2 and 1.
        Fire(mAttackTimes--);
        if (mAttackTimes > 0)
        {
            CallLater(nameof(ExcuteAttack), attribute.attackCombInterval, ExcuteAttack);
            return;
        }
        CallLater(nameof(PreAttack), attribute.attackCD, PreAttack);
        EndSeries();
    }

    void RefreshPhase()
    {
        var old = attribute;
        // Splits maxHP evenly among the rows by integer division: with 10 HP and 3 rows, HP 10 to
        // 7 give row 0, 6 to 4 row 1, and 3 to 1 row 2. HP 0 would give index 3, past the end,
        // which is why TakeHit calls Die instead.
        attribute = template.attributeList[(template.maxHP - HP) * template.attributeList.Count / template.maxHP];
        if (attribute != old) OnAttributeChanged(attribute, old);
    }

    void OnAttributeChanged(BossAttributeTemplate newAttribute, BossAttributeTemplate? oldAttribute)
    {
        // Phases that share an effect keep it running without a restart.
        if (newAttribute.triggerEffect == "" || newAttribute.triggerEffect == oldAttribute?.triggerEffect) return;

        mTriggerEffect?.Object.Destroy();
        mTriggerEffect = GameManager.PlayITOEffect(newAttribute.triggerEffect, Transform, 0);
    }

    void Die()
    {
        // Listeners run while the boss is still in place and can read its position and template.
        onDeath?.Invoke();
        Wreck.Burst(Transform, null, velocity.Normalized * WreckSpeed);
        Remove();
    }
}
