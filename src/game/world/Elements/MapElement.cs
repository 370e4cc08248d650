using System.Text.Json.Nodes;

namespace Kickstand.Game;

public enum MapElementType
{
    Accelerator, JumpingPlatform, Terminal, Vehicle, Walker, AirBlock, Gem, Obstacle, SlowZone, Animated,
}

/// <summary>Something that a level file puts on the road. The component on its template's root decides its kind.</summary>
public abstract class MapElement : Component
{
    protected const string Folder = "Entities/MapElement/";

    /// <summary>A reference depth that the host never passes.</summary>
    protected const float NeverPassed = 999999;

    /// <summary>True from its entry until it stops reacting.</summary>
    public bool isRunning { get; protected set; }

    public abstract MapElementType type { get; }
    public abstract string resPathPrefix { get; }

    /// <summary>How far along the road it counts as being, when the map clears up behind the host.</summary>
    public virtual float refz => Transform.LocalPosition.Z;

    /// <summary>Called once, when the host comes within range.</summary>
    public virtual void Enter() => isRunning = true;

    /// <summary>Reads its record of the level file.</summary>
    public virtual void Serialize(JsonObject record) => Transform.LocalPosition = new(record.Real("px"), 0, record.Real("pz"));

    public virtual JsonObject ToJson() =>
        NewRecord().WithReal("px", Transform.LocalPosition.X).WithReal("pz", Transform.LocalPosition.Z);

    protected JsonObject NewRecord() => new() { ["path"] = resPathPrefix + Object.Name };
}
