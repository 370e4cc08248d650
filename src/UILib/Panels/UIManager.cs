namespace Kickstand.UILib;

/// <param name="panelPool">The shown panels, from the bottom up.</param>
public delegate void OnPanelEvent(string panelName, bool isShow, IReadOnlyList<SceneObject> panelPool);

/// <summary>Keeps a pool of panels by name and a stack of the shown ones, and floats alert tips above them.</summary>
public sealed partial class UIManager : Component
{
    /// <summary>Stretches new panels so that the canvas's reference size fills a screen of any shape.</summary>
    public bool isAutoScale;

    public bool loadImagesOnLoad;

    static object? uiInterface;
    static Type? implType;

    Vector3 scale = Vector3.One;

    public static UIManager? instance { get; private set; }

    /// <summary>The parent of every panel; unless set, the manager's own object.</summary>
    public Transform UIRoot { get => field ?? Transform; init; }

    /// <summary>Names the type of the game's interface. The process has one slot, and an object once made stays.</summary>
    public static void RegisterInterface<T>() where T : new() => implType = typeof(T);

    public static T? GetInterface<T>() where T : class
    {
        if (implType == null) EngineLog.Warning("You Must call <RegisterInterface> Before Get!");
        else uiInterface ??= Activator.CreateInstance(implType);
        return (T?)uiInterface;
    }

    public Vector3 GetScale() => scale;

    protected override void OnCreate()
    {
        instance = this;
        Object.KeepAcrossScenes();
        AlertTipPanel?.KeepAcrossScenes();
        if (isAutoScale && Get<Canvas>() is { } canvas) FitScale(canvas.ReferenceSize / Screen.Size);
        MendAlertDefaults();
        if (loadImagesOnLoad) StartRoutine(ImageUtil.LoadAllAync());
    }

    // Whether and how to close is the panel's own business.
    protected override void OnUpdate()
    {
        if (Input.WasPressed(ConsoleKey.Escape)) GetTopPanel()?.Send(OnClose);
    }

    void FitScale(Vector2 ratio)
    {
        scale = ratio.X > ratio.Y ? new(1, ratio.X / ratio.Y, 1) : new(ratio.Y / ratio.X, 1, 1);
        EngineLog.Info($"UI缩放比例为：({scale.X:F1}, {scale.Y:F1}, {scale.Z:F1})({ratio.X}/{ratio.Y})");
    }
}
