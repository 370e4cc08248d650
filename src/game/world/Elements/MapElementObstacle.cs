using System.Text.Json.Nodes;

namespace Kickstand.Game;

/// <summary>Loose things on the road, which come to life when the host is near.</summary>
public sealed class MapElementObstacle : MapElement
{
    /// <summary>Its pieces may be knocked this far down the road, and must not vanish in view.</summary>
    const float FarthestThrow = 150;

    float mRefz;

    public override MapElementType type => MapElementType.Obstacle;
    public override string resPathPrefix => Folder + "Obstacle/";
    public override float refz => mRefz;

    public override void Serialize(JsonObject record)
    {
        base.Serialize(record);
        mRefz = Transform.LocalPosition.Z + FarthestThrow;
    }

    public override void Enter()
    {
        base.Enter();
        foreach (var body in GetAllInChildren<Body>()) body.IsKinematic = false;
        foreach (var collider in GetAllInChildren<Collider>()) collider.IsTrigger = false;
    }
}
