namespace Kickstand.CommLib;

/// <summary>Posters refill one record for every post, so a listener must not keep it beyond its call.</summary>
public class GameEvent(string tag)
{
    public readonly string _TAG = tag;
}

public sealed class G_GameStatusEvent() : GameEvent(nameof(G_GameStatusEvent));

public sealed class G_HealthEvent() : GameEvent(nameof(G_HealthEvent));

public sealed class G_CollectionCoinEvent() : GameEvent(nameof(G_CollectionCoinEvent));

public sealed class G_KillNpcEvent() : GameEvent(nameof(G_KillNpcEvent));

public sealed class G_TaskProgressChangeEvent() : GameEvent(nameof(G_TaskProgressChangeEvent));

public sealed class G_TimeRemainChangeEvent() : GameEvent("TimeRemainChangeEvent");

public sealed class G_ConsumeEvent(int consumeItemId) : GameEvent(nameof(G_ConsumeEvent))
{
    public int itemId = consumeItemId;
}

public sealed class G_StartGameEvent(int levelId) : GameEvent(nameof(G_StartGameEvent))
{
    public int curLevelId = levelId;
}

public sealed class ItemCountChangeEvent(ItemID itemId, int nums, bool isConsume) : GameEvent(ITEM_COUNT_CHAGE_EVENT_TAG)
{
    public const string ITEM_COUNT_CHAGE_EVENT_TAG = nameof(ItemCountChangeEvent);

    public ItemID itemId = itemId;
    public int nums = nums;
    public bool isConsume = isConsume, needSendLog = true;
}

public sealed class ItemUpgradeEvent(ItemID itemId) : GameEvent(ITEM_UPGRADE_EVENT_TAG)
{
    public const string ITEM_UPGRADE_EVENT_TAG = nameof(ItemUpgradeEvent);

    public ItemID itemId = itemId;
}
