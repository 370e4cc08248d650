namespace Kickstand.Engine;

/// <summary>The first touch of two solid things, as one of them feels it.</summary>
/// <param name="Collider">The other one's collider.</param>
/// <param name="Normal">Points from the other one towards this.</param>
/// <param name="RelativeVelocity">The other one's velocity less this one's, before the impact.</param>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    public Body? Body { get; } = Collider.Body;

    /// <summary>The object of the other one's body, or else of its collider.</summary>
    public SceneObject Object => Body?.Object ?? Collider.Object;
}

/// <summary>For a component beside a body, or beside a collider that has none. It is called after the fixed step.</summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collision collision);
}

/// <summary>
/// For a component beside a trigger, or beside the moving body that enters one. It is called after the fixed step.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);
}
