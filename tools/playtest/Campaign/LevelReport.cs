namespace Kickstand.Playtest;

/// <summary>How a level went. Counts are over all attempts; the rest describes the last one.</summary>
public sealed class LevelReport(int number, string name, string type)
{
    public const string Header = "  # level     type    done tries  secs rank  hp% kills treasures stuck fell  coins gems equipment";

    public bool IsFinished, IsBossBeaten;
    public int Attempts, Kills, Treasures, Stuck, Fell, Rank, Coins, Gems;
    public float Seconds, Health;
    public string Equipment = "";

    public override string ToString() =>
        $"{number,3} {name,-9} {type,-7} {(IsFinished ? "yes" : "no"),-4} {Attempts,5} {Seconds,5:0} {Rank + 1,4} {Health * 100,4:0} "
        + $"{Kills,5} {Treasures,9} {Stuck,5} {Fell,4} {Coins,6} {Gems,4} {Equipment}";
}
