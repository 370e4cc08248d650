namespace Kickstand.Game;

/// <summary>The testers' panel: coins, gems and finished levels at will.</summary>
public sealed class CheatingBox : Component
{
    public const string TemplatePath = "UI/Prefabs/CheatingBox";

    const string Reason = "cheating";

    bool needReloadScene;

    /// <summary>Each has a button "addcoin…" and a button "addgem…".</summary>
    public static IReadOnlyList<int> Amounts { get; } = [100, 1000, 10000];

    Label ccLevel => field ??= Node<Label>("level");

    public static void Create() => QzUtils.Instantiate<CheatingBox>(TemplatePath, QzUtils.RootCanvas.Transform);

    protected override void OnCreate()
    {
        Node<CustomButton>("close").onClick += OnClickClose;
        foreach (var amount in Amounts)
        {
            Node<Button>($"addcoin{amount}").Clicked += () => GameManager.AddCoin(amount, Reason);
            Node<Button>($"addgem{amount}").Clicked += () => GameManager.AddGem(amount, Reason);
        }
        Node<Button>("nextLevel").Clicked += OnClickNextLevel;
        RefreshLevel();
    }

    void OnClickNextLevel()
    {
        needReloadScene = true;
        ThemeManager.Instance.CompleteGame();
        RefreshLevel();
    }

    // The home page behind was built for the old level.
    void OnClickClose()
    {
        if (needReloadScene) LoadingScene.GotoScene(GameScene.Name);
        else Object.Destroy();
    }

    void RefreshLevel() => ccLevel.Text = $"第{ThemeManager.Instance.playTimes + 1}关";
}
