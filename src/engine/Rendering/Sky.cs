namespace Kickstand.Engine;

/// <summary>
/// The backdrop of a scene and the light that it casts. Below the horizon, and at it, the sky is the fog's colour.
/// </summary>
public sealed record Sky
{
    public Color Zenith { get; init; } = Color.Hex(0x3D9BF5);

    /// <summary>The colour a little above the horizon.</summary>
    public Color Haze { get; init; } = Color.Hex(0x9ADCFF);

    /// <summary>
    /// Sun, clouds, stars and skyline: drawn round the camera, behind the world, unlit, unbent and unfogged, in mesh order.
    /// </summary>
    public Mesh? Backdrop { get; init; }

    /// <summary>Points at the key light.</summary>
    public Vector3 SunDirection { get; init; } = new Vector3(-0.5f, 0.75f, -0.45f).Normalized;

    public Color SunLight { get; init; } = new(0.56f, 0.5f, 0.38f);

    /// <summary>The fill on faces that look up, and on those that look down.</summary>
    public Color SkyLight { get; init; } = new(0.62f, 0.66f, 0.76f);

    public Color GroundLight { get; init; } = new(0.46f, 0.43f, 0.5f);
}
