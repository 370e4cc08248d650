namespace Kickstand.Content;

/// <summary>Draws from a seeded generator, so that scenery comes out the same on every launch.</summary>
static class Chance
{
    public static float Between(this Random random, float from, float to) => from + (to - from) * random.NextSingle();

    public static T OneOf<T>(this Random random, params T[] choices) => choices[random.Next(choices.Length)];
}
