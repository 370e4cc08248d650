namespace Kickstand.Game;

/// <summary>Slow traffic. It brakes for whatever is ahead, and bursts apart when a motorcycle hits it.</summary>
public sealed class MapElementVehicle : MapElement
{
    public float MaxVelocity = 2;

    public override MapElementType type => MapElementType.Vehicle;
    public override string resPathPrefix => Folder + "Vehicle/";
}
