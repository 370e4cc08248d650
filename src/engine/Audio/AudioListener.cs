namespace Kickstand.Engine;

/// <summary>The game's ears: nothing is heard without one.</summary>
public sealed class AudioListener : Component
{
    static int sCount;

    /// <summary>Scales every sound.</summary>
    public static float Volume { get; set; } = 1;

    public static bool IsPresent => sCount > 0;

    protected override void OnEnable() => sCount++;

    protected override void OnDisable() => sCount--;
}
