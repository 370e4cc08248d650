/*
 * Runs two separate rocket sequences that share the rider's aiming pose. A jump from a platform
 * with a rocket creates a treasure and, once that has entered, slows time until a touch fires, the
 * host lands or the life ends. On boss levels a collected rocket is shouldered, fires by itself
 * after a delay and is then lowered, driven by the delayed calls OnShootBoss and OnShootBossOver.
 * CancelBulletTime and DropBossRocket are the ways to break off either sequence, and EndLife and
 * TriggerFailed use them.
 */
namespace Kickstand.Game;

// Rockets: at the treasure in bullet time, and at the boss.
public sealed partial class GameScene
{
    const string AimState = "rocket_attack_start", FireState = "rocket_attack", RideState = "drive";
    const float PoseFadeSeconds = 0.3f, BossAimSeconds = 1, BossRecoilSeconds = 0.6f, BossLowerSeconds = 1;

    GameSceneGunsight? mGunsight;
    Rocket? mLastRocket;
    Treasure? mLastTreasure;
    SceneObject? mLastBossRocket;
    bool mIsBulletTiming;

    void OnHangTimeEnter(MapElementJumpingPlatform jumpingPlatform)
    {
        if (mIsLifeOver || jumpingPlatform.rocket is not { } rocket) return;

        HideRunUI();
        // Set before time slows down, so that a crash while the treasure is still entering also
        // goes through the clean-up in CancelBulletTime.
        mIsBulletTiming = true;
        SetCameraBulletTime(true);
        ShoulderRocket();
        mLastRocket = rocket.AppendToPlayer(Rider);
        var treasure = mLastTreasure = Treasure.Create(Rider);
        treasure.onEnterCompleted = () => StartBulletTime(treasure);
    }

    void ShoulderRocket()
    {
        Rider.mainAnimator.CrossFade(AimState, PoseFadeSeconds);
        Rider.weaponVisiable = false;
    }

    void StartBulletTime(Treasure treasure)
    {
        mGunsight ??= GameSceneGunsight.Create();
        mGunsight.target = treasure;
        mGunsight.Show();
        SetVignettingEnabled(true, TimeEaseSeconds);
        EaseTimeTo(GameManager.config.BulletTime_timeScale);
        ccFullScreenEvent.onPointerDown += OnScreenTouchInHangTime;
        Rider.ikTarget = treasure.gunSight;
    }

    void OnScreenTouchInHangTime(PointerEvent pointer)
    {
        Rider.mainAnimator.Play(FireState);
        if (mLastRocket.IsAlive()) mLastTreasure?.BeAttacked(mLastRocket.warHead, OnAttackTreasureCompleted);
        // Takes this handler off the screen event, which limits a jump to one shot.
        ExitBulletTime();
    }

    void OnAttackTreasureCompleted(bool hitTheTarget)
    {
        ShakeCamera(TapticImpactType.Heavy);
        if (!hitTheTarget) return;

        var gems = GameManager.config.BulletTime_GemReward;
        // Two separate counts: this one is for the result panels and starts from the level's own
        // gem reward, while AddGem credits the player.
        mGemRewardCount += gems;
        GameManager.AddGem(gems, "treasure");
        CurrencyTips.Show(gems, Rider.spinePoint, isGem: true);
        Tasks.HitTreasure();
    }

    void OnHangTimeExit()
    {
        Rider.weaponVisiable = !IsBossLevel;
        mLastRocket?.Object.Destroy();
        Rider.mainAnimator.CrossFade(RideState, PoseFadeSeconds);
        // Does nothing after a shot, since ExitBulletTime has cleared the flag. The lines above
        // are needed in both cases.
        CancelBulletTime();
    }

    /// <summary>Ends bullet time, if it is on, without a shot.</summary>
    void CancelBulletTime()
    {
        // Without this check, every landing and every end of a life would reset the time scale and
        // show the run's UI.
        if (!mIsBulletTiming) return;

        mLastTreasure?.Leave();
        ExitBulletTime();
    }

    void ExitBulletTime()
    {
        mIsBulletTiming = false;
        mGunsight?.Hide();
        SetCameraBulletTime(false);
        EaseTimeTo(1);
        SetVignettingEnabled(false, TimeEaseSeconds);
        ccFullScreenEvent.onPointerDown -= OnScreenTouchInHangTime;
        Rider.ikTarget = null;
        ShowRunUI();
    }

    void OnGetRocket(Collider other)
    {
        // Colliders without a rocket child are ignored, as is anything touched after the life has
        // ended.
        if (mIsLifeOver || other.Transform.FindChild("weaponRocket") is not { } rocket) return;

        // The shoulder takes one rocket, so one that is still there goes off now.
        if (IsCallPending(nameof(OnShootBoss))) OnShootBoss();
        // Also cancels the OnShootBossOver that the early shot has just scheduled. With a second
        // rocket 0.4 s after the first, that call would otherwise come 0.6 s later and take the
        // new rocket away before its own shot at 1 s.
        DropBossRocket();

        SampleSound2D.PlayEffect("1032");
        // Stops the pickup's own animation, which would go on moving the rocket on the shoulder.
        rocket.KillTweens();
        mLastBossRocket = QzUtils.AddChild(rocket.Object, Rider.rockectMountPoint);
        other.Object.Destroy();
        GameManager.PlayEffect("Explode", rocket)?.Object.Destroy(EffectSeconds);
        ShoulderRocket();
        Rider.ikTarget = mBoss?.attackTarget;
        CallLater(nameof(OnShootBoss), BossAimSeconds, OnShootBoss);
    }

    void OnShootBoss()
    {
        ShakeCamera(TapticImpactType.Heavy);
        // Without a rocket or a warhead the boss takes no hit, but the pose still plays through to
        // its end.
        if (mLastBossRocket?.Transform.FindDescendant("warhead") is { } warhead) mBoss?.BeAttacked(warhead, mHost);
        Rider.mainAnimator.CrossFade(FireState, PoseFadeSeconds);
        CallLater(nameof(OnShootBossOver), BossRecoilSeconds, OnShootBossOver);
    }

    void OnShootBossOver()
    {
        DropBossRocket();
        Rider.mainAnimator.CrossFade(RideState, BossLowerSeconds);
        Rider.ikTarget = null;
    }

    /// <summary>
    /// Cancels both calls before removing the rocket, so neither can act on it later. With nothing
    /// pending and nothing carried it has no effect.
    /// </summary>
    void DropBossRocket()
    {
        CancelCall(nameof(OnShootBoss));
        CancelCall(nameof(OnShootBossOver));
        mLastBossRocket?.Destroy();
        mLastBossRocket = null;
    }
}
