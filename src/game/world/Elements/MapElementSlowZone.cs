namespace Kickstand.Game;

/// <summary>A patch of ground that drags at a rear wheel. The motorcycle reads its fields.</summary>
public sealed class MapElementSlowZone : MapElement
{
    public string ITOEffectName = "";
    public string TriggerSoundKey = "";
    public float drag = 0.5f;

    public override MapElementType type => MapElementType.SlowZone;
    public override string resPathPrefix => Folder + "SlowZone/";
    public override float refz => NeverPassed;
}
