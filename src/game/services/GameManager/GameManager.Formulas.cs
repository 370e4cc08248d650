/*
 * Computes a race's coin rewards, for which config must be loaded, and finds an attribute's
 * position in its template's list.
 */
namespace Kickstand.Game;

// Ranks count from 0 for the first place.
public static partial class GameManager
{
    const int FirstPlaceCoins = 100, CoinsLostPerPlace = 5;

    public static int GetDefeatPlayerRewards(int defeatPlayerCount) => defeatPlayerCount * config.DefeatPlayerCoinReward;

    /// <summary>
    /// Rank 1 gives 95, and from rank 20 on the result stays at 0.
    /// </summary>
    public static int GetRankRewards(int rank) => Math.Max(0, FirstPlaceCoins - CoinsLostPerPlace * rank);

    public static int GetRewards(int defeatPlayerCount, int rank) =>
        GetDefeatPlayerRewards(defeatPlayerCount) + GetRankRewards(rank);

    public static int GetAttributeIndex(WeaponTemplate target, WeaponAttributeTemplate attribute) =>
        PositionOrFirst(target.attributeList, attribute);

    public static int GetAttributeIndex(MotorcycleTemplate target, MotorcycleAttributeTemplate attribute) =>
        PositionOrFirst(target.attributeList, attribute);

    /// <summary>
    /// IndexOf answers -1 for a missing row, which becomes 0 like the first one.
    /// </summary>
    static int PositionOrFirst<T>(IEnumerable<T> rows, T row) => Math.Max(0, rows.ToList().IndexOf(row));
}
