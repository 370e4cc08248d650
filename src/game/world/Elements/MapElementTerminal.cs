namespace Kickstand.Game;

/// <summary>The finish line. The mesh on its root is the banner, which reads in the device's language.</summary>
public sealed class MapElementTerminal : MapElement
{
    public override MapElementType type => MapElementType.Terminal;
    public override string resPathPrefix => Folder + "Terminal/";
}
