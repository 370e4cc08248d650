/*
 * Sets up the trial panel with the weapon's texts and tags.
 */
namespace Kickstand.Game;

public sealed class WeaponTrialPanel() : TrialPanel(ItemKind.Weapon)
{
    public static WeaponTrialPanel Create(Transform parent) => Create<WeaponTrialPanel>(parent);
}
