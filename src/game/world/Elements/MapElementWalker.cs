/*
 * Drives a pedestrian through idle, walk and turn states until a body knocks it down. Enter
 * prepares the look-ahead box and the states, and each update then ticks the state machine, whose
 * moves depend on whether the box meets an obstacle. A direct enough trigger contact slows the
 * striker and leads to Fall, which ends the machine and passes the push to the ragdoll.
 */
using System.Text.Json.Nodes;
using Qz;

namespace Kickstand.Game;

/// <summary>Someone on foot, who walks until something is in the way, turns left, and falls as a ragdoll when run into.</summary>
public sealed class MapElementWalker : MapElement, ITriggerListener
{
    const string Idle = "idle", Walk = "walk", TurnLeft = "turn";
    const float cBoxCastDistance = 1;
    const float ShortestRest = 0.5f, LongestRest = 2.5f, TurnSeconds = 0.5f;

    /// <summary>A hit that is less direct than this only brushes past.</summary>
    const float MinImpact = 0.15f;

    const float WalkerMass = 60;

    /// <summary>
    /// Added to half the collider's size, so the box reaches 1 further up and down but only 0.05
    /// further sideways.
    /// </summary>
    static readonly Vector3 BoxCastMargin = new(0.05f, 1, 0.05f);

    readonly int mAnimatorWalkingID = Animator.Hash("walking");
    readonly LiteFSM mGameFSM = new();
    /// <summary>
    /// Looked up on entry; until then refz falls back to the node's own depth.
    /// </summary>
    Transform? mRagdollTrans;
    SceneObject? mWarning;
    Vector3 mBoxCastSize;
    /// <summary>
    /// Seconds to stay in Idle, drawn anew each time that state is entered.
    /// </summary>
    float mNextCheckTickTime;

    /// <summary>Raised when something has knocked a walker over, with the collider that did it.</summary>
    public static event Action<MapElementWalker, Collider>? onBeStriked;

    public override MapElementType type => MapElementType.Walker;
    public override string resPathPrefix => Folder + "Walker/";

    /// <summary>A walker that was sent flying counts where it lies.</summary>
    public override float refz => mRagdollTrans.IsAlive() ? mRagdollTrans.Position.Z : base.refz;

    public bool isWalking
    {
        get => MainAnimator.GetBool(mAnimatorWalkingID);
        set => MainAnimator.SetBool(mAnimatorWalkingID, value);
    }

    Animator MainAnimator => field ??= Require<Animator>();
    Collider MainCollider => field ??= Require<Collider>();

    bool HasObstacleInView =>
        Physics.BoxCast(MainCollider.Bounds.Center, mBoxCastSize, Transform.Rotation, Transform.Forward, out _, cBoxCastDistance);

    public override void Serialize(JsonObject record)
    {
        base.Serialize(record);
        Transform.LocalEuler = new(0, record.Real("ry"), 0);
        mWarning = QzUtils.Instantiate("Entities/Information/warning", Transform);
        mWarning?.Transform.BobForever(0.5f, secondsEachWay: 0.3f);
    }

    public override JsonObject ToJson() => base.ToJson().WithReal("ry", Transform.LocalEuler.Y);

    public override void Enter()
    {
        base.Enter();
        Object.Layer = GameWorldUtils.Layer_Walker;
        MainCollider.IsTrigger = true;
        MainAnimator.AppliesRootMotion = false;
        mRagdollTrans = Node("Bip001 Pelvis");
        mBoxCastSize = MainCollider.Bounds.Size / 2 + BoxCastMargin;

        // Leaving Walk ends root motion, so the animation can't carry the walker off while it
        // rests or turns.
        mGameFSM.Add(Walk, EnterWalk, UpdateWalk, _ => MainAnimator.AppliesRootMotion = false);
        mGameFSM.Add(Idle, EnterIdle, UpdateIdle);
        mGameFSM.Add(TurnLeft, EnterTurn, null);
        mGameFSM.NextState = Idle;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!isRunning || other.GetInParents<Body>() is not { } striker) return;

        var velocity = striker.Velocity;
        var bearing = (Transform.Position - striker.Transform.Position).Normalized;
        // Half the cosine between the bearing and the striker's course: 0.5 head-on, 0 when
        // passing at a right angle. MinImpact is reached at a cosine of 0.3, about 73 degrees off.
        var impact = MathF.Abs(Vector3.Dot(bearing, velocity.Normalized)) / 2;
        if (impact < MinImpact) return;

        striker.Velocity = velocity * (1 - impact);
        // The walker gets the momentum that the striker loses. A striker of mass 180 at speed 20,
        // head-on, slows to 10 and gives a push of 180 * 10 / 60 = 30.
        Fall(velocity * (impact * striker.Mass / WalkerMass));
        onBeStriked?.Invoke(this, other);
    }

    protected override void OnUpdate()
    {
        if (isRunning) mGameFSM.Update(Clock.Delta);
    }

    void EnterIdle(LiteFSMState state) => (isWalking, mNextCheckTickTime) = (false, Dice.Range(ShortestRest, LongestRest));

    void UpdateIdle(LiteFSMState state)
    {
        if (state.TickTime > mNextCheckTickTime) mGameFSM.NextState = HasObstacleInView ? TurnLeft : Walk;
    }

    void EnterWalk(LiteFSMState state) => (isWalking, MainAnimator.AppliesRootMotion) = (true, true);

    void UpdateWalk(LiteFSMState state)
    {
        // Goes through Idle, not straight to the turn, so the walker rests before it looks again
        // and turns if still blocked.
        if (HasObstacleInView) mGameFSM.NextState = Idle;
    }

    void EnterTurn(LiteFSMState state)
    {
        // Plays the walk without root motion, so it steps on the spot while the tween turns it.
        isWalking = true;
        // This state has no update, so only the tween's completion leads out of it.
        Transform.TweenLocalEuler(new(0, -90, 0), TurnSeconds).Relative().Ease(Ease.InOutSine)
            .OnComplete(() => mGameFSM.NextState = HasObstacleInView ? Idle : Walk);
    }

    /// <summary>
    /// A part at height 2 gets exactly this push, one at height 1 half of it.
    /// </summary>
    void Fall(Vector3 push)
    {
        isRunning = false;
        // With the animator off, it no longer poses the bones that the ragdoll's bodies are to
        // move.
        Enabled = MainCollider.Enabled = MainAnimator.Enabled = false;
        Transform.KillTweens();
        mWarning?.Destroy();

        var ragdoll = Transform.RequireChild("Bip001");
        ragdoll.Object.SetActive(true);

        // Higher parts fly faster, which sets the body spinning.
        foreach (var part in ragdoll.GetAllInChildren<Body>()) part.Velocity = push * (part.Transform.Position.Y / 2);
    }
}
