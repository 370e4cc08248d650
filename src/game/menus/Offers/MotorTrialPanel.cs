/*
 * Sets up the trial panel with the motorcycle's texts and tags.
 */
namespace Kickstand.Game;

public sealed class MotorTrialPanel() : TrialPanel(ItemKind.Motor)
{
    public static MotorTrialPanel Create(Transform parent) => Create<MotorTrialPanel>(parent);
}
