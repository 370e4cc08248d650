using System.Text.Json.Nodes;

namespace Kickstand.Dvx;

public enum GRewardType { AddItem, UpgradeItem, UnlockToLevel, UnlockLaterLevels, OpenAllLevels, ConsumeItem, Unknown }

/// <summary>Something that the server grants or takes. <c>typeId</c> is the server's own number for its type.</summary>
public sealed record GRewardItem(int itemId = 0, int count = 0, int typeId = 0, GRewardType type = default)
{
    /// <summary>
    /// Reads texts of the form typeId_itemId_count. Null when one is too short, so that no half reward is paid.
    /// </summary>
    public static List<GRewardItem>? ParseAll(JsonArray entries)
    {
        List<GRewardItem> items = [];
        foreach (var entry in entries)
        {
            var numbers = entry?.ToText().Split('_').Select(part => part.ToInt()).ToArray();
            if (numbers is not [var typeId, var itemId, var count, ..]) return null;

            items.Add(new(itemId, count, typeId, TypeOf(typeId, itemId)));
        }
        return items;
    }

    static GRewardType TypeOf(int typeId, int itemId) => (typeId, itemId) switch
    {
        (2, _) => GRewardType.UpgradeItem,
        (3, -1) => GRewardType.OpenAllLevels,
        (3, 0) => GRewardType.UnlockLaterLevels,
        (3, 1) => GRewardType.UnlockToLevel,
        (1 or 3, _) => GRewardType.AddItem,
        _ => GRewardType.Unknown,
    };
}
