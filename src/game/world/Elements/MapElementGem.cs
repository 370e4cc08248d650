namespace Kickstand.Game;

/// <summary>A gem that only the player collects.</summary>
public sealed class MapElementGem : MapElement
{
    public override MapElementType type => MapElementType.Gem;
    public override string resPathPrefix => Folder + "Treasure/";
}
