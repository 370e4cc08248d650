namespace Kickstand.ServerLib;

/// <summary>Says which channel edition this build is, and holds that edition's own services.</summary>
public sealed class SDKManager : Component
{
    /// <summary>0 for none, or 1 to 9 for a channel edition.</summary>
    public int type;

    public string scriptDefineSymbol = "";
    public bool lowDevice;

    static SDKManager? instance;

    /// <summary>A scene without the object gets a plain one, so that the library starts all the same.</summary>
    public static SDKManager Instance =>
        instance ??= (SceneObject.Find(nameof(SDKManager)) ?? new SceneObject(nameof(SDKManager))).GetOrAdd<SDKManager>();

    public SDKInstance sdkInstance { get; init; } = new();

    public void Initialize()
    {
        Log.e($"scriptDefineSymbol==={scriptDefineSymbol}");
        GameDataManager.setCurrentChannel(GameChannel.NORMAL);
    }

    public void Empty() { }

    protected override void OnCreate()
    {
        Object.KeepAcrossScenes();
        instance = this;
        GameDataManager.Initialize();
        GameDataManager.setVal(G_DataType.Channel_ScriptDefineSymbol, scriptDefineSymbol);
    }
}
