namespace Kickstand.Framework;

/// <summary>Making, placing and finding scene objects. Unless a member says otherwise, what isn't there is null.</summary>
public static partial class QzUtils
{
    public const string RootCanvasName = "Canvas";

    /// <summary>The canvas of the current scene. Raises when it has none.</summary>
    public static Canvas RootCanvas =>
        SceneObject.Find(RootCanvasName)?.Get<Canvas>() ?? throw new InvalidOperationException("The scene has no canvas.");

    public static float safeAreaLeft => Screen.SafeArea.Min.X / Screen.Width;
    public static float safeAreaBottom => Screen.SafeArea.Min.Y / Screen.Height;
    public static float safeAreaRight => 1 - Screen.SafeArea.Max.X / Screen.Width;
    public static float safeAreaTop => 1 - Screen.SafeArea.Max.Y / Screen.Height;

    public static SceneObject? Instantiate(string path)
    {
        var copy = Templates.Instantiate(path);
        if (copy == null) EngineLog.Error($"预制体加载失败： {path}");
        return copy;
    }

    /// <summary>The copy keeps its template's local placement.</summary>
    public static SceneObject? Instantiate(string path, Transform? parent) => Templates.Instantiate(path, parent);

    public static SceneObject? Instantiate(
        string path, Transform? parent, Vector3 localPos, Quaternion localRotation, Vector3 localScale) =>
        Instantiate(path) is { } copy ? AddChild(copy, parent, localPos, localRotation, localScale) : null;

    /// <summary>Makes a copy and gives it its controller. Raises when there is no such template.</summary>
    public static T Instantiate<T>(string path, Transform? parent) where T : Component, new() =>
        (Instantiate(path, parent) ?? throw new InvalidOperationException($"There is no template \"{path}\".")).Add<T>();

    public static SceneObject AddChild(SceneObject child, Transform? parent) =>
        AddChild(child, parent, Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static SceneObject AddChild(
        SceneObject child, Transform? parent, Vector3 localPos, Quaternion localRotation, Vector3 localScale)
    {
        var node = child.Transform;
        node.SetParent(parent, keepWorldPlacement: false);
        (node.LocalPosition, node.LocalRotation, node.LocalScale) = (localPos, localRotation, localScale);
        return child;
    }

    public static Transform CreateTransform(string name, Transform? parent) => CreateSceneObject(name, parent).Transform;

    public static SceneObject CreateSceneObject(string name, Transform? parent) => new(name, parent);

    public static SceneObject CreateSceneObject(
        string name, Transform? parent, Vector3 localPos, Quaternion localRotation, Vector3 localScale) =>
        AddChild(CreateSceneObject(name, parent), parent, localPos, localRotation, localScale);

    public static SceneObject? FindSceneObjectByName(SceneObject? parent, string name) =>
        parent.IsAlive() ? parent.Transform.FindChild(name)?.Object : null;

    public static SceneObject? FindSceneObjectByNameInAllChildren(SceneObject? parent, string name) =>
        parent.IsAlive() ? parent.Transform.FindDescendant(name)?.Object : null;

    public static T? FindComponent<T>(SceneObject? go, string name) where T : class =>
        FindSceneObjectByNameInAllChildren(go, name)?.Get<T>();

    /// <summary>The mask of the named layers. A name that is no layer sets the top bit.</summary>
    public static int NameToLayer(params string[] layerNames) =>
        layerNames.Aggregate(0, (mask, name) => mask | (1 << Layers.Find(name)));

    public static void SetAllRenderersLayer(SceneObject go, string layerName)
    {
        foreach (var renderer in go.GetAllInChildren<Renderer>()) renderer.Object.Layer = Layers.Find(layerName);
    }

    /// <summary>Moves a separately loaded skin onto a skeleton, matching bones by name, and drops what it came in.</summary>
    public static SkinnedRenderer? Skin2Skeleton(SceneObject newSkinObject, Transform[] targetBones)
    {
        if (newSkinObject.GetInChildren<SkinnedRenderer>() is not { } skin) return null;

        Transform? Namesake(Transform bone) => Array.Find(targetBones, target => target.Object.Name == bone.Object.Name);

        skin.Transform.SetParent(newSkinObject.Transform.Parent);
        skin.Bones = [.. skin.Bones.Select(Namesake).OfType<Transform>()];
        skin.RootBone = Namesake(skin.RootBone) ?? skin.RootBone;
        newSkinObject.Destroy();
        return skin;
    }

    /// <summary>A packaged file's text, or null when it is missing or empty.</summary>
    public static string? ReadStreamingAssets(string path) =>
        WebCall.GetPackaged(path).Text is { Length: > 0 } text ? text : null;
}
