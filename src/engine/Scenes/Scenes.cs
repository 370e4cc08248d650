namespace Kickstand.Engine;

public enum SceneMode { Single, Additive }

/// <summary>The scenes by name, and the objects that are loaded now.</summary>
public static class Scenes
{
    static readonly Dictionary<string, Action> sBuilders = [];
    static readonly Queue<(string Name, SceneMode Mode)> sRequests = [];

    public static IReadOnlyCollection<string> Names => sBuilders.Keys;

    /// <summary>The scene that last replaced the others.</summary>
    public static string ActiveName { get; private set; } = "";

    public static bool IsLoading => sRequests.Count > 0;

    /// <summary>Every object, active or not, parents before their children.</summary>
    public static IEnumerable<SceneObject> Objects =>
        Roots.ToArray().SelectMany(root => root.SelfAndDescendants).Select(node => node.Object);

    internal static List<Transform> Roots { get; } = [];

    public static event Action<string>? Loaded;

    /// <summary>Registers a function that makes a scene's objects. They wake root by root, in the order they were made.</summary>
    public static void Add(string name, Action build) => sBuilders.Add(name, build);

    /// <summary>Loads a scene at the start of the next frame.</summary>
    public static void Load(string name, SceneMode mode = SceneMode.Single)
    {
        if (sBuilders.ContainsKey(name)) sRequests.Enqueue((name, mode));
        else Resources.ReportMissing($"scene {name}");
    }

    /// <summary>The first component of a kind on an active object.</summary>
    public static T? Find<T>() where T : class =>
        Objects.Where(node => node.IsActive).SelectMany(node => node.Components.OfType<T>()).FirstOrDefault();

    internal static void LoadRequested()
    {
        for (var count = sRequests.Count; count > 0; count--)
        {
            var (name, mode) = sRequests.Dequeue();
            if (mode == SceneMode.Single) Replace(name);
            EngineLog.Guard(Construction.Run, sBuilders[name]);
            if (Loaded != null) EngineLog.Guard(Loaded, name);
        }
    }

    static void Replace(string name)
    {
        ActiveName = name;
        foreach (var root in Roots.ToArray())
            if (!root.Object.IsPersistent) root.Object.DestroyNow();
    }
}
