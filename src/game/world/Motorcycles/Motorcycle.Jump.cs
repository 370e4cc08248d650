using Qz;

namespace Kickstand.Game;

public abstract partial class Motorcycle
{
    /// <summary>Sliding along a flatter face than this would never lift a wheel.</summary>
    const float LeastSlope = 0.01f;

    MapElementJumpingPlatform? mLastHitJumpingPlatform;
    bool mNeedEnterHangTime;

    /// <summary>Raised when it is in the air after a ramp that carries a rocket.</summary>
    public event Action<MapElementJumpingPlatform>? onHangTimeEnter;

    /// <summary>Raised when such a flight ends, however it ends.</summary>
    public event Action? onHangTimeExit;

    // It never yaws or rolls. Its pitch is free on a ramp, and settles back to level after it.
    void SettlePitch()
    {
        var pitch = Scalar.SignedAngle(Transform.Euler.X);
        if (mainRigidbody.FrozenRotation == Axes.All) pitch = Scalar.Lerp(pitch, 0, Clock.FixedDelta);
        Transform.Euler = new(pitch, 0, 0);
    }

    bool TryTakeOff()
    {
        if (!IsOnRibbon(FrontWheel, out var hit) || hit.Collider.GetInParents<MapElementJumpingPlatform>() is not { } ramp)
            return false;

        SnapToRamp(hit.Point, hit.Normal);
        mainRigidbody.Drag = BaseDrag;
        mainRigidbody.FrozenRotation = Axes.Y | Axes.Z;
        Velocity = Transform.Forward * mcf_jump_sprintForce;
        StartAccelerate(mcf_accelerate_duration);
        mainFSM.NextState = Jumping;
        (mLastHitJumpingPlatform, mNeedEnterHangTime) = (ramp, ramp.rocket.IsAlive());
        StopTireEffect();
        return true;
    }

    /// <summary>Stands it on the ramp's plane, and slides it up the slope until the rear wheel is clear of the road.</summary>
    void SnapToRamp(Vector3 point, Vector3 normal)
    {
        Transform.Rotation = Quaternion.Between(Vector3.Up, normal);
        var radius = RearWheel.Radius * Transform.WorldScale.X;
        Transform.Position += normal * (radius - Vector3.Dot(normal, RearWheel.Transform.Position - point));

        var shortfall = radius - RearWheel.Transform.Position.Y;
        var forward = Transform.Forward;
        if (shortfall > 0 && forward.Y > LeastSlope) Transform.Position += forward * (shortfall / forward.Y);
    }

    void EnterJumping(LiteFSMState state)
    {
        SetTorques(mcf_accelerate_max_motorTorque, brake: 0);
        player.aniRunning = true;
    }

    void UpdateJumping(LiteFSMState state)
    {
        player.aniSpeedValue = 1;
        Fly(Velocity.Z);
        if (!FrontWheel.IsGrounded && !RearWheel.IsGrounded) mainFSM.NextState = HangTime;
    }

    void ExitJumping(LiteFSMState state) => mainRigidbody.FrozenRotation = Axes.All;

    void EnterHangTime(LiteFSMState state)
    {
        SetTorques(motor: 0, brake: 0);
        if (mNeedEnterHangTime) onHangTimeEnter?.Invoke(mLastHitJumpingPlatform!);
    }

    void UpdateHangTime(LiteFSMState state)
    {
        Fly(Scalar.Lerp(Velocity.Z, mcf_bullet_time_velocity, state.TickTime));
        if (state.TickTime > GameManager.config.BulletTime_duration) mainFSM.NextState = Running;
    }

    void ExitHangTime(LiteFSMState state)
    {
        if (mNeedEnterHangTime) onHangTimeExit?.Invoke();
    }

    void Fly(float speed) => Velocity = new(speed * ClampTargetX(), Velocity.Y, speed);
}
