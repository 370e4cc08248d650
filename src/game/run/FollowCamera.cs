namespace Kickstand.Game;

/// <summary>Trails the target in real time, so it keeps moving while the world is frozen.</summary>
public sealed class FollowCamera : Component
{
    public float horizontalFactor = 0.1f;
    public float smoothness = 8;
    public Transform? Target;

    Vector3 mInitialOffset;

    protected override void OnCreate() => mInitialOffset = Transform.Position;

    protected override void OnUpdate()
    {
        if (!Target.IsAlive()) return;

        var goal = Target.Position + mInitialOffset;
        goal.X -= Target.Position.X * horizontalFactor;
        Transform.Position = Vector3.Lerp(Transform.Position, goal, Math.Min(1, Clock.RealDelta * smoothness));
    }
}
