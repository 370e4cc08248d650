namespace Kickstand.Game;

/// <summary>Owns the shop's items, and knows which of them to ride with, to offer and to recommend.</summary>
public sealed class ShopManager
{
    const string TrialWeaponIndexKey = "__trialWeaponIndex__";

    readonly Shelf<ShopDataMotorcycle> mMotorcycles = new(
        GameManager.config.Shop_MotorcycleList.Select((row, index) => new ShopDataMotorcycle(row, index)),
        "selected_motorcycle_index");

    readonly Shelf<ShopDataWeapon> mWeapons = new(
        GameManager.config.Shop_WeaponList.Select((row, index) => new ShopDataWeapon(row, index)),
        "selected_weapon_index");

    ShopManager() { }

    public static ShopManager Instance => field ??= new();

    public IReadOnlyList<ShopDataMotorcycle> motorcycles => mMotorcycles.Items;
    public IReadOnlyList<ShopDataWeapon> weapons => mWeapons.Items;

    public IReadOnlyDictionary<string, ShopDataMotorcycle> motorcycleDic => mMotorcycles.ByKey;
    public IReadOnlyDictionary<string, ShopDataWeapon> weaponDic => mWeapons.ByKey;

    public ShopDataMotorcycle selectedMotorcycle { get => mMotorcycles.Selected; set => mMotorcycles.Selected = value; }
    public ShopDataWeapon selectedWeapon { get => mWeapons.Selected; set => mWeapons.Selected = value; }

    /// <summary>The first item that the player's gems would buy.</summary>
    public ShopDataMotorcycle? purchasableMotorcycle => mMotorcycles.Purchasable;
    public ShopDataWeapon? purchasableWeapon => mWeapons.Purchasable;

    /// <summary>The first item after the selected one that is unlocked and not owned.</summary>
    public ShopDataMotorcycle? recommendMotor => mMotorcycles.Recommended;
    public ShopDataWeapon? recommendWeapon => mWeapons.Recommended;

    /// <summary>Drawn anew at every read.</summary>
    public ShopDataMotorcycle? trialMotor => mMotorcycles.DrawTrial();

    /// <summary>The next weapon of the settings' trial list if it is to be had, else one drawn anew at every read.</summary>
    public ShopDataWeapon? trialWeapon =>
        GameManager.config.TrialWeaponList.ElementAtOrDefault(trialWeaponIndex) is { } row && weaponDic[row.key].isOpen
            ? weaponDic[row.key]
            : mWeapons.DrawTrial();

    public int trialWeaponIndex { get => Store.GetCount(TrialWeaponIndexKey); set => Store.Put(TrialWeaponIndexKey, value); }

    /// <summary>Selects an item of either kind.</summary>
    public void Select(ShopData item)
    {
        if (item is ShopDataWeapon weapon) selectedWeapon = weapon;
        else selectedMotorcycle = (ShopDataMotorcycle)item;
    }
}
