/*
 * Fills the name, value and bar nodes of a panel's two gauges from an item's data. Each public
 * method picks a value and a maximum and hands them to the private Show, which finds the nodes by
 * the gauge's prefix and leaves moving the bar to the fill callback.
 */
namespace Kickstand.Game;

/// <summary>Runs a panel's attribute bar and durability bar. <paramref name="fill"/> takes a bar to a fraction.</summary>
public sealed class ItemGauges(ItemKind kind, Action<Picture, float> fill) : Component
{
    const string durabilityNameKey = "@120001";

    public void ShowAttribute(ShopData item)
    {
        var attributeValue = item.levelRow.refValue;
        Show("attr", kind.attributeNameKey, attributeValue, kind.attributeMaxValue);
    }

    public void ShowDurability(ShopData item)
    {
        var durabilityMaxValue = item.row.MaxDurability;
        // An item not yet owned has no wear to show, so its maximum stands in and the bar is full.
        var durabilityValue = item.getted ? item.durability : durabilityMaxValue;
        Show("dura", durabilityNameKey, durabilityValue, durabilityMaxValue);
        Node<Label>("duraMaxValue").Text = $"/{durabilityMaxValue:0.#}";
    }

    void Show(string gauge, string nameKey, float value, float maximum)
    {
        Node<Label>(gauge + "Name").Text = GameManager.GetText(nameKey);
        Node<Label>(gauge + "Value").Text = $"{value:0.#}";
        // 30 of 120 gives 0.25. A maximum of 0 gives an empty bar instead of a division by zero.
        fill(Node<Picture>(gauge + "Fill"), maximum > 0 ? value / maximum : 0);
    }
}
