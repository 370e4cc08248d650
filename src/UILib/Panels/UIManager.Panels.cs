namespace Kickstand.UILib;

public sealed partial class UIManager
{
    /// <summary>The folder of the panels' templates.</summary>
    public const string UIBundlePath = "UI/";

    /// <summary>The messages that a panel may receive.</summary>
    const string LooseFocus = nameof(LooseFocus), GainFocus = nameof(GainFocus), OnClose = nameof(OnClose);

    const string CopySuffix = "(Clone)";

    readonly Dictionary<string, SceneObject> PanelsPool = [];
    readonly List<SceneObject> showUIList = [];

    public event OnPanelEvent? PanelEvent;

    public static string GetPanelBundleName(SceneObject? panel) => panel?.Name.Split('(')[0] ?? "";

    public SceneObject? GetPanel(string panelName) => PanelsPool.GetValueOrDefault(panelName);

    /// <summary>Counts down from the top of the shown stack.</summary>
    public SceneObject? GetTopPanel(int topIndex = 0) => topIndex < showUIList.Count ? showUIList[^(topIndex + 1)] : null;

    /// <summary>The priority that the top panel was shown with.</summary>
    public int GetTopPanelZ() => (int)Math.Abs(GetTopPanel()?.Transform.LocalPosition.Z ?? 0);

    /// <summary>The panel that a node is part of.</summary>
    public Transform? GetContainerPanel(Transform? obj) =>
        obj == null || obj.Parent == UIRoot ? obj : GetContainerPanel(obj.Parent);

    public void CallPanelFunction(string panelName, string function, object? param) => GetPanel(panelName)?.Send(function, param);

    /// <summary>Builds a panel ahead of its first showing.</summary>
    public void PrefarePanel(string panelName) => ShowPanel(panelName, isEnable: false, -1);

    public void ShowPanel(string panelName, int priority) => ShowPanel(panelName, isEnable: true, priority);

    /// <summary>A panel that is shown already comes to the front, but keeps its place in the stack.</summary>
    public void ShowPanel(string panelName, bool isEnable, int priority)
    {
        TellTopPanel(LooseFocus);
        if ((GetPanel(panelName) ?? Create(panelName, isEnable)) is not { } panel) return;

        panel.SetActive(isEnable);
        panel.Transform.LocalPosition = new(0, 0, -priority);
        if (!isEnable) return;

        panel.Transform.SiblingIndex = int.MaxValue;
        if (!showUIList.Contains(panel)) showUIList.Add(panel);
        PanelEvent?.Invoke(panelName, true, showUIList);
        panel.Send(GainFocus);
    }

    /// <summary>A child of the root that isn't pooled yet is adopted, unless it is destroyed.</summary>
    public void HidePanel(string panelName, bool isDestroy)
    {
        var top = GetTopPanel();
        if (TakeOffStack(panelName, nameof(HidePanel)) is { } panel)
        {
            panel.Send(LooseFocus);
            panel.SetActive(false);
            if (isDestroy)
            {
                PanelsPool.Remove(panelName);
                panel.Destroy();
            }
            else PanelsPool[panelName] = panel;
        }

        PanelEvent?.Invoke(panelName, false, showUIList);
        if (GetTopPanel() != top) TellTopPanel(GainFocus);
    }

    /// <summary>Puts a panel aside: it stays active, but no longer counts as shown.</summary>
    public void MovePanel(string panelName, float x)
    {
        if (TakeOffStack(panelName, nameof(MovePanel))?.Transform is { } node)
            node.LocalPosition = node.LocalPosition with { X = x };
    }

    void TellTopPanel(string message)
    {
        if (GetTopPanel() is { IsActiveSelf: true } top) top.Send(message);
    }

    SceneObject? TakeOffStack(string panelName, string operation)
    {
        var panel = GetPanel(panelName) ?? UIRoot.FindChild(panelName)?.Object;
        if (panel == null) EngineLog.Warning($"Can't {operation} : {panelName} Because it not exist!");
        else showUIList.Remove(panel);
        return panel;
    }

    // A child of the root is copied by building its template again. One that has no template becomes the panel itself.
    SceneObject? Create(string panelName, bool isEnable)
    {
        var placed = (UIRoot.FindChild(panelName) ?? UIRoot.FindChild(panelName + CopySuffix))?.Object;
        var path = Templates.Has(UIBundlePath + panelName) ? UIBundlePath + panelName : placed?.TemplatePath;
        if ((path == null ? placed : Templates.Instantiate(path, UIRoot, isEnable)) is not { } panel) return null;

        panel.Name = panelName + CopySuffix;
        panel.Transform.LocalScale = scale;
        return PanelsPool[panelName] = panel;
    }
}
