namespace Kickstand.Engine;

/// <summary>The sky and fog of whatever is on screen. Each scene with a world sets its own.</summary>
public static class Atmosphere
{
    public static Sky Sky { get; set; } = new();
    public static Color FogColor { get; set; } = Color.Hex(0xD5F1FF);

    /// <summary>The distances at which the fog begins and at which it hides everything.</summary>
    public static (float Start, float End) FogRange { get; set; } = (52, 100);

    /// <summary>From 0, the plainest picture, to 3, the best.</summary>
    public static int QualityLevel { get; set; } = 3;
}
