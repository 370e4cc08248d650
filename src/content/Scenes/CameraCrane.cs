namespace Kickstand.Content;

/// <summary>
/// The game moves the camera between its close view and the run's in a straight line, which would lose sight of the rider.
/// This node above the camera bends that move into a swing around him, over the middle of the road.
/// </summary>
sealed class CameraCrane(Vector3 runEye, Vector3 closeEye, Vector3 closeFocus) : Component
{
    /// <summary>How far it swings out at half way, as a share of the close view's distance to the side.</summary>
    const float Swing = 0.6f;

    /// <summary>From this share of the way to the close view on, it looks straight at the rider.</summary>
    const float FullAttention = 0.2f;

    /// <summary>Knocked-off riders and hats fly at the lens. They fade from this share of the way to the rider.</summary>
    const float Clearance = 0.74f;

    float mSide = 1;

    /// <summary>A close view from behind needs no swing. It looks to the middle of the road, where a boss breaks up.</summary>
    bool StaysBehind => closeEye.Z < 0;

    FollowCamera Rig => field ??= GetInParents<FollowCamera>()!;

    protected override void OnLateUpdate()
    {
        (Transform.LocalPosition, Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        if (!Rig.Target.IsAlive()) return;

        var (eye, rider) = (Transform.Children[0], Rig.Target.Position);
        var closeness = eye.LocalPosition.Length() / Vector3.Distance(runEye, closeEye);
        eye.Require<Camera>().Clearance = Clearance * runEye.Length() * (1 - closeness);
        if (closeness == 0)
        {
            mSide = StaysBehind ? rider.X / Road.HalfWidth : rider.X > 0 ? -1 : 1;
            return;
        }

        var offset = Vector3.Lerp(runEye, closeEye, closeness);
        var swing = StaysBehind ? 0 : Swing * Scalar.Sin(180 * closeness);
        offset.X = mSide * (offset.X + closeEye.X * swing);
        var position = Vector3.Lerp(Transform.Position - runEye, rider, closeness) + offset;
        var attention = Scalar.InverseLerp(0, FullAttention, closeness);
        var rotation = Quaternion.Slerp(eye.Rotation, Quaternion.Facing(rider + closeFocus - position), attention);

        Transform.Rotation = rotation * Quaternion.Conjugate(eye.LocalRotation);
        Transform.Position += position - eye.Position;
    }
}
