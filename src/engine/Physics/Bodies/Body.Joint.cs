using Jitter2.Dynamics.Constraints;

namespace Kickstand.Engine;

public sealed partial class Body
{
    const float LimbAngularDrag = 2;

    Body? mJoinedTo;
    Joint? mJoint;
    Quaternion mRestTurn;
    BallSocket? mSocket;

    /// <summary>The body that all the joints lead to. The parts of one figure pass through each other.</summary>
    internal Body Trunk => mJoinedTo?.Trunk ?? this;

    /// <summary>
    /// Hangs this body from another at its own origin, as a limb of a ragdoll. The joint's limits count from the pose that
    /// both have now, and it holds whenever neither is kinematic.
    /// </summary>
    public void Join(Body parent, Joint joint)
    {
        (mJoinedTo, mJoint, AngularDrag) = (parent, joint, LimbAngularDrag);
        mRestTurn = Quaternion.Conjugate(parent.Transform.Rotation) * Transform.Rotation;
    }

    internal void ConnectJoint()
    {
        if (mJoint == null || Solid == null || mJoinedTo?.Solid is not { } parent || mSocket is { IsValid: true }) return;

        mSocket = Simulation.World.CreateConstraint<BallSocket>(parent, Solid);
        mSocket.Initialize(mPosition);

        // Limits measure from the pose in which they are made.
        var rest = mJoinedTo.mRotation * mRestTurn;
        Solid.Orientation = rest;
        mJoint.Limit(parent, Solid, rest);
        Solid.Orientation = mRotation;
    }
}
