using Kickstand.Config;
using Kickstand.Game;

namespace Kickstand.Headless;

/// <summary>Progress to start from, as if an earlier launch had saved it.</summary>
public sealed record SavedGame
{
    static readonly string[] Guides =
        ["guideFirstUpgrade", "guideFirstTrial", "guideFirstTrialGet", "guideFirstBuy", "guideFirstUse"];

    public int PlayCount { get; init; }
    public int Coins { get; init; }
    public int Gems { get; init; }

    /// <summary>The shop positions of owned items. The last one named is the selected one.</summary>
    public int[] Weapons { get; init; } = [];
    public int[] Motorcycles { get; init; } = [];

    public bool AreGuidesDone { get; init; }

    /// <summary>Writes the save. The services read it when they start, so this comes first.</summary>
    public void Write()
    {
        Preferences.SetInt(ThemeManager.PlayTimesKey, PlayCount);
        Preferences.SetInt("coin", Coins);
        Preferences.SetInt("gem", Gems);
        Own(Weapons, "weapon", "selected_weapon_index", settings => settings.Shop_WeaponList);
        Own(Motorcycles, "motor", "selected_motorcycle_index", settings => settings.Shop_MotorcycleList);
        foreach (var guide in Guides) Preferences.SetInt(guide, AreGuidesDone ? 1 : 0);
    }

    static void Own(
        int[] positions, string kind, string selectionKey, Func<CommonConfigTemplate, IReadOnlyList<IItemTemplate>> shop)
    {
        foreach (var position in positions)
        {
            Preferences.SetInt(kind + shop(CommonConfigTemplate.Lis()[0])[position].key, 1);
            Preferences.SetInt(selectionKey, position);
        }
    }
}
