namespace Kickstand.Game;

public abstract partial class Motorcycle
{
    const float DetectHeight = 0.5f;
    const int MaxSweptTargets = 8;

    /// <summary>A single blow tries these bearings in turn, from ahead to behind.</summary>
    const float FirstBearing = 30, LastBearing = 135, BearingStep = 15;

    /// <summary>A kick pushes the kicker's own line this far away.</summary>
    const float KickRecoil = 1.5f;

    /// <summary>A bullet shows this far out from the victim's spine.</summary>
    const float ChestDepth = 0.3f;

    /// <summary>Seconds that a rival has been within reach; it drains while none is.</summary>
    float mAttackBufferTime;

    protected bool mCanAttack = true;

    public event Action? onTriggerAttack;

    bool IsBareHanded => player.weapon.prefabPath == "";

    /// <summary>The first rival within the weapon's reach.</summary>
    public Motorcycle? DetectAttackTarget()
    {
        var origin = player.Transform.PointToWorld(Vector3.Up * DetectHeight);
        foreach (var offset in player.attackDetectDirections)
            if (Linecast(origin, origin + offset, out _) is { } rival) return rival;
        return null;
    }

    public Motorcycle? Linecast(Vector3 origin, Vector3 destination, out Hit hit) =>
        Physics.Linecast(origin, destination, out hit, LayerMask) ? RivalOf(hit.Collider) : null;

    public void Attack(Motorcycle target)
    {
        onTriggerAttack?.Invoke();
        var side = target.Transform.Position.X > Transform.Position.X ? 1 : -1;
        player.Attack(target, combo =>
        {
            if (player.weapon.type == WeaponType.gun) Shoot(target, combo);
            else if (player.weapon.attackMultipleTargets) Sweep(combo);
            else Strike(side, combo);
        });
    }

    void LookForAttack(float delta)
    {
        if (!mCanAttack || !mIsPlaying || !player.CanAttack()) return;

        if (DetectAttackTarget() is not { } rival)
        {
            mAttackBufferTime = Math.Max(0, mAttackBufferTime - delta);
            return;
        }

        EngineLog.Error("范围内有摩托" + rival.Object.Name);
        if (mAttackBufferTime >= player.weapon.attackBufferTime) Attack(rival);
        else mAttackBufferTime += delta;
    }

    Motorcycle? RivalOf(Collider collider) =>
        collider.GetInParents<Motorcycle>() is { } other && other.groupID != groupID ? other : null;

    void Sweep(int combo)
    {
        var found = new Collider[MaxSweptTargets];
        var reach = player.weaponAttribute.attackDistance;
        var count = Physics.OverlapSphere(player.attackRefPoint.Position, reach, found, LayerMask, hitsTriggers: false);
        var victims = found[..count].Select(RivalOf).OfType<Motorcycle>().ToList();

        // A sweep has no one point of impact, so such weapons show their hits at the head.
        foreach (var victim in victims) victim.BeAttacked(this, Vector3.Zero, combo);
        WearWeapon(victims.Count);
    }

    void Strike(int side, int combo)
    {
        var origin = player.attackRefPoint;
        for (var bearing = FirstBearing; bearing <= LastBearing; bearing += BearingStep)
        {
            var reach = new Vector3(side * Scalar.Sin(bearing), 0, Scalar.Cos(bearing)) * player.weaponAttribute.attackDistance;
            if (Linecast(origin.Position, origin.PointToWorld(reach), out var hit) is not { } victim) continue;

            victim.BeAttacked(this, hit.Point, combo);
            if (IsBareHanded) targetX -= side * KickRecoil;
            WearWeapon(1);
            return;
        }
    }

    void Shoot(Motorcycle target, int combo)
    {
        if (!target.IsAlive() || target.HP <= 0) return;

        target.BeAttacked(this, target.player.spinePoint.Position.MovedTowards(player.spinePoint.Position, ChestDepth), combo);

        // The scene charges a burst that kills.
        var shots = player.weaponAttribute.attackTimes;
        if (target.HP > 0 && combo + 1 == shots) WearWeapon(shots);
    }

    void WearWeapon(int hits)
    {
        if (hits > 0 && this is MotorcycleHost host) GameManager.ChangeWeaponDura(host, -hits);
    }
}
