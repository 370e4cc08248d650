/*
 * Moves the rider by a state machine: it runs on the road, leaves it from a ramp, hangs in the
 * air, or drifts out of control after a kick. While running, a frame tries the take-off first,
 * then steers, counts down the powers, works the throttle and looks for a rival to hit. Steering
 * writes the sideways velocity directly from targetX, while the throttle works through wheel
 * torques.
 */
using Qz;

namespace Kickstand.Game;

public abstract partial class Motorcycle
{
    public const string Running = "running", Jumping = "jumping", HangTime = "hangTime", OutControl = "outControl";

    const int WallMask = 1 << GameWorldUtils.Layer_Boundary, BoundaryMask = WallMask | WheelContactMask;
    const float BoundaryProbeHeight = 0.25f, BoundaryMargin = 0.675f, WallClearance = 0.6f;

    /// <summary>With the throttle on, it steers at least as briskly as at this speed.</summary>
    const float SteeringSpeedFloor = 16;

    const float Standstill = 0.01f;
    const float BaseDrag = 0.1f;
    const float OutControlSeconds = 0.3f;

    /// <summary>
    /// Eases toward SteeringSpeedFloor while the throttle is on and toward 0 while it is off, so
    /// the steering does not change abruptly.
    /// </summary>
    float mMinHorizontalOffsetFactor;

    Vector3 Velocity
    {
        get => mainRigidbody.Velocity;
        set => mainRigidbody.Velocity = value;
    }

    Vector3 BoundaryProbe => Transform.PointToWorld(Vector3.Up * BoundaryProbeHeight);

    void AddStates()
    {
        mainFSM.Add(Running, null, UpdateRunning);
        mainFSM.Add(Jumping, EnterJumping, UpdateJumping, ExitJumping);
        mainFSM.Add(HangTime, EnterHangTime, UpdateHangTime, ExitHangTime);
        // With neither torque nor brake, and no steering in this state, the sideways shove of a
        // kick plays out.
        mainFSM.Add(OutControl, _ => SetTorques(motor: 0, brake: 0), UpdateOutControl);
    }

    void UpdateRunning(LiteFSMState state)
    {
        // A take-off has just set the launch velocity. Steer would cap its upward part at 0, so
        // the rest of the frame is skipped.
        if (TryTakeOff()) return;

        Steer(state.DeltaTime);
        CountDownPowers(state.DeltaTime);
        if (enableTireTrace) FeelGround();
        WorkThrottle();
        player.aniSpeedValue = mIsAccelerating ? 1 : drive && !idlingDrive ? 0.5f : 0;
        player.aniRunning = RearWheel.Rpm > Standstill;
        if (enableTireTrace) DrawSkid();
        LookForAttack(state.DeltaTime);
    }

    void UpdateOutControl(LiteFSMState state)
    {
        if (state.TickTime <= OutControlSeconds) return;

        // The shove has moved it off its old line. Without a new target it would swerve straight
        // back.
        targetX = Transform.Position.X;
        mainFSM.NextState = Running;
    }

    void Steer(float delta)
    {
        var velocity = Velocity;
        mMinHorizontalOffsetFactor = Scalar.Lerp(mMinHorizontalOffsetFactor, drive ? SteeringSpeedFloor : 0, delta);
        // At a forward speed of 4 with the floor risen to 16, a share of 0.3 gives a sideways
        // speed of 4.8 instead of 1.2.
        var speed = drive ? Math.Max(velocity.Z, mMinHorizontalOffsetFactor) : velocity.Z;
        if (speed > Standstill) Velocity = new(speed * ClampTargetX(), Math.Min(velocity.Y, 0), velocity.Z);
    }

    /// <summary>
    /// Keeps the target between the walls, and gives the sideways speed toward it as a share of the forward speed.
    /// </summary>
    float ClampTargetX()
    {
        targetX = Scalar.Clamp(targetX, LimitToward(Vector3.Left), LimitToward(Vector3.Right));
        // With a sensitivity of 0.15, a target 2 to the right gives 0.3. From about 6.7 away the
        // share stays at 1, as much sideways as forward.
        return Math.Clamp(mcf_horizontal_sensitivity * (targetX - Transform.Position.X), -1, 1);
    }

    /// <summary>
    /// A surface at x = 5 on the right gives a limit of 4.325. The mask also holds road and ribbon,
    /// so the flank of a ramp limits it like a wall. With no hit the limit is x = 0.
    /// </summary>
    float LimitToward(Vector3 side) =>
        Physics.Raycast(BoundaryProbe, side, out var hit, mask: BoundaryMask) ? hit.Point.X - side.X * BoundaryMargin : 0;

    // One that slid along a wall would catch on the seam between two segments, so a shove ends just short of it.
    void StopShortOfWalls()
    {
        // The ray covers one physics step plus the clearance. At a sideways speed of 12 and a step
        // of 0.02 that is 0.84; a wall 0.7 away then cuts the speed to 5. Closer than the
        // clearance, the speed turns away from the wall.
        var (side, reach) = (MathF.Sign(Velocity.X), MathF.Abs(Velocity.X) * Clock.FixedDelta + WallClearance);
        if (side != 0 && Physics.Raycast(BoundaryProbe, Vector3.Right * side, out var wall, reach, WallMask))
            Velocity = Velocity with { X = side * (wall.Distance - WallClearance) / Clock.FixedDelta };
    }

    void WorkThrottle()
    {
        if (!drive)
        {
            SetTorques(motor: 0, mcf_max_brakeTorque);
            StopAccelerate();
            return;
        }

        if (IsOnRibbon(RearWheel, out _)) StartAccelerate(mcf_accelerate_duration);

        // Scales to the reference wheel, so that the caps mean the same road speed for any size:
        // 200 rpm on a wheel of radius 0.52 counts as 400.
        var rpm = RearWheel.Rpm * RearWheel.Radius / ReferenceWheelRadius;
        // A boost comes first, so it also overrides idling and an attack. Over their caps, boost
        // and full throttle only cut the torque; the idle hold brakes.
        if (mIsAccelerating) SetTorques(rpm <= mcf_accelerate_max_rpm ? mcf_accelerate_max_motorTorque : 0, brake: 0);
        else if (!idlingDrive && !player.attacking) SetTorques(rpm <= mcf_max_rpm ? mcf_max_motorTorque : 0, brake: 0);
        else if (rpm <= mcf_idle_drive_rpm) SetTorques(mcf_max_motorTorque, brake: 0);
        else SetTorques(motor: 0, mcf_max_brakeTorque);
    }

    void SetTorques(float motor, float brake) => (RearWheel.MotorTorque, FrontWheel.BrakeTorque) = (motor, brake);

    static bool IsOnRibbon(Wheel wheel, out WheelHit hit) =>
        wheel.TryGetGround(out hit) && hit.Collider.Object.Layer == GameWorldUtils.Layer_AccelerationRibbon;
}
