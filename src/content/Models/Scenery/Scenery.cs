namespace Kickstand.Content;

/// <summary>The four themes of the world beside the road.</summary>
public static class Scenery
{
    /// <summary>Holds whatever shades the road.</summary>
    internal const int ShadowLayer = 21;

    static readonly Landscape[] Themes = [new Coast(), new Canyon(), new Alpine(), new City()];

    /// <summary>The segment that a level must lay at a z, so that the theme's shadow map fits.</summary>
    public static string SegmentAt(string theme, float z)
    {
        var landscape = Themes.Single(one => one.Name == theme);
        return landscape.PathOf(landscape.Ring[(int)Scalar.Repeat(z / Landscape.SegmentLength, landscape.Ring.Length)]);
    }

    public static void Register()
    {
        Layers.Name(ShadowLayer, "CustomShadowMap");
        foreach (var (index, theme) in Themes.Index())
        {
            theme.Register();
            Gates.Register(theme);
            RoadCurves.Register(theme.Name, index);
        }
        Gates.RegisterBanners();
        Movers.Register();
    }
}
