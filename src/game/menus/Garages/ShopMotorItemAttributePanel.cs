/*
 * Passes ItemKind.Motor to the shared panel, which picks gauges and advert tags by it.
 */
namespace Kickstand.Game;

public sealed class ShopMotorItemAttributePanel() : ShopItemAttributePanel(ItemKind.Motor)
{
    public static ShopMotorItemAttributePanel Create(Transform parent) => Create<ShopMotorItemAttributePanel>(parent);
}
