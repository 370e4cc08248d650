namespace Kickstand.Game;

/// <summary>A ramp, which may carry a rocket to shoot at a treasure box with.</summary>
public sealed class MapElementJumpingPlatform : MapElement
{
    public Rocket? rocket { get; private set; }

    public override MapElementType type => MapElementType.JumpingPlatform;
    public override string resPathPrefix => Folder + "Accelerator/";

    public override void Enter()
    {
        base.Enter();
        rocket = Transform.FindChild("weaponRocket")?.Object.Add<Rocket>();
    }
}
