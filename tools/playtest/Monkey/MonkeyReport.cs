namespace Kickstand.Playtest;

/// <summary>Where the monkey has been and what it found, over all its launches.</summary>
public sealed class MonkeyReport
{
    /// <summary>How often each screen came up, and each control was tapped.</summary>
    public readonly SortedDictionary<string, int> Screens = [], Taps = [];

    /// <summary>Each fault, with the moves that led to it.</summary>
    public readonly List<string> Complaints = [];

    public int Launches, Moves, DeadEnds, NegativeBalances, BrokenRules;
    public float Seconds;
}
