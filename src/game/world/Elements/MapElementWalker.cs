namespace Kickstand.Game;

/// <summary>Someone on foot, who walks until something is in the way, turns left, and falls as a ragdoll when run into.</summary>
public sealed class MapElementWalker : MapElement
{
    public override MapElementType type => MapElementType.Walker;
    public override string resPathPrefix => Folder + "Walker/";
}
