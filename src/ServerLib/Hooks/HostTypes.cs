namespace Kickstand.ServerLib;

// What a game with treasure boxes, a rank panel or pets shares with the library. This game has none of them.

public interface IOpenTresureBox
{
    void SendCardToServer();
    void GetItems(Item[] items);
}

public static class PanelType
{
    public const string Rank_UI = "RankUI";
}

public sealed record PublicData(int serverPetVersion = 1, int localPetVersion = 2, bool isNeedDeletLocal = false);
