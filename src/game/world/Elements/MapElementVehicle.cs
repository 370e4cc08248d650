namespace Kickstand.Game;

/// <summary>Slow traffic. It brakes for whatever is ahead, and bursts apart when a motorcycle hits it.</summary>
public sealed class MapElementVehicle : MapElement, ICollisionListener
{
    const float cBoxCastDistance = 10;
    const float BrakeRate = 2, FireballSeconds = 3;

    /// <summary>The share of the impact's speed that the wreck takes with it. With less it would hide the rider.</summary>
    const float WreckCarry = 1.05f;

    /// <summary>The look-ahead box is a little wider and taller than the vehicle, and a little shorter.</summary>
    static readonly Vector3 BoxCastMargin = new(0.05f, 0.05f, -0.05f);

    public float MaxVelocity = 2;

    Vector3 mBoxCastCenter, mBoxCastSize;
    float mCurrentVelocity;

    /// <summary>Raised when a motorcycle has wrecked a vehicle; the collision is with that motorcycle.</summary>
    public static event Action<MapElementVehicle, Collision>? onBeStriked;

    public override MapElementType type => MapElementType.Vehicle;
    public override string resPathPrefix => Folder + "Vehicle/";

    Body Body => field ??= Require<Body>();

    public override void Enter()
    {
        base.Enter();
        (Body.CenterOfMass, Body.FrozenRotation, Body.IsKinematic) = (Vector3.Zero, Axes.All, false);

        // The colliders of the meshes serve the wreck only.
        foreach (var mesh in GetAllInChildren<MeshRenderer>()) mesh.Get<Collider>()?.Enabled = false;

        var bounds = Require<Collider>().Bounds;
        (mBoxCastCenter, mBoxCastSize) = (Transform.PointToLocal(bounds.Center), bounds.Size / 2 + BoxCastMargin);
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (!isRunning || collision.Collider.Object.Layer != GameWorldUtils.Layer_Motor) return;

        isRunning = false;
        Wreck.Burst(Transform, Transform.Parent, collision.RelativeVelocity * WreckCarry);
        GameManager.PlayITOEffect("baozha", Transform, FireballSeconds)?.SetParent(Transform.Parent);
        Require<Collider>().Enabled = false;
        Object.Destroy();
        onBeStriked?.Invoke(this, collision);
    }

    protected override void OnCreate() => Object.Layer = GameWorldUtils.Layer_Vehicle;

    protected override void OnUpdate()
    {
        if (!isRunning) return;

        var isBlocked = Physics.BoxCast(
            Transform.PointToWorld(mBoxCastCenter), mBoxCastSize, Transform.Rotation, Transform.Forward, out _, cBoxCastDistance);
        mCurrentVelocity = isBlocked
            ? Scalar.Lerp(mCurrentVelocity, 0, BrakeRate * Clock.Delta)
            : Scalar.Lerp(mCurrentVelocity, MaxVelocity, Clock.Delta);
        Body.Velocity = Body.Velocity with { Z = mCurrentVelocity };
    }

    protected override void OnFixedStep()
    {
        if (isRunning) Transform.Rotation = Quaternion.Identity;
    }
}
