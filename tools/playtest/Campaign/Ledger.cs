using Kickstand.Game;

namespace Kickstand.Playtest;

/// <summary>Notes what came of the taps between races, by comparing the player's belongings before and after.</summary>
static class Ledger
{
    static Dictionary<ShopData, (int Level, bool IsBroken)> Owned() =>
        ShopManager.Instance.weapons.Concat<ShopData>(ShopManager.Instance.motorcycles)
            .Where(item => item.getted).ToDictionary(item => item, item => (item.level, item.isBroken));

    /// <summary>Runs the shopping, and enters in the report what it changed.</summary>
    public static void Record(LevelReport report, Action shop)
    {
        var before = Owned();
        shop();
        foreach (var (item, now) in Owned())
        {
            if (!before.TryGetValue(item, out var then)) report.Acquired.Add(item.row.name.text);
            report.Upgrades += now.Level - Math.Max(1, then.Level);
            if (then.IsBroken && !now.IsBroken) report.Repairs++;
        }
        if (GameScene.isTrialWeapon || GameScene.isTrialMotor) report.Trials++;
    }
}
