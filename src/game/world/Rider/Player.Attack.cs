namespace Kickstand.Game;

public sealed partial class Player
{
    const float AttackFadeSeconds = 0.15f, AttackEffectSeconds = 2, TrailSeconds = 2;

    Transform? mLastAttackEffect;
    float mLastAttackTime;

    /// <summary>Between the shots of a burst, with the shots fired so far and the shots in all.</summary>
    public event Action<int, int>? onGunAttack;

    /// <summary>After the last shot of a full burst, with the seconds until the next.</summary>
    public event Action<float>? onGunAttackOver;

    public bool attacking { get; private set; }

    public bool CanAttack() =>
        weaponAttribute.attackInterval < Clock.Time - mLastAttackTime
        && !mainAnimator.IsInTransition && mainAnimator.State.PathHash == mDriveStateID;

    /// <param name="onAttackTrigger">Called at the moment of a strike with 0, or of each shot with its number from 0.</param>
    public void Attack(Motorcycle target, Action<int> onAttackTrigger)
    {
        var motion = Dice.Pick(weapon.motionList);
        PlayAttackEffect(IsOnRight(target));
        mainAnimator.CrossFade(motion.key, AttackFadeSeconds);
        mLastAttackTime = Clock.Time;
        StopAllRoutines();
        attacking = true;

        if (weapon.type == WeaponType.stick) StartRoutine(Strike(target, motion, onAttackTrigger));
        else if (HasGun) StartRoutine(Shoot(target, motion, onAttackTrigger));
    }

    public void InterruptAttack(bool killAttackEffect)
    {
        StopAllRoutines();
        EndAttack(Clock.Time);
        if (killAttackEffect && mLastAttackEffect.IsAlive()) mLastAttackEffect.Object.Destroy();
    }

    IEnumerable<Wait> Strike(Motorcycle target, WeaponMotionTemplate motion, Action<int> trigger)
    {
        ResetAttackDirection(target, motion);
        yield return Wait.Seconds(motion.attackTriggerDelay);
        yield return Wait.FixedStep;
        trigger(0);
        InterruptAttack(killAttackEffect: false);
    }

    IEnumerable<Wait> Shoot(Motorcycle target, WeaponMotionTemplate motion, Action<int> trigger)
    {
        mainAnimator.SetBool(mShootingID, true);
        for (var shots = 1; ; shots++)
        {
            var right = ResetAttackDirection(target, motion);
            ikTarget = target.player.spinePoint;
            if (weapon.singleHand) ikType = right ? IKType.rightHand : IKType.leftHand;
            yield return Wait.Seconds(motion.attackTriggerDelay);
            yield return Wait.FixedStep;

            FlashMuzzle();
            trigger(shots - 1);

            // What the shot sets off, such as the end of the run, may have interrupted the attack.
            if (!attacking) yield break;
            if (shots >= weaponAttribute.attackTimes) break;
            if (!target.IsAlive() || target.HP <= 0)
            {
                // A burst that is cut short costs no cool-down.
                EndAttack(time: 0);
                yield break;
            }
            onGunAttack?.Invoke(shots, weaponAttribute.attackTimes);
        }
        EndAttack(Clock.Time);
        onGunAttackOver?.Invoke(weaponAttribute.attackInterval);
    }

    void EndAttack(float time)
    {
        mainAnimator.SetBool(mShootingID, false);
        (attacking, ikTarget, ikType, mLastAttackTime) = (false, null, IKType.none, time);
    }

    bool IsOnRight(Motorcycle target) => target.Transform.Position.X > Transform.Position.X;

    /// <summary>Takes the weapon into the hand on the target's side, and tells whether that is the right.</summary>
    bool ResetAttackDirection(Motorcycle target, WeaponMotionTemplate motion)
    {
        var right = IsOnRight(target);
        MountWeapon(right);
        if (mWeaponTrail != null) (mWeaponTrail.Emit, mWeaponTrail.EmitTime) = (true, TrailSeconds);
        mainAnimator.SetBool(mAniMirrorID, right ^ motion.mirror);
        return right;
    }

    void PlayAttackEffect(bool right)
    {
        if (string.IsNullOrEmpty(weapon.attackEffect)) return;

        mLastAttackEffect = GameManager.PlayITOEffect(weapon.attackEffect, Transform, AttackEffectSeconds);
        if (mLastAttackEffect is { Children: [var shape, ..] })
            shape.LocalScale = new Vector3(right ? 1 : -1, 1, 1) * weaponAttribute.modelScale;
    }

    void FlashMuzzle()
    {
        mWeaponFireEffectObject?.SetActive(false);
        mWeaponFireEffectObject?.SetActive(true);
        if (weapon.sound != null) SampleSound2D.PlayEffect(weapon.sound.key);
    }
}
