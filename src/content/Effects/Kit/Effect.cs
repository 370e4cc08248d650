namespace Kickstand.Content;

/// <summary>Registers effects: each a root, whose emitter plays and stops them all, with a node for every layer.</summary>
static class Effect
{
    const string Folder = "Effect/ITO/";

    static readonly EmitterStyle Conductor = new();

    /// <summary>One of the effects that are played by bare name.</summary>
    public static void Add(string name, Func<IEnumerable<EmitterStyle>> layers, Vector3 offset = default) =>
        AddAt(Folder + name, layers, offset);

    /// <summary>The same, with a component on the node that holds its layers.</summary>
    public static void Add<T>(string name, Func<IEnumerable<EmitterStyle>> layers, Vector3 offset) where T : Component, new() =>
        AddAt(Folder + name, layers, offset, holder => holder.Add<T>());

    public static void AddAt(
        string path, Func<IEnumerable<EmitterStyle>> layers, Vector3 offset = default, Action<SceneObject>? equip = null)
    {
        var shared = Preparation.Of(() => layers().ToArray());
        Templates.Add(path, root =>
        {
            root.Object.Add(new Emitter(Conductor));
            var holder = root.AddChild("layers", offset);
            equip?.Invoke(holder.Object);
            foreach (var layer in shared.Value) holder.AddChild("layer").Object.Add(new Emitter(layer));
        });
    }
}
