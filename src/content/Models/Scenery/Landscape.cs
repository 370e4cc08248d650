namespace Kickstand.Content;

/// <summary>
/// One segment of a landscape: what stands on it, and how it reshapes the land, as a height from (x, z, usual height).
/// </summary>
sealed record Stretch(string Name, Action<Plot> Dress, Func<float, float, float, float>? Relief = null);

/// <summary>Everything that a theme looks like: its road, its land, its ring of segments and its sky.</summary>
abstract class Landscape
{
    public const int SegmentLength = 40;

    /// <summary>Road and land are cut across at the same steps, short enough to follow the bend.</summary>
    public const float Step = 2.5f;

    /// <summary>Where in its segment a railway or lift crosses the road, and how high a railway's deck is.</summary>
    public const float CrossingZ = 25, CrossingHeight = 9.6f;

    /// <summary>
    /// How far from its ends a stretch's own relief gives way to the usual land, so that any two segments join.
    /// </summary>
    const float SeamBlend = 9;

    public abstract string Name { get; }

    /// <summary>What the ground's colour is multiplied by in the shade.</summary>
    public abstract int Shade { get; }

    public abstract Road Road { get; }
    public abstract Terrain Terrain { get; }

    /// <summary>The segments in road order from z = 0, repeating both ways. The shadow map fits this order only.</summary>
    public abstract Stretch[] Ring { get; }

    protected abstract Sky MakeSky();

    /// <summary>Draws the right-hand post of a gate, standing on the pen.</summary>
    public abstract void GatePost(Pen pen);

    /// <summary>Adds what every segment has, such as barriers, around what its stretch has put there.</summary>
    protected abstract void Furnish(Plot plot);

    /// <summary>The usual height of the land. It must repeat with every segment.</summary>
    protected abstract float HeightAt(float x, float z);

    /// <summary>Gentle unevenness from -1 to 1 that repeats with every segment.</summary>
    protected static float Swell(float x, float z) =>
        0.6f * Scalar.Sin(z * 360 / SegmentLength + x * 17) + 0.4f * Scalar.Sin(z * 1080 / SegmentLength - x * 41);

    /// <summary>1 at a centre, falling smoothly to 0 at a radius from it.</summary>
    protected static float Mound(float x, float z, float centerX, float centerZ, float radius) =>
        Scalar.SmoothStep(radius, radius * 0.35f, float.Hypot(x - centerX, z - centerZ));

    public string PathOf(Stretch stretch) => $"Entities/Map/Segments/{Name}/{stretch.Name}";

    public void Register()
    {
        var segments = Ring.Select(Build).ToArray();
        foreach (var (stretch, segment) in Ring.Zip(segments)) Templates.Add(PathOf(stretch), segment.Build);

        var sky = Preparation.Of(MakeSky);
        var shadows = Preparation.Of(() =>
            SceneryShadows.Cast([.. segments.Select(segment => segment.Props.Mesh)], sky.Value.SunDirection, Color.Hex(Shade)));
        Resources.Add($"Sky/{Name}", () => sky.Value);
        Resources.Add($"Shadow/{Name}", () => shadows.Value);
    }

    Segment Build(Stretch stretch, int seed)
    {
        float Height(float x, float z) => Scalar.Lerp(
            HeightAt(x, z),
            stretch.Relief?.Invoke(x, z, HeightAt(x, z)) ?? HeightAt(x, z),
            Scalar.SmoothStep(0, SeamBlend, Math.Min(z, SegmentLength - z)));

        return new(
            new(pen =>
            {
                Road.Draw(pen, new(seed));
                Terrain.Draw(pen, Height, new(seed));
            }, Material.Ground),
            new(pen =>
            {
                var plot = new Plot(pen, Height, Terrain.WaterLevel, seed);
                stretch.Dress(plot);
                Furnish(plot);
            }));
    }
}
