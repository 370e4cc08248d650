namespace Kickstand.Framework;

public static partial class QzUtils
{
    const float SectorDegrees = 60;

    /// <summary>The hue is in degrees, and -1 for black.</summary>
    public static void RGB2HSV(Color rgb, out float h, out float s, out float v)
    {
        const float Grey = 0.001f;
        var (r, g, b, _) = rgb;
        v = Math.Max(r, Math.Max(g, b));
        (h, s) = (-1, 0);
        if (v == 0) return;

        var spread = v - Math.Min(r, Math.Min(g, b));
        var sector = spread <= Grey ? 0 : r == v ? (g - b) / spread : g == v ? 2 + (b - r) / spread : 4 + (r - g) / spread;
        (h, s) = (Scalar.Repeat(sector * SectorDegrees, 360), spread / v);
    }

    /// <summary>A negative hue is mirrored, not wrapped.</summary>
    public static Color HSV2RGB(float h, float s, float v, float alpha)
    {
        var (sector, value, saturation) = (Math.Abs(h) % 360 / SectorDegrees, Scalar.Clamp01(v), Scalar.Clamp01(s));
        return new(Channel(5), Channel(3), Channel(1), alpha);

        // Each channel follows the same trapezium round the six sectors, from its own starting place.
        float Channel(int phase)
        {
            var place = (sector + phase) % 6;
            return value * (1 - saturation * Scalar.Clamp01(Math.Min(place, 4 - place)));
        }
    }

    public static Texture Snapshoot(Camera camera, int w, int h) => camera.Snapshot(w, h);
}
