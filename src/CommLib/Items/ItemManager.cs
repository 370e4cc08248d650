namespace Kickstand.CommLib;

/// <summary>The inventory of what the server grants and takes. Every change is saved and posted on the event bus.</summary>
public sealed partial class ItemManager : Component
{
    const string LoadTimesKey = "item_config_load_times";

    /// <summary>Items whose ids have changed. Nothing remaps them yet.</summary>
    public readonly List<FixItem> fixItems = [];

    readonly OrderedDictionary<int, Item> ItemDic = [];
    readonly Dictionary<string, List<Item>> itemsByTag = [];
    readonly ItemCountChangeEvent mCountEvent = new(ItemID.None, -1, isConsume: false);
    readonly ItemUpgradeEvent mUpgradeEvent = new(ItemID.None);

    public static ItemManager? instance { get; private set; }

    public IReadOnlyDictionary<int, Item> getItems() => ItemDic;

    public IReadOnlyList<Item>? getItemsByTag(string tag) => itemsByTag.GetValueOrDefault(tag);

    /// <summary>For an id outside the catalogue, a blank item that belongs to nobody.</summary>
    public Item GetItem(int itemId) => ItemDic.GetValueOrDefault(itemId) ?? new(itemId);

    public void AddItem(int itemId, int num) => DealAddItem(itemId, num, sendLog: true);

    /// <summary>False, with nothing taken, when there are too few.</summary>
    public bool UseItem(int itemId, int num) => Use(itemId, num, sendLog: true);

    public bool UseItemWithoutLog(int itemId, int num) => Use(itemId, num, sendLog: false);

    /// <summary>Takes all of the entries' counts or none.</summary>
    public bool UseItems(List<Item> items)
    {
        var needs = items.AggregateBy(entry => entry.itemId, 0L, (sum, entry) => sum + Math.Max(0, entry.Count));
        if (needs.Any(need => GetItem(need.Key).Count < need.Value)) return false;

        items.ForEach(entry => UseItem(entry.itemId, entry.Count));
        return true;
    }

    public void UpgradeItem(int itemId, int level)
    {
        if (Listed(itemId) is not { } item) return;

        item.Level = int.CreateSaturating((long)item.Level + level);
        item.Save();
        mUpgradeEvent.itemId = (ItemID)itemId;
        GameEventDispatcher.dispatcherEvent(null, mUpgradeEvent);
    }

    public void UpgradeItemTo(int itemId, int levelTo) => UpgradeItem(itemId, levelTo - GetItem(itemId).Level);

    public Item CloneItem(int itemId, int count) => CloneItem(itemId, 0, count);

    /// <summary>A copy that is no part of the inventory, such as a prize or a price.</summary>
    public Item CloneItem(int itemId, int level, int count)
    {
        var item = GetItem(itemId);
        return new(itemId)
        {
            name = item.name,
            spriteName = item.spriteName,
            description = item.description,
            price = item.price,
            quality = item.quality,
            tag = item.tag,
            Level = level,
            Count = count,
        };
    }

    /// <summary>What is owned, as the server wants it: "id_count_level," for each.</summary>
    public string GetItemDataString() =>
        string.Concat(ItemDic.Values.Where(item => item.Count > 0).Select(item => $"{item.itemId}_{item.Count}_{item.Level},"));

    public bool IsFristLoadItemConfig() => PlayerUtils.GetInt(LoadTimesKey, 0) <= 0;

    public void AddItemConfigLoadTimes() => PlayerUtils.Save(LoadTimesKey, PlayerUtils.GetInt(LoadTimesKey, 0) + 1);

    protected override void OnCreate()
    {
        Object.KeepAcrossScenes();
        if (instance != null) return;

        instance = this;
        OpenSerializedConfigs();
    }

    void OpenSerializedConfigs()
    {
        Item[]? catalogue = null;
        FileUtil.loadConfig("items", ref catalogue, null, isDefault: false);
        foreach (var item in catalogue?.OfType<Item>() ?? [])
        {
            item.Init();
            if (!ItemDic.TryAdd(item.itemId, item))
            {
                EngineLog.Error($"The item catalogue lists id {item.itemId} twice; the rest of it is ignored.");
                return;
            }
            if (string.IsNullOrEmpty(item.tag)) continue;

            itemsByTag.TryAdd(item.tag, []);
            itemsByTag[item.tag].Add(item);
        }
    }

    Item? Listed(int itemId)
    {
        if (!ItemDic.TryGetValue(itemId, out var item)) Log.w($"Don't have item with id :{itemId}");
        return item;
    }

    bool Use(int itemId, int num, bool sendLog)
    {
        if (GetItem(itemId).Count < num) return false;

        DealAddItem(itemId, -num, sendLog);
        return true;
    }

    void DealAddItem(int itemId, int num, bool sendLog)
    {
        if (Listed(itemId) is not { } item) return;

        item.Count = int.CreateSaturating((long)item.Count + num);
        item.Save();
        (mCountEvent.itemId, mCountEvent.nums) = ((ItemID)itemId, num);
        (mCountEvent.isConsume, mCountEvent.needSendLog) = (num < 0, sendLog);
        GameEventDispatcher.dispatcherEvent(null, mCountEvent);
    }
}
