/*
 * Restores a volume's place, rotation and scale from its level record, and makes its collider a
 * trigger on the obstacle layer.
 */
using System.Text.Json.Nodes;

namespace Kickstand.Game;

/// <summary>An unseen volume that stops nothing, but that rivals steer round.</summary>
public sealed class MapElementAirBlock : MapElement
{
    public override MapElementType type => MapElementType.AirBlock;
    public override string resPathPrefix => Folder + "AirBlock/";

    public override void Serialize(JsonObject record)
    {
        // Sets the local height to 0 and takes only X and Z from the record.
        base.Serialize(record);
        Transform.LocalEuler = record.Vector("r");
        Transform.LocalScale = record.Vector("s");
        Object.Layer = GameWorldUtils.Layer_Obstacle;
        Require<Collider>().IsTrigger = true;
    }

    public override JsonObject ToJson() =>
        base.ToJson().WithVector("r", Transform.LocalEuler).WithVector("s", Transform.LocalScale);
}
