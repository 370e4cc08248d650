namespace Kickstand.Game;

/// <summary>Runs a panel's two ways to get an item, gems and videos, and shows only those that the item has.</summary>
public sealed class PriceButtons : Component
{
    public CustomButton ccGemBuy => field ??= Node<CustomButton>("GemBuy");
    public CustomButton ccAdsBuy => field ??= Node<CustomButton>("AdsBuy");

    /// <summary>Pays for an item, or answers false and changes nothing when the gems fall short.</summary>
    public static bool TryBuy(ShopData item, string site)
    {
        if (GameManager.gem < item.getGemPrice) return false;

        item.Get("gem");
        GameManager.ReduceGem(item.getGemPrice, $"{site}_buy_{item.type}");
        return true;
    }

    public void Show(ShopData item)
    {
        ccGemBuy.Object.SetActive(!item.getted && item.getGemPrice > 0);
        ccAdsBuy.Object.SetActive(!item.getted && item.getAdsTimes > 0);
        Node<Label>("gemCount").Text = GameManager.KM(item.getGemPrice);
        Node<Label>("adsTimes").Text = $"{item.watchAdsTimes}/{item.getAdsTimes}";
    }
}
