namespace Kickstand.Game;

/// <summary>The animated figure on every motorcycle: what it wears and wields, how it strikes, and how it falls.</summary>
public sealed partial class Player : Component
{
    const float SpeedDampTime = 0.15f;

    readonly int mSpeedValueID = Animator.Hash("SpeedValue"), mTurnValueID = Animator.Hash("TurnValue");
    readonly int mRunningID = Animator.Hash("Running"), mAniMirrorID = Animator.Hash("AniMirror");
    readonly int mShootingID = Animator.Hash("Shooting"), mDriveStateID = Animator.Hash("Base Layer.drive");

    /// <summary>The node of a hat, or of the bare head, on which the crown rests.</summary>
    public const string CrownSeat = "crownSeat";

    public enum IKType { none, leftHand, rightHand }

    /// <summary>What the rider looks at, and points at with the hand that <see cref="ikType"/> names.</summary>
    public Transform? ikTarget;

    public IKType ikType;

    /// <summary>Where attacks start from.</summary>
    public Transform attackRefPoint { get; private set; } = null!;

    /// <summary>The leader's crown, hidden until the motorcycle shows it.</summary>
    public MeshRenderer crown { get; private set; } = null!;

    public Animator mainAnimator => field ??= Require<Animator>();
    public Transform hatMountPoint => field ??= Node("Hat");
    public Transform spinePoint => field ??= Node("Bip001 Spine");
    public Transform rockectMountPoint => Node("weaponRocket");

    /// <summary>0 at rest, 0.5 when cruising and 1 on a boost. The figure eases toward it.</summary>
    public float aniSpeedValue { set => mainAnimator.SetFloat(mSpeedValueID, value, SpeedDampTime, Clock.Delta); }

    /// <summary>From -1, leaning hard left, to 1.</summary>
    public float aniTurnValue { set => mainAnimator.SetFloat(mTurnValueID, value); }

    public bool aniRunning { set => mainAnimator.SetBool(mRunningID, value); }

    public static Player Create(Transform parent) => QzUtils.Instantiate<Player>("Entities/Player/player", parent);

    protected override void OnCreate()
    {
        attackRefPoint = Transform.AddChild("__AttackRefPoint");
        // The crown spins on a stand of its own, which takes the pose of the seat.
        var stand = hatMountPoint.AddChild("crownStand");
        crown = QzUtils.Instantiate("Entities/Information/crown", stand)!.Require<MeshRenderer>();
        crown.Enabled = false;
        SeatCrown();
        mainAnimator.IkPass += FollowIkTarget;
    }

    void FollowIkTarget()
    {
        if (!ikTarget.IsAlive()) return;

        if (ikType == IKType.none)
        {
            mainAnimator.LookAt(ikTarget.Position, 1, body: 0.5f, head: 0.5f);
            return;
        }
        mainAnimator.LookAt(ikTarget.Position, 1, body: 0, head: 1);
        mainAnimator.Reach(ikType == IKType.rightHand, ikTarget.Position, 0.5f);
    }
}
