namespace Kickstand.Game;

/// <summary>One segment in the layout scene's list, with a preview of it.</summary>
public sealed class EditorSceneMapItem : Component
{
    public const string TemplatePath = "UI/Prefabs/EditorScene/EditorSceneMapItem";

    const float PreviewTilt = -45;

    public event Action<EditorSceneMapItem>? onClick;

    public string filePath { get; private set; } = "";

    public static EditorSceneMapItem Create(Transform parent, string path)
    {
        var item = QzUtils.Instantiate<EditorSceneMapItem>(TemplatePath, parent);
        item.Init(path);
        return item;
    }

    public void Init(string path)
    {
        filePath = path;
        var stand = Node("mapNode");
        if (QzUtils.Instantiate(path, stand, Vector3.Zero, Quaternion.Euler(PreviewTilt, 0, 0), Vector3.One) is { } preview)
        {
            foreach (var body in preview.GetAllInChildren<Body>()) body.Remove();

            // Only the entry's own camera may see it, or it would shade the road.
            foreach (var part in preview.Transform.SelfAndDescendants) part.Object.Layer = stand.Object.Layer;
        }
        Node<Label>("name").Text = Path.GetFileName(path);
        Require<ScrollRectDrag>().onClick += OnClick;
    }

    public void OnClick() => onClick?.Invoke(this);
}
