/*
 * Sets up the change panel for a weapon, with that kind's texts and tags.
 */
namespace Kickstand.Game;

public sealed class WeaponChangePanel() : ItemChangePanel(ItemKind.Weapon)
{
    public static void Create(ShopDataWeapon sdw, Transform parent, Action? closeCallback) =>
        Create<WeaponChangePanel>(parent, closeCallback).shopData = sdw;
}
