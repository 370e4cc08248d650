namespace Kickstand.CommLib;

public sealed partial class ItemManager
{
    public Item GetItem(ItemID itemId) => GetItem((int)itemId);
    public void AddItem(ItemID itemId, int num) => AddItem((int)itemId, num);
    public bool UseItem(ItemID itemId, int num) => UseItem((int)itemId, num);
    public bool UseItemWithoutLog(ItemID itemId, int num) => UseItemWithoutLog((int)itemId, num);
    public void UpgradeItem(ItemID itemId, int level) => UpgradeItem((int)itemId, level);
    public void UpgradeItemTo(ItemID itemId, int levelTo) => UpgradeItemTo((int)itemId, levelTo);
    public Item CloneItem(ItemID itemId, int count) => CloneItem((int)itemId, count);
    public Item CloneItem(ItemID itemId, int level, int count) => CloneItem((int)itemId, level, count);
}
