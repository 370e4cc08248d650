using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Kickstand.Engine;

/// <summary>A solid collider as the solver sees it: a part of a moving body, or else alone on a fixed one of its own.</summary>
sealed class ColliderShape(Collider collider) : RigidBodyShape
{
    Vector3 mOffset;
    Quaternion mTurn = Quaternion.Identity;
    int mPlacedVersion;
    bool mIsAttached;

    public Collider Collider => collider;

    /// <summary>The moving body that it is part of.</summary>
    public Body? Owner
    {
        get;
        private set
        {
            if (field != value) QueryFilter.Invalidate();
            field = value;
        }
    }

    /// <summary>Brings the solver up to date with whatever the game did to a collider since the last step.</summary>
    public static void Sync(Collider collider)
    {
        if (collider.IsTrigger) collider.Shape?.Detach();
        else (collider.Shape ??= new(collider)).Follow(collider.Body is { Solid: not null } body ? body : null);
    }

    public override void SupportMap(in JVector direction, out JVector result) =>
        result = mOffset + mTurn * collider.Furthest(Quaternion.Conjugate(mTurn) * (Vector3)direction);

    public override void GetCenter(out JVector point) => point = mOffset + mTurn * collider.Middle;

    public void Detach()
    {
        if (!mIsAttached) return;

        if (Owner == null) Simulation.World.Remove(RigidBody!);
        else RigidBody!.RemoveShape(this, MassInertiaUpdateMode.Preserve);
        Owner?.OnShapesChanged();
        (Owner, mIsAttached) = (null, false);
    }

    void Follow(Body? owner)
    {
        var node = collider.Transform;
        if (owner != Owner || owner == null && node.Version != mPlacedVersion) Detach();

        collider.Measure();
        mPlacedVersion = node.Version;
        (mOffset, mTurn) = owner?.PlaceOf(node) ?? (Vector3.Zero, Quaternion.Identity);
        if (owner != null) mOffset -= owner.MassCenter;
        if (!mIsAttached) Attach(owner);
        (RigidBody!.Friction, RigidBody.Restitution) = (collider.Surface.Friction, collider.Surface.Bounce);
    }

    void Attach(Body? owner)
    {
        (Owner, mIsAttached) = (owner, true);
        (owner?.Solid ?? CreateAnchor()).AddShape(this, MassInertiaUpdateMode.Preserve);
        owner?.OnShapesChanged();
    }

    RigidBody CreateAnchor()
    {
        var anchor = Simulation.World.CreateRigidBody();
        anchor.MotionType = MotionType.Static;
        (anchor.Position, anchor.Orientation) = (collider.Transform.Position, collider.Transform.Rotation);
        return anchor;
    }
}
