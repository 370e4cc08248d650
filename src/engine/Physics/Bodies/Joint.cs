using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Kickstand.Engine;

/// <summary>How far a limb may turn, in degrees about an axis of its own node. See <see cref="Body.Join"/>.</summary>
public sealed class Joint
{
    readonly Vector3 mAxis;
    readonly float mFrom, mTo;
    readonly float? mSwing;

    Joint(Vector3 axis, float from, float to, float? swing) => (mAxis, mFrom, mTo, mSwing) = (axis, from, to, swing);

    /// <summary>A shoulder, hip or neck: the limb, which lies along the axis, swings within a cone and twists a little.</summary>
    public static Joint Ball(Vector3 axis, float swing, float twist = 25) => new(axis, -twist, twist, swing);

    /// <summary>A knee or elbow. Its angles run the same way as <c>Quaternion.AroundAxis</c>.</summary>
    public static Joint Hinge(Vector3 axis, float from, float to) => new(axis, from, to, null);

    internal void Limit(RigidBody parent, RigidBody limb, Quaternion limbRotation)
    {
        var (world, axis, range) = (Simulation.World, (limbRotation * mAxis).Normalized, AngularLimit.FromDegree(mFrom, mTo));
        if (mSwing is { } swing)
        {
            world.CreateConstraint<ConeLimit>(parent, limb).Initialize(axis, AngularLimit.FromDegree(0, swing));
            world.CreateConstraint<TwistAngle>(parent, limb).Initialize(axis, axis, range);
        }
        else world.CreateConstraint<HingeAngle>(parent, limb).Initialize(axis, range);
    }
}
