namespace Kickstand.Engine;

public enum Ease
{
    Linear, InSine, OutSine, InOutSine, InQuad, OutQuad, InOutQuad, OutCubic, InBack, OutBack, OutElastic, OutBounce,
}

public static class Easing
{
    const float Overshoot = 1.70158f;
    const float ElasticPeriod = 0.3f;

    /// <summary>The progress after a fraction of the time. It starts at 0 and ends at 1, and may overshoot between.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        _ when t <= 0 => 0,
        _ when t >= 1 => 1,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / ElasticPeriod),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    // Four parabolas, each a quarter as deep as the last.
    static float Bounce(float x) => x switch
    {
        < 1 => Arc(x, 0),
        < 2 => Arc(x - 1.5f, 0.75f),
        < 2.5f => Arc(x - 2.25f, 0.9375f),
        _ => Arc(x - 2.625f, 0.984375f),
    };

    static float Arc(float x, float floor) => x * x + floor;
}
