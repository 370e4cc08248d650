namespace Kickstand.Engine;

/// <summary>The catalogue of templates: functions that fill a fresh root with named nodes, by resource path.</summary>
public static class Templates
{
    static readonly Dictionary<string, (bool IsPanel, Action<Transform> Build)> sEntries = [];

    public static IReadOnlyCollection<string> Paths => sEntries.Keys;

    public static void Add(string path, Action<Transform> build) => sEntries.Add(path, (false, build));

    /// <summary>Registers a template whose root is a rectangle of the interface.</summary>
    public static void AddPanel(string path, Action<Rect> build) => sEntries.Add(path, (true, root => build((Rect)root)));

    public static bool Has(string path) => sEntries.ContainsKey(path);

    public static bool IsPanel(string path) => sEntries.GetValueOrDefault(path).IsPanel;

    /// <summary>Builds a copy, named after the path's last word. An unknown path is reported and gives null.</summary>
    /// <param name="isActive">Overrides the template's own switch, before any of its components wakes.</param>
    public static SceneObject? Instantiate(string path, Transform? parent = null, bool? isActive = null)
    {
        if (!sEntries.TryGetValue(path, out var template))
        {
            Resources.ReportMissing(path);
            return null;
        }

        SceneObject? root = null;
        Construction.Run(() =>
        {
            root = new(path[(path.LastIndexOf('/') + 1)..], parent, template.IsPanel) { Layer = 0, TemplatePath = path };
            template.Build(root.Transform);
            root.SetActive(isActive ?? root.IsActiveSelf);
        });
        return root;
    }

    /// <summary>The names of the folders directly inside a folder, which is given with its closing slash.</summary>
    public static IEnumerable<string> FoldersIn(string folder) =>
        Below(folder).Where(rest => rest.Contains('/')).Select(rest => rest[..rest.IndexOf('/')]).Distinct();

    public static IEnumerable<string> NamesIn(string folder) => Below(folder).Where(rest => !rest.Contains('/'));

    static IEnumerable<string> Below(string folder) => Paths
        .Where(path => path.StartsWith(folder, StringComparison.Ordinal))
        .Select(path => path[folder.Length..])
        .Order(StringComparer.Ordinal);
}
