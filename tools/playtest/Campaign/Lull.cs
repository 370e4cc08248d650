namespace Kickstand.Playtest;

/// <summary>A stretch of a ride without a blow, and what was near while it lasted.</summary>
/// <param name="FromMetre">Where on the course the stretch began, and <paramref name="ToMetre"/> where it ended.</param>
/// <param name="AheadAtStart">The nearest living rival ahead when the stretch began, or null when none was.</param>
/// <param name="SecondsInReach">How long some rival was within the weapon's reach, unhit.</param>
/// <param name="SecondsLevelOutOfReach">How long some rival rode level with the player, beyond his reach.</param>
/// <param name="SecondsNoseToTail">How long some rival rode just in front of him in his lane, where no stick reaches.</param>
/// <param name="BlowsTaken">How often a rival struck the player meanwhile, which tells a beating from an empty road.</param>
public sealed record Lull(
    float From, float To, float FromMetre, float ToMetre, float? AheadAtStart, float? AheadAtEnd,
    float SecondsInReach, float SecondsLevelOutOfReach, float SecondsNoseToTail, int BlowsTaken)
{
    public static readonly Lull None = new(0, 0, 0, 0, null, null, 0, 0, 0, 0);

    public float Seconds => To - From;

    public override string ToString() =>
        $"longest lull {Seconds:0.0} s from {From:0.0} s, {FromMetre:0} to {ToMetre:0} m of the course: "
        + $"nearest rival ahead {Metres(AheadAtStart)} at its start, "
        + $"{Metres(AheadAtEnd)} at its end; one within reach for {SecondsInReach:0.0} s, "
        + $"level but out of reach for {SecondsLevelOutOfReach:0.0} s, nose to tail for {SecondsNoseToTail:0.0} s; "
        + $"the player took {BlowsTaken} blow{(BlowsTaken == 1 ? "" : "s")}";

    static string Metres(float? distance) => distance is { } metres ? $"{metres:0} m" : "none";
}
