/*
 * Keeps a moving body's counterpart in the Jitter2 solver. Enlist creates or drops it and weighs
 * the body, which must come before WriteToSolver, as that hands over the inertia. ReadFromSolver
 * then takes back the pose and velocities. The solver places a body by its centre of mass, the
 * node by its origin, so both directions convert.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Kickstand.Engine;

public sealed partial class Body
{
    /// <summary>Radians a second. A faster tumble is a blur, and tears joints.</summary>
    const float MaxSpin = 10;

    /// <summary>
    /// Set when pose or mass changed outside the solver; WriteToSolver clears it.
    /// </summary>
    bool mIsSolidStale;

    /// <summary>Its counterpart in the solver, which only a moving body has.</summary>
    internal RigidBody? Solid { get; private set; }

    /// <summary>Joins or leaves the solver, as <see cref="IsKinematic"/> now has it.</summary>
    internal void Enlist()
    {
        if (IsKinematic) Release();
        else if (Solid == null) CreateSolid();
        if (Solid != null) Weigh();
    }

    internal void WriteToSolver()
    {
        if (Solid is not { } solid) return;

        if (mIsSolidStale)
        {
            solid.SetMassInertia(new JSymmetricMatrix { M11 = mInertia.X, M22 = mInertia.Y, M33 = mInertia.Z }, Mass);
            (solid.Position, solid.Orientation) = (mPosition + mRotation * MassCenter, mRotation);
            mIsSolidStale = false;
        }

        var motion = MotionAxes.Linear | Free(Axes.X, MotionAxes.AngularX) | Free(Axes.Y, MotionAxes.AngularY)
            | Free(Axes.Z, MotionAxes.AngularZ);
        if (solid.AllowedMotion != motion) solid.AllowedMotion = motion;

        solid.Damping = (Scalar.Clamp01(Drag * Clock.FixedDelta), Scalar.Clamp01(AngularDrag * Clock.FixedDelta));
        // Moving from zero by at most MaxSpin caps the speed but keeps the axis: 30 radians a
        // second becomes 10.
        var spin = Vector3.Zero.MovedTowards(AngularVelocity * FreeAxes, MaxSpin);
        if (Velocity != (Vector3)solid.Velocity) solid.Velocity = Velocity;
        if (spin != (Vector3)solid.AngularVelocity) solid.AngularVelocity = spin;
    }

    internal void ReadFromSolver()
    {
        if (Solid is not { } solid) return;

        (Velocity, AngularVelocity, mRotation) = (solid.Velocity, solid.AngularVelocity, solid.Orientation);
        mPosition = (Vector3)solid.Position - mRotation * MassCenter;
        // Also records the shown pose, so AdoptTransform doesn't take this write for one of the
        // game's.
        Show(1);
    }

    MotionAxes Free(Axes axis, MotionAxes motion) => IsFree(axis) ? motion : MotionAxes.None;

    void CreateSolid()
    {
        Solid = Simulation.World.CreateRigidBody();
        Solid.BeginCollide += Contacts.CombineSurfaces;
        mIsSolidStale = true;
        // Last and current pose start equal, so the first blend doesn't sweep in from an old
        // place.
        StartFromTransform();
    }

    void Release()
    {
        // A kinematic body has no counterpart, so repeated calls do nothing.
        if (Solid == null) return;

        while (Solid.Shapes.Count > 0) ((ColliderShape)Solid.Shapes[0]).Detach();
        Simulation.World.Remove(Solid);
        Solid = null;
    }
}
