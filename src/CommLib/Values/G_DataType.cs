namespace Kickstand.CommLib;

/// <summary>The slots of the value table. Some have several names, and the numbers without a name are slots too.</summary>
public enum G_DataType
{
    Start = 0, Constant_Start = Start, Distance_Highest = Start,
    Score_Highest = 1, Game_Status = 2, Get_Pet_Distance = 3, Card_Min_Distance = 4, Card_Max_Distance = 5,
    Server_CallBack = 6, Random_Card_Num = 7, PackageList_Data = 8, Need_Confirm_Payment = 9,
    Coin_Add_Rate = 10, Score_Add_Rate = 11, Prop_Add_Time = 12, Prop_Add_Rate = 13, Activity_ID = 14, Game_Mode = 15,
    GAME_CHANNEL = 16, GAME_APP_ID = 17, Open_Activity = 18, Channel_Icon = 19, CONFIG_VERSION = 20,
    SKIP_PROP_PAGE = 21, CLOSE_GIFT_CONFIRM = 22, PUSH_TYPE = 23, PROP_PUSH_TIME = 24, AdvanceButtonPosition = 25,
    Open_Gift_Reward = 26, VIP_Button_Collection = 27, Channel_ID = 28, Channel_ScriptDefineSymbol = 29,
    Need_Confirm_Currency = 30,
    Constant_End = 34, D = Constant_End,

    // The figures of one run.
    Var_Start = 35, D_Reset_At_Game_Start_Begine = Var_Start, Distance_Game = Var_Start,
    Score_Game = 36, Game_Star = 37, Game_Result = 38, Coin_Collection = 39, Diamond_Collectdion = 40,
    Kill_NPC_Batter = 41, Kill_NPC = 42, Collect_Reel = 43, Collect_Fragment = 44, Collect_Item = 45, Miss_NPC = 46,
    Game_Time_Total = 47, Game_Time_Remain = 48, Game_Time_Start = 49, Resurrect_Count = 50, Dead_RoadName = 51,
    Card = 52, Box = 53, Tutorial = 54, Red_Packet = 55, Phone_Credit = 56, Lottery_Ticket = 57,
    Tmp_Data1 = 97, Tmp_Data2 = 98, Tmp_Data3 = 99,
    D_Reset_At_Game_Start_End = 100,

    Role_Id = 101, Weapon_Id = 102, Health_Max = 103, Health = 104, Game_Level = 105, Pet_ID = 106, Rider_ID = 107,
    ItemDropAdd = 108, Role_Attack = 109, Role_Defense = 110, Weapon_Attack = 112, Weapon_Attack_Range = 113,
    Last_Consume_Prop = 114, Task_Progress = 115, Task_Total = 116, Weapon_Index = 117, Game_Level_Type = 118,
    Game_Level_Times = 119, Car_Blood = 120, Skin_Index = 121, Snow_Board_Index = 122, Status_Code = 123, Tmp_Data4 = 124,
    Activity_Type = 125, Challenger_ID = 126, Contest_NPC = 127, Challenge_Score = 128, Game_Difficulty = 129,
    Hat = 130, Ship_ID = Hat, Backpack = 131,
    Var_End = 149,
    Count = 150,
}

public enum GameChannel { NORMAL = 0, CarrierA = 5, CarrierStore = 7, CarrierB = 9, CarrierC = 10 }
