/*
 * Turns the events of a run into damage, counts, sounds, shakes and slow motion. Hits on rivals
 * pass through OnAIBeAttacked, which sends kills to CountKill; hits on the host compare its health
 * with lastHp. Walkers and vehicles share Crash. Whatever leaves the host without health ends in
 * TriggerFailed, and the kill and gem counters add up over the run.
 */
namespace Kickstand.Game;

// Answers to hits, kills, boosts and whatever the host runs into.
public sealed partial class GameScene
{
    const float SlowMotion = 0.15f, KillRecoverySeconds = 1, FirstAttackHoldSeconds = 2;
    const float HardRam = 100;
    const string BoostSound = "1027";

    Emitter? mAccEffect;
    AttackCooldownTips? mAttackCooldownTips;
    int mDefeatPlayerCount, mGemRewardCount;

    /// <summary>Drops to a time scale at once, holds it, then eases back to full speed.</summary>
    void SlowDown(float timeScale, float recoverySeconds, float holdSeconds)
    {
        // A paused game keeps its time scale, which the recovery would otherwise bring back to
        // full speed.
        if (mGamePause) return;

        Clock.TimeScale = timeScale;
        GameManager.SetTimeScale(1, recoverySeconds, holdSeconds);
    }

    // What a boss does to a rival is not the player's deed, and earns nothing.
    void OnAIBeAttacked(Motorcycle sender, Motorcycle? aggressor, int combo)
    {
        if (sender.HP > 0) sender.ShowEmoji(false);
        else if (aggressor != null) CountKill(aggressor, combo);
        // The first blow of a combo shakes hardest; later ones are milder.
        ShakeCamera(combo < 1 ? TapticImpactType.Heavy : TapticImpactType.Medium);
        if (aggressor != null) mLevelInfo?.ShowAttackAI((MotorcycleAI)sender);
    }

    void CountKill(Motorcycle killer, int combo)
    {
        // A gun pays for kills with durability, more as the combo grows: a combo of 2 costs 3.
        if (killer.player.weapon.type == WeaponType.gun) GameManager.ChangeWeaponDura(mHost, -(combo + 1));
        ShowCombKill(++mDefeatPlayerCount);
        Tasks.BeatPlayer();
        CurrencyTips.Show(GameManager.GetDefeatPlayerRewards(1), Rider.spinePoint, isGem: false);
        // Once the run is over, a late kill still counts but no longer slows time.
        if (!mIsLifeOver) SlowDown(SlowMotion, KillRecoverySeconds, 0);
    }

    void OnHostBeAttacked(Motorcycle sender, Motorcycle? aggressor, int combo)
    {
        // Only a change that the host survives floats a number: from 80 to 65 shows 15, and lastHp
        // moves to 65 so that the next loss is measured from there.
        if (mHost.HP != 0 && mHost.HP != lastHp)
        {
            mLevelInfo?.showBloodReduce(mHost, lastHp - mHost.HP);
            lastHp = mHost.HP;
        }

        if (mHost.HP <= 0) TriggerFailed(IsBossLevel ? "BOSS" : "AI");
        if (!IsBossLevel && aggressor.IsAlive()) aggressor.ShowEmoji(true);
        ShakeCamera(TapticImpactType.Heavy);
    }

    void OnHostStrikeAI(float stength)
    {
        ShakeCamera(stength > HardRam ? TapticImpactType.Medium : TapticImpactType.Light);
        SampleSound2D.PlayEffect("1004");
    }

    void OnHostTriggerAttack()
    {
        // The handler removes itself, so it answers only the first attack after it was attached.
        mHost.onTriggerAttack -= OnHostTriggerAttack;
        HideLevelTips();
        // On the very first run time stays slow for two seconds before it recovers.
        if (Levels.playTimes == 0) SlowDown(SlowMotion, TimeEaseSeconds, FirstAttackHoldSeconds);
    }

    void OnGunAttackOver(float cd) => (mAttackCooldownTips ??= AttackCooldownTips.Create()).Show(cd, mHost);

    void OnHostAccelerate(bool start)
    {
        // Every kick of a boost starts the sound again, and only the last one started could be stopped.
        SampleSound2D.StopEffect(BoostSound);
        if (!start)
        {
            mAccEffect?.Stop();
            return;
        }

        // The effect is made at the first boost and reused; if it could not be made, the boost
        // goes on without it.
        mAccEffect ??= GameManager.PlayITOEffect("suduxian", ccMainCamera, 0)?.Get<Emitter>();
        mAccEffect?.Play();
        Tasks.Accelerate();
        SampleSound2D.PlayEffect(BoostSound);
    }

    void OnGemHostGetted() => mGemRewardCount++;

    void OnWalkerBeStriked(MapElementWalker sender, Collider other) => Crash(other.GetInParents<Motorcycle>(), "walker", "1007");

    void OnVehicleBeStriked(MapElementVehicle sender, Collision collision) =>
        Crash(collision.Body?.GetInParents<Motorcycle>(), "car", "1005");

    void Crash(Motorcycle? motorcycle, string deathType, string sound)
    {
        // Bodies that belong to no motorcycle are ignored, and so is the host once its run is
        // over; rivals can still crash then.
        if (motorcycle == null || motorcycle == mHost && mIsLifeOver) return;

        // Fever passes unharmed, and a shield is spent in place of a life.
        if (!motorcycle.isFever)
        {
            if (motorcycle.hasShield) motorcycle.ExpendShield();
            else motorcycle.Death(0);
        }
        if (motorcycle != mHost) return;

        // A host saved by fever or shield still has health, so it gets the shake and the sound
        // without failing.
        if (mHost.HP <= 0) TriggerFailed(deathType);
        ShakeCamera(TapticImpactType.Heavy);
        SampleSound2D.PlayEffect(sound);
    }
}
