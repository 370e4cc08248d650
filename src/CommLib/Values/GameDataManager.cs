using static Kickstand.CommLib.G_DataType;

namespace Kickstand.CommLib;

/// <summary>The value table that the libraries share. Writing some slots posts an event, keeps a best or saves.</summary>
public static class GameDataManager
{
    /// <summary>The level outside any run.</summary>
    public const int NoLevel = -9999;

    /// <summary>No slot posts this one: it is for a game to fill in and post.</summary>
    public static readonly G_StartGameEvent mStartGameEvent = new(-999);

    static readonly Dictionary<int, Item> costItems = [];

    static readonly Dictionary<G_DataType, GameEvent> events = new()
    {
        [Game_Status] = new G_GameStatusEvent(),
        [Coin_Collection] = new G_CollectionCoinEvent(),
        [Kill_NPC] = new G_KillNpcEvent(),
        [Game_Time_Remain] = new G_TimeRemainChangeEvent(),
        [Health] = new G_HealthEvent(),
        [Last_Consume_Prop] = new G_ConsumeEvent(0),
        [Task_Progress] = new G_TaskProgressChangeEvent(),
    };

    static G_DataInfo? mData;

    public static bool CurrentGaming
    {
        get => getVali(Count) == 1;
        set
        {
            Log.d($"CurrentGaming : {value}");
            setVal(Count, value ? 1 : 0);
        }
    }

    public static bool HasEnterLevelMode => PlayerUtils.GetInt("is_user_has_enter_level_mode", 0) == 1;

    /// <summary>Builds the table, unless it exists. No slot can be used before.</summary>
    public static void Initialize()
    {
        if (mData != null) return;

        mData = new();
        setVal(Activity_ID, getActivityId());
        foreach (var slot in new[] { Weapon_Id, Pet_ID, Rider_ID, Snow_Board_Index }) setVal(slot, -1);
        setVal(Game_Level, NoLevel);
        CurrentGaming = false;
    }

    public static void setVal(G_DataType type, int val)
    {
        Slot(type).setVal(val);
        Announce(type);
        if (type == Game_Level) PlayerUtils.Save("last_game_level__", val);
        if (type == Distance_Game) KeepBest(Distance_Highest, type);
        if (type == Score_Game) KeepBest(Score_Highest, type);
    }

    public static void setVal(G_DataType type, string val)
    {
        Slot(type).setVal(val);
        Announce(type);
    }

    public static int getVali(G_DataType type, bool tryParse = false) => Slot(type).getVali(tryParse);

    public static float getValf(G_DataType type, bool tryParse = false) => Slot(type).getValf(tryParse);

    public static string getValstr(G_DataType type, bool tryParse = false) => Slot(type).getValstr(tryParse);

    public static bool hasEvent(G_DataType type) => events.ContainsKey(type);

    public static Dictionary<int, Item> getCostItems() => costItems;

    public static void setCurrentChannel(GameChannel channel) => setVal(GAME_CHANNEL, (int)channel);

    public static int getCurrentRoleId() => IdIn(getVali(Role_Id), ItemID.Role1);

    public static int getCurrentRiderId() => OptionalIdIn(getVali(Rider_ID), ItemID.Rider_Start);

    public static int getCurrentSnowboardId() => OptionalIdIn(getVali(Snow_Board_Index), ItemID.Snow_Board);

    public static int getCurrentPetId() => OptionalIdIn(getVali(Pet_ID), ItemID.Pet1);

    /// <summary>1 in the week from Halloween, 2 around Christmas, otherwise 0.</summary>
    public static int getActivityId() => Host.Now switch
    {
        { Month: 10, Day: 31 } or { Month: 11, Day: <= 6 } => 1,
        { Month: 12, Day: >= 19 } => 2,
        _ => 0,
    };

    static G_Data Slot(G_DataType type) =>
        (mData ?? throw new InvalidOperationException("The value table has not been initialised.")).data[(int)type];

    static void Announce(G_DataType type) => GameEventDispatcher.dispatcherEvent(null, events.GetValueOrDefault(type));

    static void KeepBest(G_DataType best, G_DataType current)
    {
        if (getVali(best) < getVali(current)) setVal(best, getVali(current));
    }

    /// <summary>A slot holds either an item's id or its place in the range of its kind.</summary>
    static int IdIn(int stored, ItemID first) => stored < (int)first ? stored + (int)first : stored;

    static int OptionalIdIn(int stored, ItemID first) => stored < 0 ? -1 : IdIn(stored, first);
}
