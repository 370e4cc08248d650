namespace Kickstand.Game;

/// <summary>A ramp, which may carry a rocket to shoot at a treasure box with.</summary>
public sealed class MapElementJumpingPlatform : MapElement
{
    public override MapElementType type => MapElementType.JumpingPlatform;
    public override string resPathPrefix => Folder + "Accelerator/";
}
