/*
 * Shows the shared settings dashboard above two ways out of the pause. Continue closes the popup,
 * which is what closeCallback waits for, while the main menu button only raises its event and
 * leaves the popup open for gobackCallback to deal with.
 */
namespace Kickstand.Game;

/// <summary>The popup of a paused run. Stopping time, and leaving the run, are up to its opener.</summary>
public sealed class PausePanel : PopupPanel
{
    public const string TemplatePath = "UI/Prefabs/PausePanel";

    public event Action? onClickMainMenu;

    public static void Create(Transform parent, Action? closeCallback, Action? gobackCallback)
    {
        var panel = QzUtils.Instantiate<PausePanel>(TemplatePath, parent);
        panel.onClose += closeCallback;
        panel.onClickMainMenu += gobackCallback;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        GameManager.FillTexts(this);
        SettingDashboard.Create(Node("DashboardNode"));
        Node<CustomButton>("continue").onClick += OnClickContinue;
        Node<CustomButton>("mainMenu").onClick += OnClickMainMenu;
    }

    void OnClickContinue() => Close();

    void OnClickMainMenu() => onClickMainMenu?.Invoke();
}
