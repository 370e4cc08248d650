namespace Kickstand.CommLib;

/// <summary>An entry of the item catalogue, with the player's count and level of it.</summary>
public class Item(int itemId)
{
    const int FirstLevel = 1;

    public int itemId = itemId;
    public string name = "物品名称", spriteName = "xr_zuanshi";
    public int price;
    public string description = "描述信息", commond = "custom function";
    public string? tag;
    public int quality;

    int? mCount;

    public Item() : this(0) { }

    /// <summary>Setting it doesn't save it.</summary>
    public int Count
    {
        get
        {
            if (mCount == null) Log.e($"item of : {name}_and id is_{itemId} cout str is null");
            return mCount ?? 0;
        }
        set => mCount = value;
    }

    public int Level { get; set; } = FirstLevel;

    string CountKey => $"itemNum{itemId}";
    string LevelKey => $"itemLevel{itemId}";

    /// <summary>Loads the count and the level.</summary>
    public virtual void Init() =>
        (Count, Level) = (PlayerUtils.GetCoded(CountKey, 0), PlayerUtils.GetCoded(LevelKey, FirstLevel));

    public void Save()
    {
        PlayerUtils.SaveCoded(CountKey, Count);
        PlayerUtils.SaveCoded(LevelKey, Level);
    }
}

/// <summary>An item's change of id between two releases.</summary>
public sealed record FixItem(int oldId, int newId);
