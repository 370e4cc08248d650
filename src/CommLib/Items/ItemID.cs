namespace Kickstand.CommLib;

/// <summary>The ids that the libraries know by name. A catalogue may hold others.</summary>
public enum ItemID
{
    None = 0, Diamond = 1, Coin = 2, Shield = 3, DoubleCoin = 4, Pet_Skill = 11, Magnet = 20, RideShard = 21,
    PetXiaobai = 30, Pet1, Pet2, Pet3, PetMax = 49,
    Suipian1 = 51, Suipian2, Suipian3, Suipian4, Suipian5, Suipian6, Suipian7, Suipian8, Suipian9, Suipian10,
    PetNet = 70, Fish1, Fish2, Fish3, Fish4, Fish5, Fish6,
    Role1 = 100, Role2, Role3, Role4, Role5,
    Skill = 150,
    ToyCard1 = 201, ToyCard2, ToyCard3, ToyCard4,
    Physical = 240,
    Resurrect = 800, Lottery = 801, Free_Game = 802, Level_Star = 804, Car = 805, Boomb = 806, Grass = 807,
    Skin_Start = 900, Rider_Start = 930, Snow_Board = 960,
    DoubleAttack = 1000, HpRecover, YiJiBiSha, PAOZHU,
    ReelStart = 1020, FragmentStart = 1040, WeaponStart = 1100,

    /// <summary>Its count is the number of levels that the player has opened.</summary>
    GameLevel = 1150,

    Egg = 1160,
}
