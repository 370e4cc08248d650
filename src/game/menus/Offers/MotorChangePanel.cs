/*
 * Sets up the change panel for a motorcycle, with that kind's texts and tags.
 */
namespace Kickstand.Game;

public sealed class MotorChangePanel() : ItemChangePanel(ItemKind.Motor)
{
    public static void Create(ShopDataMotorcycle sdm, Transform parent, Action? closeCallback) =>
        Create<MotorChangePanel>(parent, closeCallback).shopData = sdm;
}
