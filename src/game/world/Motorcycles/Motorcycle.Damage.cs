namespace Kickstand.Game;

public abstract partial class Motorcycle
{
    const string HurtSound = "1007", DeathSound = "1008";
    const float SpeedKeptWhenHurt = 0.85f, KickShove = 12, DeathShove = 2;
    const float WreckMass = 200, WreckDrag = 0.3f;

    /// <summary>The wreck is thrown up by its tail, so it somersaults.</summary>
    static readonly Vector3 WreckThrow = new(0, 9, 3), WreckThrowPoint = new(0, 0.3f, -1.5f);

    bool mIsSmoking, mIsDead;

    /// <summary>The aggressor is null for a boss. The combo counts the shots of a burst from 0.</summary>
    public delegate void HitHandler(Motorcycle victim, Motorcycle? aggressor, int combo);

    /// <summary>Raised for every hit, also one that fever or a shield absorbs.</summary>
    public event HitHandler? onBeAttacked;

    /// <summary>A hit by a rider's weapon.</summary>
    public virtual void BeAttacked(Motorcycle aggressor, Vector3 hitPoint, int combo)
    {
        if (HP <= 0) return;

        var (weapon, isKick) = (aggressor.player.weapon, aggressor.IsBareHanded);
        var away = aggressor.Transform.Position.X > Transform.Position.X ? -1 : 1;
        if (weapon.hitEffectToHead) hitPoint = player.hatMountPoint.Position;
        GameManager.PlayITOEffect(weapon.hitEffect, Chassis, 1)?.Position = hitPoint;
        if (!TakeHit(aggressor, aggressor.player.weaponAttribute.ATK, combo, away * DeathShove)) return;

        if (isKick) Stagger(away);
        else player.Hurt(mirror: away < 0, Velocity);
    }

    /// <summary>A hit by a boss.</summary>
    public void BeAttacked(int atk)
    {
        if (HP > 0 && TakeHit(aggressor: null, atk, combo: 0, deathShove: 0)) player.Hurt(mirror: false, Velocity);
    }

    /// <summary>Throws the chassis and the rider off, and leaves the object as a wreck without this component.</summary>
    public void Death(float offsetX)
    {
        if (mIsDead) return;

        (mIsDead, Enabled, HP) = (true, false, 0);
        SampleSound2D.PlayEffect(DeathSound);
        player.crown.Enabled = false;
        StopAccelerate();
        StopTireEffect();
        EndSkid();

        var velocity = Velocity;
        RemoveRunningGear();
        player.Transform.SetParent(Transform);
        ThrowChassis(velocity, offsetX);
        player.ExcuteDeath(velocity);
        Remove();
    }

    /// <summary>True when it did damage and the rider is still in the saddle.</summary>
    bool TakeHit(Motorcycle? aggressor, int atk, int combo, float deathShove)
    {
        if (isFever || hasShield)
        {
            if (!isFever) ExpendShield();
            onBeAttacked?.Invoke(this, aggressor, combo);
            return false;
        }

        player.InterruptAttack(true);
        HP = Math.Max(HP - atk, 0);
        SampleSound2D.PlayEffect(HurtSound);
        onBeAttacked?.Invoke(this, aggressor, combo);
        if (HP <= 0)
        {
            Death(deathShove);
            return false;
        }

        Velocity *= SpeedKeptWhenHurt;
        SmokeWhenBattered();
        return true;
    }

    void Stagger(int away)
    {
        mainFSM.NextState = OutControl;
        player.mainAnimator.Play("drive");
        Velocity += Vector3.Right * (away * KickShove);
    }

    void SmokeWhenBattered()
    {
        if (mIsSmoking || HPProgress >= GameManager.config.Motorcycle_BrokenEffect_HP_Ratio) return;

        mIsSmoking = true;
        GameManager.PlayITOEffect("SmokeDarkSoftTrail", Transform, 0);
    }

    void RemoveRunningGear()
    {
        foreach (var collider in ColliderBody?.GetAllInChildren<Collider>() ?? []) collider.RemoveNow();
        mAccelerateNode?.Object.Destroy();
        RearWheel.Object.DestroyNow();
        FrontWheel.Object.DestroyNow();
        mainRigidbody.IsKinematic = true;
        mainRigidbody.Remove();
    }

    void ThrowChassis(Vector3 velocity, float offsetX)
    {
        Chassis.KillTweens();
        Chassis.Object.Layer = GameWorldUtils.Layer_Debris;
        var wreck = Chassis.Object.Add(new Body { Mass = WreckMass, Drag = WreckDrag });
        Chassis.Get<Collider>()?.Enabled = true;
        wreck.Velocity = velocity;
        wreck.AddVelocity(WreckThrow with { X = offsetX }, Chassis.PointToWorld(WreckThrowPoint));
    }
}
