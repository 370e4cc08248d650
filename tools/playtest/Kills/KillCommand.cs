/*
 * Gives the kill trial its command line, in two roles: a plain call runs the trial and prints a
 * verdict, while the hidden option makes this process the victim that KillTrial starts and kills.
 */
using System.CommandLine;

namespace Kickstand.Playtest;

/// <summary>Shows that a save survives the sudden death of the game.</summary>
sealed class KillCommand : Command
{
    readonly Option<int> mTimes = new("--times") { Description = "How often to kill it", DefaultValueFactory = _ => 200 };
    readonly Option<string> mVictim = new(KillTrial.VictimOption) { Hidden = true };

    public KillCommand() : base("kill", "Kill the game while it saves, and check what the next launch loads")
    {
        foreach (var option in new Option[] { mTimes, mVictim }) Add(option);
        SetAction(line => line.GetValue(mVictim) is { } folder ? KillTrial.BeVictim(folder) : Run(line.GetValue(mTimes)));
    }

    static int Run(int times)
    {
        var (midWrite, broken) = KillTrial.Run(times);
        // Seven broken saves become 1 and none stays 0; the bitwise or keeps a failure from either
        // side in the exit code.
        return Math.Sign(broken)
            | new Verdict().Print(new() { ["kills"] = times, ["mid_write"] = midWrite, ["broken_saves"] = broken });
    }
}
