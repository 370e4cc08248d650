namespace Kickstand.Engine;

/// <summary>
/// An arm or a leg whose end takes the place and rotation of a goal node, bending toward a pole node. Poses move those two
/// nodes instead of the bones, so a hand stays where it holds on, whatever the body does.
/// </summary>
/// <param name="end">The hand or foot; its parent and grandparent are the limb's bones.</param>
public sealed class Limb(Transform end, Transform goal, Transform pole)
{
    // A fully straight or folded limb has no side to bend to.
    const float Slack = 0.002f;

    readonly Transform mLower = end.Parent!, mUpper = end.Parent!.Parent!;
    readonly Quaternion mLowerRest = end.Parent!.LocalRotation, mUpperRest = end.Parent!.Parent!.LocalRotation;

    internal Transform End => end;

    (float Upper, float Lower) Lengths =>
        (Vector3.Distance(mUpper.Position, mLower.Position), Vector3.Distance(mLower.Position, end.Position));

    internal void FollowGoal() => Solve(goal.Position, goal.Rotation);

    /// <summary>The closest that the end can come to a point.</summary>
    internal Vector3 Nearest(Vector3 point)
    {
        var (upper, lower) = Lengths;
        var way = point - mUpper.Position;
        var span = Scalar.Clamp(way.Length(), MathF.Abs(upper - lower) + Slack, upper + lower - Slack);
        return mUpper.Position + way.Normalized * span;
    }

    internal void Solve(Vector3 point, Quaternion rotation)
    {
        (mUpper.LocalRotation, mLower.LocalRotation) = (mUpperRest, mLowerRest);
        var (upper, lower) = Lengths;
        var way = Nearest(point) - mUpper.Position;
        if (way.Length() is > 0 and var span)
        {
            var (axis, toPole) = (way / span, pole.Position - mUpper.Position);
            var side = (toPole - axis * Vector3.Dot(toPole, axis)).Normalized;
            var along = (upper * upper - lower * lower + span * span) / (2 * span);
            Swing(mUpper, mLower, axis * along + side * MathF.Sqrt(Math.Max(0, upper * upper - along * along)));
            Swing(mLower, end, mUpper.Position + way - mLower.Position);
        }
        end.Rotation = rotation;
    }

    static void Swing(Transform bone, Transform tip, Vector3 direction) =>
        bone.Rotation = Quaternion.Between(tip.Position - bone.Position, direction) * bone.Rotation;
}
