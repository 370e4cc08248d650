/*
 * Shows the shared dashboard, a close button and a version line. OnCreate wires them up, and taps
 * on the version line are counted until a delayed call swaps this popup for the cheat box.
 */
namespace Kickstand.Game;

/// <summary>The settings popup. Where cheating is switched on, its version line is the hidden way into the cheat panel.</summary>
public sealed class SettingPanel : PopupPanel
{
    public const string TemplatePath = "UI/Prefabs/SettingPanel";
    public const float FrameHeight = 680;

    const int SecretTaps = 9;
    const float SecretPauseSeconds = 2;

    int mClickVersionTimes;

    public static void Create(Transform parent, Action? closeCallback) =>
        QzUtils.Instantiate<SettingPanel>(TemplatePath, parent).onClose += closeCallback;

    protected override void OnCreate()
    {
        base.OnCreate();
        EngineLog.Error($"当前QualityLevel() = {Atmosphere.QualityLevel}");
        GameManager.FillTexts(this);
        SettingDashboard.Create(Node("DashboardNode"));
        Node<CustomButton>("close").onClick += Close;

        var version = Node<CustomButton>("version");
        version.Require<Label>().Text = GameManager.GetText("@3005", ABTestManager.abtValue);
        // Off unless the remote setting turns it on, as the fallback is false.
        version.Enabled = GameApplication.Instance.GetRemoteBool("cheating", false);
        version.onClick += OnClickVersion;
        OnRefreshUI();
    }

    void OnRefreshUI()
    {
        var frame = Node<Rect>("frame");
        frame.Size = frame.Size with { Y = FrameHeight };
    }

    void OnClickVersion()
    {
        // Every tap cancels the pending call, so the box opens only after exactly nine taps and
        // then two seconds without another. A tenth tap in that pause calls it off, and the count
        // does not start over while this panel lives.
        CancelCall(nameof(OnShowCheating));
        if (++mClickVersionTimes == SecretTaps) CallLater(nameof(OnShowCheating), SecretPauseSeconds, OnShowCheating);
    }

    void OnShowCheating()
    {
        Close();
        CheatingBox.Create();
    }
}
