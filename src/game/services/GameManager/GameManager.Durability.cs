namespace Kickstand.Game;

// The durability of the selected weapon and motorcycle. The setters take a change, not a new value.
public static partial class GameManager
{
    public static float GetWeaponDura() => ShopManager.Instance.selectedWeapon.durability;

    public static void SetWeaponDura(float delta) => ShopManager.Instance.selectedWeapon.durability += delta;

    public static float GetMotorDura() => ShopManager.Instance.selectedMotorcycle.durability;

    public static void SetMotorDura(float delta) => ShopManager.Instance.selectedMotorcycle.durability += delta;

    /// <summary>Wears the weapon of a run. One that is worn out is dropped for the first weapon of the shop, which never wears.</summary>
    public static void ChangeWeaponDura(MotorcycleHost host, int num)
    {
        var (rider, selected, fallback) = (host.player, ShopManager.Instance.selectedWeapon, ShopManager.Instance.weapons[0]);
        if (selected.isBasic || rider.weapon != selected.template || rider.weapon == fallback.template) return;

        SetWeaponDura(num);
        if (GetWeaponDura() == 0) rider.SetWeapon(fallback);
    }
}
