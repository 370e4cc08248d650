/*
 * Carries a colour as four floats and converts it from hex or bytes, to a vector for arithmetic,
 * and to a packed integer. Channels are not held to their range on the way; only Lerp's fraction
 * and Packed clamp.
 */
namespace Kickstand.Engine;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>
    /// Red is the highest byte here but the lowest in Packed: 0xFF8000 gives bytes 255, 128, 0.
    /// </summary>
    public static Color Hex(int rgb, float alpha = 1) => Bytes(rgb >> 16 & 0xFF, rgb >> 8 & 0xFF, rgb & 0xFF) with { A = alpha };

    public static Color Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Lerp(Color from, Color to, float fraction) =>
        From(Vector4.Lerp(from.Vector, to.Vector, Scalar.Clamp01(fraction)));

    public static Color From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public Vector4 Vector => new(R, G, B, A);

    /// <summary>One byte a channel, red lowest: the layout of pixels and vertex colours.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    public Color Darker(float amount) => Lerp(this, Black with { A = A }, amount);

    public Color Lighter(float amount) => Lerp(this, White with { A = A }, amount);

    public static Color operator *(Color a, Color b) => From(a.Vector * b.Vector);

    /// <summary>
    /// The cast truncates, so the added half rounds to nearest: 0.5 becomes 128.
    /// </summary>
    static uint Byte(float channel) => (uint)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
