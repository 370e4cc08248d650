namespace Kickstand.Game;

public abstract partial class Motorcycle
{
    const float LeanRate = 8, YawPerLean = 0.25f;

    /// <summary>A wheel that turned further in a frame would seem to stand or run backward.</summary>
    const float MaxWheelDegrees = 16;

    const float WheelDegreesPerRpm = 10;

    int mLastRank = -1;

    Transform RearWheelMesh => field ??= Node("rearwheel");
    Transform FrontWheelMesh => field ??= Node("frontwheel");

    protected virtual void OnRankChanged() { }

    void Lean(float delta)
    {
        var lean = Scalar.Clamp(Velocity.X * mcf_yaw_sensitivity, -mcf_max_yaw_angle, mcf_max_yaw_angle);
        var pose = Quaternion.Euler(0, lean * YawPerLean, -lean);
        Chassis.LocalRotation = Quaternion.Slerp(Chassis.LocalRotation, pose, delta * LeanRate);
        player.aniTurnValue = -Scalar.SignedAngle(Chassis.LocalEuler.Z) / mcf_max_yaw_angle;

        // The lean is for show. A leaning collider would dig into the walls, and clip traffic that the player has dodged.
        ColliderBody?.LocalRotation = Quaternion.Conjugate(Chassis.LocalRotation);
    }

    void SpinWheels(float delta)
    {
        Spin(RearWheelMesh, RearWheel);
        Spin(FrontWheelMesh, FrontWheel);

        void Spin(Transform mesh, Wheel wheel)
        {
            var degrees = Math.Clamp(delta * WheelDegreesPerRpm * wheel.Rpm, -MaxWheelDegrees, MaxWheelDegrees);
            mesh.LocalRotation *= Quaternion.Euler(degrees, 0, 0);
        }
    }

    void RefreshCrown()
    {
        if (rank == mLastRank) return;

        var crown = player.crown;
        crown.Transform.KillTweens();
        crown.Enabled = rank == 0 && gameWorldMap.isRace;
        if (crown.Enabled)
        {
            crown.Transform.LocalRotation = Quaternion.Identity;
            crown.Transform.SpinForever(secondsPerTurn: 2);
        }
        mLastRank = rank;
        OnRankChanged();
    }
}
