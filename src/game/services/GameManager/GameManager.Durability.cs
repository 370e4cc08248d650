namespace Kickstand.Game;

// The durability of the selected weapon and motorcycle. The setters take a change, not a new value.
public static partial class GameManager
{
    public static float GetWeaponDura() => ShopManager.Instance.selectedWeapon.durability;

    public static void SetWeaponDura(float delta) => ShopManager.Instance.selectedWeapon.durability += delta;

    public static float GetMotorDura() => ShopManager.Instance.selectedMotorcycle.durability;

    public static void SetMotorDura(float delta) => ShopManager.Instance.selectedMotorcycle.durability += delta;
}
