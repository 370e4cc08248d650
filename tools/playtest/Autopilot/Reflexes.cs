namespace Kickstand.Playtest;

/// <summary>How quick, exact and attentive a rider is. Times are real seconds, so slow motion helps.</summary>
/// <param name="Reaction">From deciding on a line to moving the finger.</param>
/// <param name="Glance">Between two looks at the road.</param>
/// <param name="Wobble">How far the finger may miss the line that was meant.</param>
/// <param name="LapseChance">The share of looks after which the mind wanders.</param>
/// <param name="TriggerSlop">How early or late the shot at a treasure may come.</param>
public sealed record Reflexes(float Reaction, float Glance, float Wobble, float LapseChance, float TriggerSlop)
{
    const float LapseSeconds = 0.8f;

    /// <summary>For tests and pictures, which want the ride to go well.</summary>
    public static readonly Reflexes Sharp = new(0, 0.15f, 0, 0, 0);

    /// <summary>A decent player, which is whom the game is balanced for.</summary>
    public static readonly Reflexes Human = new(0.25f, 0.25f, 0.45f, 0.06f, 0.12f);

    public float NextGlance() => Dice.Value < LapseChance ? LapseSeconds : Glance;

    public float Miss() => Dice.Range(-Wobble, Wobble);

    public float Mistiming() => Dice.Range(-TriggerSlop, TriggerSlop);
}
