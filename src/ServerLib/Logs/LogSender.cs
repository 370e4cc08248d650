/*
 * Turns game events into log records and supplies the level, mode and hero values that the records
 * share. Initialize registers the listeners and then starts the back-end, after which a matching
 * inventory change leads to sendConsumeLog. OnDestroy removes the same tag and handler pairs, so a
 * listener added in one place must be added in the other.
 */
using static Kickstand.CommLib.GameDataManager;

namespace Kickstand.ServerLib;

/// <summary>Builds the maker's log records. It sends one by itself whenever coins or diamonds leave the inventory.</summary>
public sealed partial class LogSender : Component
{
    // Neither of these goes into any record.
    public float lastTime;
    public int logCount;

    /// <summary>
    /// Outside a run this is NoLevel, whatever value Game_Level still holds.
    /// </summary>
    public static int CurLevel => CurrentGaming ? getVali(G_DataType.Game_Level) : NoLevel;

    /// <summary>
    /// Counts one beyond the open levels, so 4 open levels give 5. Without an inventory, or before
    /// level mode has been entered, it is 0.
    /// </summary>
    public static int MaxLevel => ItemManager.instance != null && HasEnterLevelMode ? Progress.OpenLevels + 1 : 0;

    public static bool IsHaveInternet => KorvaneSDK.IsHaveInternet;

    static ILog Backend => ServerLibControl.getLog();

    static int GameMode => getVali(G_DataType.Game_Mode);

    public void Initialize()
    {
        GameEventDispatcher.addListener(ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG, OnItemCountListener);
        GameEventDispatcher.addListener(nameof(G_StartGameEvent), OnStartGameListener);
        Backend.doInitLog();
    }

    public void OnItemCountListener(object? sender, GameEvent evt)
    {
        // The change is negated, so one of -50 is recorded as a cost of 50. Changes not flagged
        // with needSendLog are passed over.
        if (evt is ItemCountChangeEvent { isConsume: true, needSendLog: true, itemId: ItemID.Diamond or ItemID.Coin } spent)
            sendConsumeLog(-spent.nums, (int)spent.itemId, -1);
    }

    public void OnStartGameListener(object? sender, GameEvent evt) { }

    public void InitLog(LogType type) => Backend.InitLog(type);

    public void SendLog(LogType type) => Backend.SendLog(type);

    public void sendCurrencyCostLog(ItemID itemID, int distance) { }

    public void WriteToScreen(string message) { }

    /// <summary>Who is played: the id and level of role, pet, weapon and mount, and then the game mode.</summary>
    public string ParseHeroId(bool isGaming)
    {
        // In game mode 2 this gives 0_0_0_0_0_2.
        if (!isGaming) return $"0_0_0_0_0_{GameMode}";

        var (role, rider, snowboard) = (getCurrentRoleId(), getCurrentRiderId(), getCurrentSnowboardId());
        if (role < 1) EngineLog.Warning($"roleId < 0 ? {role}");
        Log.e($"{snowboard}__{rider}");

        // The snowboard stands in for the rider when the rider's id is below 1. Each pair ends
        // with an underscore, so the mode can follow directly; a pet id of 0 adds 0_-1_.
        int[] ids = [role, getCurrentPetId(), getVali(G_DataType.Weapon_Id), rider < 1 && snowboard > 0 ? snowboard : rider];
        return string.Concat(ids.Select(id => $"{id}_{LevelOf(id)}_")) + GameMode;
    }

    protected override void OnDestroy()
    {
        GameEventDispatcher.removeListener(ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG, OnItemCountListener);
        GameEventDispatcher.removeListener(nameof(G_StartGameEvent), OnStartGameListener);
    }

    /// <summary>
    /// An id below 1 is not looked up, and its level is -1, as it is when there is no inventory.
    /// </summary>
    static int LevelOf(int id) => id >= 1 && ItemManager.instance is { } inventory ? inventory.GetItem(id).Level : -1;
}
