namespace Kickstand.Content;

/// <summary>
/// The bends (red) and hills (green) of each level, from the start of its map to the end, where they wrap round.
/// </summary>
static class RoadCurves
{
    const int Levels = 6, Samples = 512;

    /// <summary>The share of the map, at either end, over which the road straightens.</summary>
    const float Straight = 0.09f;

    public static void Register(string theme, int themeIndex)
    {
        for (var level = 0; level < Levels; level++)
        {
            var (seed, liveliness) = (themeIndex * Levels + level, (themeIndex + level) / 8f);
            Resources.Add($"Curve/{theme}_{level + 1}", () => Paint(new(seed), liveliness));
        }
    }

    static Texture Paint(Random random, float liveliness)
    {
        var bend = Wave(random, Scalar.Lerp(2.5f, 4.5f, liveliness), Scalar.Lerp(0.26f, 0.48f, liveliness));
        var hill = Wave(random, Scalar.Lerp(3, 5, liveliness), Scalar.Lerp(0.14f, 0.32f, liveliness));
        return Texture.Paint(1, Samples, uv => new(0.5f + bend(uv.Y), 0.5f + hill(uv.Y), 0.5f), repeats: true);
    }

    static Func<float, float> Wave(Random random, float cycles, float height)
    {
        var (phase, ripplePhase, ripple) = (random.Between(0, 360), random.Between(0, 360), random.Between(1.6f, 2.3f));
        return along => height * Scalar.SmoothStep(0.01f, Straight, Math.Min(along, 1 - along))
            * (0.72f * Scalar.Sin(360 * cycles * along + phase)
                + 0.28f * Scalar.Sin(360 * cycles * ripple * along + ripplePhase));
    }
}
