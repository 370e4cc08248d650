/*
 * Steers a rival by moving targetX, the sideways position it aims for, through a three-state
 * machine. In Running it holds its line until a box cast finds something ahead, or until it has
 * strayed beyond the verge; it then stores a side in mIsTurnLeft and passes to Turning or
 * Aligning. Those two keep to that side, watch the room left on it, and fall back to Running. The
 * states must be added before the machine is given a NextState.
 */
using Qz;

namespace Kickstand.Game;

// Feels ahead and to both sides with a tall box, and steers round what it finds.
public sealed partial class MotorcycleAI
{
    const string Turning = "turning", Aligning = "aligning";

    const int TrafficMask = LayerMask | 1 << GameWorldUtils.Layer_Vehicle | 1 << GameWorldUtils.Layer_Walker;
    const int ForwardMask = TrafficMask | 1 << GameWorldUtils.Layer_Obstacle;
    const int SidewaysMask = TrafficMask | 1 << GameWorldUtils.Layer_Boundary | 1 << GameWorldUtils.Layer_AccelerationRibbon;

    const float NothingInSight = 99999, GroundClearance = 0.25f;
    const float RoomToTurn = 1, RoomToAlign = 1.5f;
    const float WidestSwerve = 5, LeastUrgency = 0.3f, SwerveBuildUpSeconds = 0.5f;

    /// <summary>Beyond the verge it heads back for the outer line.</summary>
    const float VergeX = 3.5f, OuterLineX = 3;

    /// <summary>Half extents. The box is tall enough to feel its way from the top of a jump.</summary>
    readonly Vector3 mBoxCastSize = new(0.5f, 10, 0.8f);

    readonly LiteFSM mAIControllerFSM = new();
    bool mIsTurnLeft;

    /// <summary>
    /// Each read of these distances runs its own physics cast, so a value needed twice belongs in a
    /// local.
    /// </summary>
    public float forwardHitDistance => DistanceAlong(Vector3.Forward, ForwardMask);
    public float leftHitDistance => DistanceAlong(Vector3.Left, SidewaysMask);
    public float rightHitDistance => DistanceAlong(Vector3.Right, SidewaysMask);

    float BoxCastDistance => aiTemplate.radarCastDistance;
    float X => Transform.Position.X;
    float RoomOnTurningSide => mIsTurnLeft ? leftHitDistance : rightHitDistance;

    public bool BoxCast(Vector3 direction, out Hit hit, int mask)
    {
        // The height is fixed in the world, whatever the motorcycle's own: centre 10.25 and half
        // extent 10 span 0.25 to 20.25.
        var center = Transform.Position with { Y = mBoxCastSize.Y + GroundClearance };
        return Physics.BoxCast(center, mBoxCastSize, Quaternion.Identity, direction, out hit, BoxCastDistance, mask);
    }

    float DistanceAlong(Vector3 direction, int mask) =>
        BoxCast(direction, out var hit, mask) ? Vector3.Dot(hit.Point - Transform.Position, direction) : NothingInSight;

    void AddControllerStates()
    {
        mAIControllerFSM.Add(Running, null, HoldLine);
        mAIControllerFSM.Add(Turning, null, Swerve);
        mAIControllerFSM.Add(Aligning, null, LeaveVerge);
    }

    void HoldLine(LiteFSMState state)
    {
        targetX = Scalar.Lerp(targetX, X, state.TickTime);
        if (forwardHitDistance < BoxCastDistance)
        {
            // The roomier side wins and a tie goes right; with too little room on both, it stays
            // in this state.
            var (left, right) = (leftHitDistance, rightHitDistance);
            if (Math.Max(left, right) > RoomToTurn) (mIsTurnLeft, mAIControllerFSM.NextState) = (left > right, Turning);
        }
        else if (MathF.Abs(X) > VergeX)
        {
            mIsTurnLeft = X > 0;
            if (RoomOnTurningSide > RoomToAlign) mAIControllerFSM.NextState = Aligning;
        }
    }

    void Swerve(LiteFSMState state)
    {
        var ahead = forwardHitDistance;
        if (ahead >= BoxCastDistance || RoomOnTurningSide < RoomToTurn)
        {
            mAIControllerFSM.NextState = Running;
            return;
        }

        // With a cast distance of 10 and something 4 ahead, urgency is 0.6 and the swerve grows to
        // 3 within half a second.
        var urgency = Math.Max(LeastUrgency, BoxCastDistance - ahead) / BoxCastDistance;
        var swerve = WidestSwerve * urgency * Scalar.Clamp01(state.TickTime / SwerveBuildUpSeconds);
        targetX = mIsTurnLeft ? X - swerve : X + swerve;
    }

    void LeaveVerge(LiteFSMState state)
    {
        // Aligning starts beyond 3.5 but ends at 3, so the state does not flip back and forth at
        // the edge.
        var goesOn = MathF.Abs(X) > OuterLineX && forwardHitDistance > BoxCastDistance;
        if (goesOn) targetX = Scalar.Lerp(targetX, mIsTurnLeft ? OuterLineX : -OuterLineX, state.TickTime);
        if (!goesOn || RoomOnTurningSide < RoomToTurn) mAIControllerFSM.NextState = Running;
    }
}
