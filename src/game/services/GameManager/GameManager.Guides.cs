/*
 * Remembers which tutorial steps are still to come, and points a finger at a control. Each
 * property goes through IsPending and SetPending, which keeps its save key and its analytics step
 * together. A caller that shows a hint keeps the returned object and gives it to HideFingerHint,
 * which removes both the finger and the canvas.
 */
namespace Kickstand.Game;

// Each guide reads true until the player has done what it shows.
public static partial class GameManager
{
    public const string FingerPath = "UI/Animations/finger";

    const int FingerSortOrder = 100;

    public static bool guideFirstUpgrade
    {
        get => IsPending("guideFirstUpgrade");
        set => SetPending("guideFirstUpgrade", value, eTrackGuideType.upgradestick);
    }

    public static bool guideFirstTrial
    {
        get => IsPending("guideFirstTrial");
        set => SetPending("guideFirstTrial", value, eTrackGuideType.trialstick);
    }

    public static bool guideFirstTrialGet
    {
        get => IsPending("guideFirstTrialGet");
        set => SetPending("guideFirstTrialGet", value, eTrackGuideType.getstick);
    }

    public static bool guideFirstBuy
    {
        get => IsPending("guideFirstBuy");
        set => SetPending("guideFirstBuy", value, eTrackGuideType.buystick);
    }

    public static bool guideFirstUse
    {
        get => IsPending("guideFirstUse");
        set => SetPending("guideFirstUse", value, eTrackGuideType.usestick);
    }

    /// <summary>
    /// Lifts a control above the rest of the screen and points a finger at it, until <see cref="HideFingerHint"/>.
    /// </summary>
    public static SceneObject? ShowFingerHint(Transform parent)
    {
        parent.Object.GetOrAdd<Canvas>().SortOrder = FingerSortOrder;
        return QzUtils.Instantiate(FingerPath, parent);
    }

    public static void HideFingerHint(SceneObject hint)
    {
        // The control is reached through the hint, so its canvas is removed before the hint is
        // destroyed.
        hint.Transform.Parent?.Get<Canvas>()?.RemoveNow();
        hint.Destroy();
    }

    /// <summary>
    /// The save holds 1 for done, so the stored value is the reverse of the property's.
    /// </summary>
    static bool IsPending(string key) => Preferences.GetInt(key) == 0;

    static void SetPending(string key, bool isPending, eTrackGuideType step)
    {
        Store.Put(key, isPending ? 0 : 1);
        // Reports the step on each assignment, whichever value is set.
        TrackGuide(step);
    }
}
