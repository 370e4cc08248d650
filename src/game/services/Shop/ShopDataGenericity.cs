/*
 * Pairs a shop item with its typed template and level rows, so that weapons and motorcycles share
 * one level lookup and differ only in their row types and item type.
 */
namespace Kickstand.Game;

/// <summary>A shop item with the table rows of its own kind.</summary>
public abstract class ShopDataGenericity<TTemplate, TAttribute>(
    ShopData.ItemType type, TTemplate template, IReadOnlyList<TAttribute> levels, int index)
    : ShopData(type, template, index, levels.Count)
    where TTemplate : class, IItemTemplate
    where TAttribute : class, IAttributeTemplate
{
    public TTemplate template { get; } = template;

    /// <summary>
    /// Levels count from 1: level 1 reads levels[0], and level levels.Count reads the same row as
    /// maxAttribute.
    /// </summary>
    public TAttribute attribute => levels[level - 1];

    public TAttribute maxAttribute => levels[^1];

    public override IAttributeTemplate levelRow => attribute;
}

public sealed class ShopDataWeapon(WeaponTemplate template, int index)
    : ShopDataGenericity<WeaponTemplate, WeaponAttributeTemplate>(ItemType.weapon, template, template.attributeList, index);

public sealed class ShopDataMotorcycle(MotorcycleTemplate template, int index)
    : ShopDataGenericity<MotorcycleTemplate, MotorcycleAttributeTemplate>(
        ItemType.motor, template, template.attributeList, index);
