namespace Kickstand.Engine;

public sealed partial class Animator
{
    const float WishFadeSeconds = 0.1f, MaxLookYaw = 100, MaxLookPitch = 50;

    Wish mLook, mLeftReach, mRightReach;
    float mBodyShare, mHeadShare;

    /// <summary>
    /// Raised every frame once the bones are posed: the moment for <see cref="LookAt"/> and <see cref="Reach"/>.
    /// </summary>
    public event Action? IkPass;

    /// <summary>Needed for inverse kinematics only.</summary>
    public Anatomy? Anatomy { get; init; }

    /// <summary>
    /// Turns body and head by their shares of the way toward a point, for this frame. The arms go with the body.
    /// </summary>
    public void LookAt(Vector3 point, float weight, float body, float head) =>
        (mLook.Point, mLook.Asked, mBodyShare, mHeadShare) = (Transform.PointToLocal(point), weight, body, head);

    /// <summary>Moves a hand part of the way to a point, as far as the arm goes, and aims it there, for this frame.</summary>
    public void Reach(bool isRightHand, Vector3 point, float weight)
    {
        ref var reach = ref isRightHand ? ref mRightReach : ref mLeftReach;
        (reach.Point, reach.Asked) = (Transform.PointToLocal(point), weight);
    }

    void SolveIk(float seconds)
    {
        if (Anatomy is not { } body) return;

        foreach (var limb in body.Limbs) limb.FollowGoal();
        IkPass?.Invoke();
        if (mLook.Fade(seconds) > 0) Look(body);
        if (mLeftReach.Fade(seconds) > 0) Point(body.LeftArm, mLeftReach);
        if (mRightReach.Fade(seconds) > 0) Point(body.RightArm, mRightReach);
    }

    void Look(Anatomy body)
    {
        var way = mLook.Point - Transform.PointToLocal(body.Head.Position);
        var yaw = Math.Clamp(MathF.Atan2(way.X, way.Z) * Scalar.ToDegrees, -MaxLookYaw, MaxLookYaw);
        var pitch = Math.Clamp(-MathF.Asin(Math.Clamp(way.Normalized.Y, -1, 1)) * Scalar.ToDegrees, -MaxLookPitch, MaxLookPitch);
        Turn(body.Spine, mBodyShare);
        Turn(body.Head, mHeadShare);

        void Turn(Transform bone, float share)
        {
            var turn = Quaternion.Euler(new Vector3(pitch, yaw, 0) * share * mLook.Weight * mLook.Presence);
            bone.Rotation = Transform.Rotation * turn * Quaternion.Conjugate(Transform.Rotation) * bone.Rotation;
        }
    }

    void Point(Limb arm, in Wish reach)
    {
        var (point, hand) = (Transform.PointToWorld(reach.Point), arm.End);
        var (from, turn) = (hand.Position, hand.Rotation);
        var goal = arm.Nearest(Vector3.Lerp(from, point, reach.Weight));
        var aim = Quaternion.Facing(point - goal, Transform.Up);
        arm.Solve(Vector3.Lerp(from, goal, reach.Presence), Quaternion.Slerp(turn, aim, reach.Presence));
    }

    /// <summary>A request that must be renewed each frame. It fades in and out, so that bones never snap.</summary>
    struct Wish
    {
        public Vector3 Point;
        public float Asked, Weight, Presence;

        public float Fade(float seconds)
        {
            if (Asked > 0) Weight = Asked;
            Presence = Scalar.MoveTowards(Presence, Asked > 0 ? 1 : 0, seconds / WishFadeSeconds);
            Asked = 0;
            return Presence;
        }
    }
}
