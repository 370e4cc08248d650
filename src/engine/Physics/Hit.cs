namespace Kickstand.Engine;

/// <summary>Where a cast first met a collider, and how far it had gone.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Body? Body => Collider.Body;
}
