/*
 * Shows one shared dialog in two layouts: an offer of gems for verifying, which can be closed, and
 * a play-time notice, which has no close button. Show and AntiAddictionNotified both take the
 * dialog from Opened, which reuses the current one or creates it, and then lay it out afresh. A
 * finished verification pays the gems if they are due, clears needRealNameVerified and closes the
 * dialog.
 */
namespace Kickstand.Game;

/// <summary>Offers gems for a real-name check, or tells of a play-time limit. The one dialog outlives scenes.</summary>
public sealed class RealNameDialog : Component
{
    public const string TemplatePath = "UI/Prefabs/RealNameDialog";

    public static RealNameDialog? instance { get; private set; }

    /// <summary>
    /// The new dialog is stored by its own OnCreate, not here.
    /// </summary>
    static RealNameDialog Opened => instance ?? QzUtils.Instantiate<RealNameDialog>(TemplatePath, null);

    public static void Show() => Opened.Reinitialize();

    public static void AntiAddictionNotified(AntiAddictionResultModel model)
    {
        // These two types open nothing, and leave a dialog that is already open as it is.
        if (model.limitType is AntiAddictionLimitType.None or AntiAddictionLimitType.PreReminder) return;

        Opened.Reinitialize(model);
    }

    protected override void OnCreate()
    {
        instance = this;
        Object.KeepAcrossScenes();
        Node<Label>("gemCount").Text = $"{GameManager.config.authenticationGem}";
        Node<CustomButton>("close").onClick += OnClickClose;
        Node<CustomButton>("verify").onClick += OnClickVerify;
        Node<CustomButton>("quitApp").onClick += OnClickQuitApp;
        GameManager.FillTexts(this);
    }

    public void Reinitialize() => LayOut("@22001", isOffer: true, canVerify: true);

    public void Reinitialize(AntiAddictionResultModel model)
    {
        // While verification is still needed, the notice offers it and adds a sentence about it.
        // Otherwise quitApp is the only one of the three buttons left.
        var canVerify = GameManager.needRealNameVerified;
        LayOut("@22006", isOffer: false, canVerify);
        Node<Label>("tips").Text = LimitText(model.limitType) + (canVerify ? GameManager.GetText("@22014") : "");
    }

    void LayOut(string titleKey, bool isOffer, bool canVerify)
    {
        Node<Label>("title").Text = GameManager.GetText(titleKey);
        Node("close").Object.SetActive(isOffer);
        Node("rewardNode").Object.SetActive(isOffer);
        Node("tips").Object.SetActive(!isOffer);
        Node("verify").Object.SetActive(canVerify);
        Node("quitApp").Object.SetActive(!canVerify);
    }

    static string LimitText(AntiAddictionLimitType limit) => limit switch
    {
        AntiAddictionLimitType.TimeUsed => GameManager.GetText("@22011"),
        AntiAddictionLimitType.InLimitDuration => GameManager.GetText("@22009"),
        AntiAddictionLimitType.GuestRecreate => GameManager.GetText("@22012"),
        AntiAddictionLimitType.GuestExperenceTimeUsed => GameManager.GetText("@22013"),
        _ => "",
    };

    static void OnClickClose()
    {
        instance?.Object.Destroy();
        // Cleared along with the destruction, so that the next Opened creates a dialog and does
        // not reuse this one.
        instance = null;
    }

    static void OnClickQuitApp() => GameApplication.Instance.QuitApp();

    static void OnClickVerify() => GameApplication.Instance.DealRealNameVerified(result =>
    {
        // A new success for an adult or a minor adult earns the gems. AlreadyVerified earns none
        // but still clears the flag and closes; any other result leaves the dialog open for
        // another try.
        if (result is RealNameVerifiedResult.SuccForAdult or RealNameVerifiedResult.SuccForMinorAdult) Reward();
        else if (result != RealNameVerifiedResult.AlreadyVerified) return;

        GameManager.needRealNameVerified = false;
        OnClickClose();
    });

    static void Reward()
    {
        GameManager.FlyGemFrom(QzUtils.RootCanvas.Transform);
        GameManager.AddGem(GameManager.config.authenticationGem, "RealNameVerified");
    }
}
