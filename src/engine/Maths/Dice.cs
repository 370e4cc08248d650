namespace Kickstand.Engine;

/// <summary>The game's random numbers. They come from the host, so one seed gives one game.</summary>
public static class Dice
{
    /// <summary>From 0 up to 1.</summary>
    public static float Value => Host.Current.Random.NextSingle();

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From <paramref name="min"/> up to but without <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => max > min ? Host.Current.Random.Next(min, max) : min;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static Vector3 Direction()
    {
        var y = Range(-1f, 1f);
        var (sine, cosine) = MathF.SinCos(Value * MathF.Tau);
        var ring = MathF.Sqrt(1 - y * y);
        return new(ring * cosine, y, ring * sine);
    }

    public static Vector3 InsideSphere() => Direction() * MathF.Cbrt(Value);
}
