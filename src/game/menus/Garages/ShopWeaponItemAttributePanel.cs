/*
 * Passes ItemKind.Weapon to the shared panel, which picks gauges and advert tags by it.
 */
namespace Kickstand.Game;

public sealed class ShopWeaponItemAttributePanel() : ShopItemAttributePanel(ItemKind.Weapon)
{
    public static ShopWeaponItemAttributePanel Create(Transform parent) => Create<ShopWeaponItemAttributePanel>(parent);
}
