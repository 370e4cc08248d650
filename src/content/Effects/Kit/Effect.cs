namespace Kickstand.Content;

/// <summary>Registers effects: each a root, whose emitter plays and stops them all, with a node for every layer.</summary>
static class Effect
{
    static readonly EmitterStyle Conductor = new();

    /// <summary>One of the effects that are played by bare name.</summary>
    public static void Add(string name, Func<IEnumerable<EmitterStyle>> layers, Vector3 offset = default, bool whooshes = false) =>
        AddAt($"Effect/ITO/{name}", layers, offset, whooshes);

    public static void AddAt(string path, Func<IEnumerable<EmitterStyle>> layers, Vector3 offset = default, bool whooshes = false)
    {
        var shared = Preparation.Of(() => layers().ToArray());
        Templates.Add(path, root =>
        {
            root.Object.Add(new Emitter(Conductor));
            if (whooshes) root.Object.Add<Whoosh>();
            var holder = root.AddChild("layers", offset);
            foreach (var layer in shared.Value) holder.AddChild("layer").Object.Add(new Emitter(layer));
        });
    }
}
