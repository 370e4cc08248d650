using Kickstand.Config;

namespace Kickstand.Playtest;

/// <summary>How a level went. Shopping, losses and faults are over all attempts; the rest describes the last one.</summary>
public sealed class LevelReport(int number, LevelTemplate level)
{
    public const string Header = "  # level    done tries secs rank led% hp% kills wrecks chests first lull "
        + "stuck fell coins gems equipment            fights               new items and losses";

    public bool IsFinished, IsBossBeaten;
    public int Attempts, Kills, Treasures, Stuck, Fell, Rank, Coins, Gems;
    public int Trials, Upgrades, Repairs;
    public float Seconds, SecondsInLead, Health;

    /// <summary>Rivals who crashed without the player's help.</summary>
    public int Wrecks;

    /// <summary>Seconds from the start to the player's first blow.</summary>
    public float? FirstBlow;

    /// <summary>The longest stretch in which no blow was struck.</summary>
    public Lull Lull = Lull.None;

    /// <summary>The course from start to finish: '+' where the player struck, and 'X' where a rival fell to it.</summary>
    public char[] Fights = [];

    public string Equipment = "";

    /// <summary>Whether rivals ride the level, so that its lulls mean something.</summary>
    public bool IsRace => level.aiList.Count > 0;

    /// <summary>The items that were bought or given before the start.</summary>
    public List<string> Acquired { get; } = [];

    /// <summary>What ended each lost life, and how far down the road.</summary>
    public List<string> Losses { get; } = [];

    public override string ToString() =>
        $"{number,3} {level.key,-8} {(IsFinished ? "yes" : "no"),-4} {Attempts,5} {Seconds,4:0} {Rank + 1,4} "
        + $"{SecondsInLead / Seconds * 100,4:0} {Health * 100,3:0} {$"{Kills}/{level.aiList.Count}",5} {Wrecks,6} {Treasures,6} "
        + $"{FirstBlow,5:0.0} {Lull.Seconds,4:0} {Stuck,5} {Fell,4} {Coins,5} {Gems,4} {Equipment,-20} {new string(Fights)} "
        + string.Join(' ', Acquired.Select(item => $"+{item}").Concat(Losses));
}
