namespace Kickstand.Game;

/// <summary>A boost pad. It is only a collider that the rear wheel of a motorcycle notices.</summary>
public sealed class MapElementAccelerator : MapElement
{
    public override MapElementType type => MapElementType.Accelerator;
    public override string resPathPrefix => Folder + "Accelerator/";
}
