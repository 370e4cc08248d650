using System.Collections.Immutable;

namespace Kickstand.Engine;

/// <summary>A named node of a scene: a transform and the components that give it behaviour.</summary>
public sealed partial class SceneObject : SceneElement
{
    /// <summary>Makes an empty object. Under a <see cref="Rect"/> it gets a rectangle too.</summary>
    public SceneObject(string name, Transform? parent = null) : this(name, parent, parent is Rect) { }

    internal SceneObject(string name, Transform? parent, bool isRect)
    {
        Name = name;
        Layer = parent?.Object.Layer ?? 0;
        Transform = isRect ? new Rect(this) : new Transform(this);
        IsUnderConstruction = Construction.Join(this);
        Transform.AttachTo(parent);
        RefreshActive();
    }

    public string Name { get; set; }

    /// <summary>Decides what it collides with and which cameras see it. A new object starts on its parent's layer.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field != value) QueryFilter.Invalidate();
            field = value;
        }
    }

    /// <summary>The template that it is the root of, if it was built from one.</summary>
    public string? TemplatePath { get; internal init; }

    public Transform Transform { get; }

    public override SceneObject Object => this;

    /// <summary>A snapshot, so callbacks may add and destroy components while it is walked.</summary>
    public ImmutableArray<Component> Components { get; private set; } = [];

    /// <summary>Set on a root whose tree runs on while <see cref="GameLoop.IsHeld"/>.</summary>
    public bool IsOverlay { get; set; }

    internal bool IsPersistent { get; private set; }

    /// <summary>The first active object of that name in the loaded scenes.</summary>
    public static SceneObject? Find(string name) => Scenes.Objects.FirstOrDefault(node => node.IsActive && node.Name == name);

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Takes a component that is already configured, since its creation step runs at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        Components = Components.Add(component);
        component.AttachTo(this);
        if (!IsUnderConstruction) component.Wake();
        return component;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Keeps the whole tree that this object is in when a new scene replaces the old.</summary>
    public void KeepAcrossScenes() => Transform.Root.Object.IsPersistent = true;

    public override string ToString() => Transform.Parent == null ? Name : $"{Transform.Parent.Object}/{Name}";

    internal void Remove(Component component) => Components = Components.Remove(component);
}
