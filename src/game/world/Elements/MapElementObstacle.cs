namespace Kickstand.Game;

/// <summary>Loose things on the road, which come to life when the host is near.</summary>
public sealed class MapElementObstacle : MapElement
{
    public override MapElementType type => MapElementType.Obstacle;
    public override string resPathPrefix => Folder + "Obstacle/";
}
