namespace Kickstand.Game;

// The durability of the selected weapon and motorcycle. The setters take a change, not a new value.
public static partial class GameManager
{
    static readonly Color GainColor = Color.Hex(0x78E965), WearColor = Color.Hex(0xFF4D5E);

    public static float GetWeaponDura() => ShopManager.Instance.selectedWeapon.durability;

    public static void SetWeaponDura(float delta) => ShopManager.Instance.selectedWeapon.durability += delta;

    public static float GetMotorDura() => ShopManager.Instance.selectedMotorcycle.durability;

    public static void SetMotorDura(float delta) => ShopManager.Instance.selectedMotorcycle.durability += delta;

    /// <summary>
    /// Wears the weapon of a run. One that is worn out is dropped for the first weapon of the shop, which never wears.
    /// </summary>
    public static void ChangeWeaponDura(MotorcycleHost host, int num)
    {
        var (rider, fallback) = (host.player, ShopManager.Instance.weapons[0]);
        if (!GameScene.WeaponWears || rider.weapon == fallback.template) return;

        SetWeaponDura(num);
        GameScene.mLevelInfo?.showDuraFlyNum(host, num > 0 ? "+" : "-", Math.Abs(num), num > 0 ? GainColor : WearColor);
        if (GetWeaponDura() > 0) return;

        GameScene.mLevelInfo?.ShowWeaponBroken();
        rider.DropWeapon();
        rider.SetWeapon(fallback);
    }
}
