namespace Kickstand.UILib;

/// <summary>Spins its object, and can bring it to rest at an angle.</summary>
public sealed class WnRotateGUI : Component
{
    const float Round = 360;

    /// <summary>Degrees a second.</summary>
    public float Speed = 100;

    public Vector3 Axis = Vector3.Forward;

    float angle, origSpeed, toAngle, rotatedAngle, maxAngle = Round;
    bool freeRot = true;

    /// <summary>The goal lay behind when it was set, so stopping is not yet allowed.</summary>
    bool greater;

    public void RotateFree() => (freeRot, Speed, maxAngle) = (true, origSpeed, Round);

    public void RotateTo(float angle) => RotateTo(angle, Speed);

    public void RotateTo(float angle, float newSpeed)
    {
        Aim(angle, newSpeed);
        maxAngle = Round;
        greater |= (angle - this.angle) * Speed < 0;
    }

    /// <summary>Adds a whole round to a goal of less than half a one, and answers the goal that it took.</summary>
    public float RotateToAtLeastRound(float angle, float newSpeed)
    {
        if (angle < Round / 2) (angle, maxAngle) = (angle + Round, 2 * Round);
        Aim(angle, newSpeed);
        greater = false;
        return angle;
    }

    protected override void OnCreate() => origSpeed = Speed;

    protected override void OnEnable() => (angle, toAngle, freeRot, Speed) = (0, 0, true, origSpeed);

    protected override void OnUpdate()
    {
        var step = Speed * Clock.Delta;
        angle += step;
        if (angle < 0) angle = Round;
        if (angle > maxAngle) angle = 0;
        if (!freeRot && Speed != 0) StopAtGoal();
        rotatedAngle += step;
        Transform.LocalRotation = Quaternion.AroundAxis(Axis, angle);
    }

    void Aim(float goal, float speed) => (freeRot, toAngle, Speed, rotatedAngle) = (false, goal, speed, 0);

    void StopAtGoal()
    {
        if ((toAngle - rotatedAngle) * Speed > 0) greater = false;
        else if (!greater) (Speed, angle) = (0, toAngle);
    }
}
