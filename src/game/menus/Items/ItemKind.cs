/*
 * Bundles the text keys, the attribute maximum and the ad tags by which the two kinds of item
 * differ, so that one panel class can serve both.
 */
using static Kickstand.Game.GameManager;

namespace Kickstand.Game;

/// <summary>All that the menus do differently for a motorcycle and for a weapon.</summary>
public sealed record ItemKind(
    string attributeNameKey, float attributeMaxValue, string descriptionKey,
    eAdsTag buyAdsTag, eAdsTag upgradeAdsTag, eAdsTag trialAdsTag, eAdsTag changeAdsTag)
{
    /// <summary>
    /// Each read builds a new record from config, so a record already handed out keeps its old
    /// maximum.
    /// </summary>
    public static ItemKind Motor => new(
        "@8001", config.Motor_attribute_max, "@2019",
        eAdsTag.reward_shop_motor, eAdsTag.reward_shop_motor_upgrade,
        eAdsTag.reward_trial_motor, eAdsTag.reward_change_motor);

    public static ItemKind Weapon => new(
        "@7001", config.Weapon_attribute_max, "@2018",
        eAdsTag.reward_shop_weapon, eAdsTag.reward_shop_weapon_upgrade,
        eAdsTag.reward_trial_weapon, eAdsTag.reward_change_weapon);
}
