namespace Kickstand.ServerLib;

/// <summary>What the server is told of the player. A figure whose keeper is missing is zero or empty.</summary>
static class Progress
{
    public static string Items => ItemManager.instance?.GetItemDataString() ?? "";
    public static int OpenLevels => CountOf(ItemID.GameLevel);
    public static int BestScore => RankManager.instance?.highestScore ?? 0;
    public static int BestDistance => RankManager.instance?.highestDistance ?? 0;
    public static int Score => GameDataManager.getVali(G_DataType.Score_Game);

    public static int Distance => DynamicData.RunDistance > 0
        ? (int)DynamicData.RunDistance
        : (int)GameDataManager.getValf(G_DataType.Distance_Game, tryParse: true);

    public static int CountOf(ItemID item) => ItemManager.instance?.GetItem(item).Count ?? 0;
}
