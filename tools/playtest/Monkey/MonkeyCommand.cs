/*
 * Runs a Rampage from the command line and turns its report into printed counts and an exit code.
 * Visits per screen go to standard output, and complaints with their trails to standard error.
 */
using System.CommandLine;

namespace Kickstand.Playtest;

/// <summary>Tries to break the game with everything that a person can do to it.</summary>
sealed class MonkeyCommand : Command
{
    /// <summary>
    /// Rampage also numbers its phones from the seed, and skips the saved progress where that
    /// number leaves 1 when divided by 3, as the first phone does with the default.
    /// </summary>
    readonly Option<int> mSeed = new("--seed") { Description = "Decides every random number", DefaultValueFactory = _ => 1 };
    readonly Option<float> mMinutes = new("--minutes") { Description = "Minutes of game time", DefaultValueFactory = _ => 30 };

    public MonkeyCommand() : base("monkey", "Tap, drag, go back, move the clock and relaunch at random")
    {
        foreach (var option in new Option[] { mSeed, mMinutes }) Add(option);
        SetAction(line => Run(line.GetValue(mSeed), line.GetValue(mMinutes)));
    }

    static int Run(int seed, float minutes)
    {
        var verdict = new Verdict();
        var report = new Rampage(seed).Run(minutes, verdict.Judge);
        foreach (var (screen, visits) in report.Screens) Console.WriteLine($"{visits,5} {screen}");
        foreach (var complaint in report.Complaints) Console.Error.WriteLine(complaint);

        // Complaints are counted here because an exception adds one without raising any of the
        // counters below.
        return Math.Sign(report.Complaints.Count) | verdict.Print(new()
        {
            ["minutes"] = (int)(report.Seconds / 60),
            ["launches"] = report.Launches,
            ["moves"] = report.Moves,
            ["screens"] = report.Screens.Count,
            ["controls"] = report.Taps.Count,
            ["dead_ends"] = report.DeadEnds,
            ["negative_balances"] = report.NegativeBalances,
            ["broken_rules"] = report.BrokenRules,
        });
    }
}
