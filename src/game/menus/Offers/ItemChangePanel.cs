namespace Kickstand.Game;

/// <summary>Offers a better item for gems or videos.</summary>
public abstract class ItemChangePanel : PopupPanel
{
    public const string TemplatePath = "UI/Prefabs/ItemChangePanel";
}

public sealed class WeaponChangePanel : ItemChangePanel
{
    public static void Create(ShopDataWeapon item, Transform parent, Action closeCallback) =>
        QzUtils.Instantiate<WeaponChangePanel>(TemplatePath, parent).onClose += closeCallback;
}

public sealed class MotorChangePanel : ItemChangePanel
{
    public static void Create(ShopDataMotorcycle item, Transform parent, Action closeCallback) =>
        QzUtils.Instantiate<MotorChangePanel>(TemplatePath, parent).onClose += closeCallback;
}
