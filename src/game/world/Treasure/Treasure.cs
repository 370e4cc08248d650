/*
 * Runs the box from its drop to its end as a target. OnCreate brings the box down and starts the
 * sight sweeping; onEnterCompleted tells when it has arrived. BeAttacked freezes the sight, and
 * OnUpdate then flies the warhead until Hit or Miss reports the result through the callback. Until
 * the box is hit or leaves, the whole object keeps pace with followTarget.
 */
namespace Kickstand.Game;

/// <summary>
/// The box that floats ahead of a jumping rider, with a sight that sweeps across it. The world is in slow motion meanwhile,
/// so all that the player must react to runs in real time.
/// </summary>
public sealed class Treasure : Component
{
    const float SightReach = 3.5f, SightTolerance = 1;
    const float DropHeight = 12, LeaveHeight = 8, MoveSeconds = 0.6f;
    const float WarheadSpeed = 12, BlastRadius = 2, MissDepth = 6;

    static readonly Vector3 Lead = new(0, 1, 15);

    /// <summary>Called when the box has arrived.</summary>
    public Action? onEnterCompleted;

    public Transform? followTarget;
    public Player? player;

    Transform? mWarheadObject;
    Action<bool>? onAttackCompleted;

    public Transform box => field ??= Transform.RequireChild("box");
    public Transform gunSight => field ??= Transform.RequireChild("gunsight");
    /// <summary>
    /// Read again on each frame of the flight, so the result holds only while the sight stands
    /// still.
    /// </summary>
    public bool hasHitTheTarget => MathF.Abs(gunSight.LocalPosition.X) < SightTolerance;

    Transform WarheadRoot => field ??= Transform.RequireChild("warheadRoot");

    public static Treasure Create(Player player)
    {
        var treasure = QzUtils.Instantiate<Treasure>("Entities/MapElement/Treasure/Treasure", null);
        (treasure.followTarget, treasure.player) = (player.Transform, player);
        return treasure;
    }

    /// <summary>Fires a warhead at the box. Where the sight stands now decides what the callback will be told.</summary>
    public void BeAttacked(Transform warhead, Action<bool>? callback)
    {
        (mWarheadObject, onAttackCompleted) = (warhead, callback);
        var spinner = WarheadRoot.RequireChild("warheadRotate");
        Warhead.Launch(warhead, WarheadRoot, spinner);
        spinner.Roll(turns: 4, Dice.Range(0.5f, 1)).Unscaled();
        warhead.SwingOut(Dice.Range(1.5f, 2), secondsEachWay: 1).Unscaled();
        // Stopping the sweep fixes the outcome: a sight at 0.8 hits, one at 1 misses.
        gunSight.KillTweens();
        if (!hasHitTheTarget) return;

        GameManager.PlayEffect("Explode", Transform);
        GameApplication.Instance.TapticImpact(TapticImpactType.Medium);
    }

    public void Leave()
    {
        box.KillTweens();
        box.Spin(MoveSeconds);
        box.TweenLocalY(LeaveHeight, MoveSeconds).Relative().Ease(Ease.InBack);
        // No longer following, the box rises where it is while the rider drives on.
        followTarget = null;
    }

    protected override void OnCreate()
    {
        gunSight.LocalPosition = new(-SightReach, 0, 0);
        gunSight.TweenLocalX(SightReach, 1).Ease(Ease.InOutSine).Loops(Tween.Forever, LoopKind.Yoyo).Unscaled();

        box.LocalPosition = new(0, DropHeight, 0);
        box.TweenLocalY(0, MoveSeconds).Ease(Ease.OutBack).Unscaled();
        box.PunchScale(new(0.3f, -0.6f, 0.3f), 1).Ease(Ease.OutSine).Delay(0.3f).Unscaled();
        box.Spin(MoveSeconds).Unscaled().OnComplete(() =>
        {
            // The endless spin waits for the entry spin to finish, so that the two do not turn the
            // box at once.
            box.SpinForever(secondsPerTurn: 3);
            onEnterCompleted?.Invoke();
        });
    }

    protected override void OnUpdate()
    {
        // Keeps to the middle of the road, whatever the rider's own X, 1 above and 15 ahead of
        // him.
        if (followTarget.IsAlive()) Transform.Position = followTarget.Position with { X = 0 } + Lead;
        if (!mWarheadObject.IsAlive()) return;

        // A hit is steered at the box anew each frame; a miss flies straight on until its root is
        // 6 deep.
        if (hasHitTheTarget) WarheadRoot.LookAt(box.Position);
        WarheadRoot.LocalPosition += WarheadRoot.Forward * (WarheadSpeed * Clock.Delta);

        if (hasHitTheTarget && Vector3.Distance(box.Position, mWarheadObject.Position) < BlastRadius) Hit(mWarheadObject);
        else if (!hasHitTheTarget && WarheadRoot.LocalPosition.Z > MissDepth) Miss(mWarheadObject);
    }

    void Hit(Transform warhead)
    {
        // Comes before the box is destroyed, as both the blast and the diamonds start from it.
        Explode(warhead, box.Position);
        if (player.IsAlive()) GameManager.PlayFlyEffect("Effect/Diamonds/Diamonds", box, player.spinePoint);
        box.Object.Destroy();
        followTarget = null;
        onAttackCompleted?.Invoke(true);
    }

    void Miss(Transform warhead)
    {
        onAttackCompleted?.Invoke(false);
        Explode(warhead, warhead.Position);
        Leave();
    }

    void Explode(Transform warhead, Vector3 position)
    {
        Warhead.Blast(warhead, Transform, position);
        foreach (var mesh in warhead.GetAllInChildren<MeshRenderer>()) mesh.Enabled = false;
        // Ends the flight in OnUpdate, so a shot is resolved only once.
        mWarheadObject = null;
    }
}
