using System.Collections.Immutable;

namespace Kickstand.Engine;

public partial class Transform
{
    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>A snapshot in sibling order, inactive children included; the tree may change while it is walked.</summary>
    public ImmutableArray<Transform> Children { get; private set; } = [];

    public IEnumerable<Transform> SelfAndDescendants => Children.SelectMany(child => child.SelfAndDescendants).Prepend(this);

    /// <summary>The place among its siblings, held within their number. The interface draws later ones on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.Children.IndexOf(this) ?? 0;
        set => Parent?.Children = Parent.Children.Remove(this).Insert(Math.Clamp(value, 0, Parent.Children.Length - 1), this);
    }

    /// <summary>Makes an empty child object.</summary>
    public Transform AddChild(string name, Vector3 localPosition = default, Vector3 localEuler = default)
    {
        var child = new SceneObject(name, this).Transform;
        (child.LocalPosition, child.LocalEuler) = (localPosition, localEuler);
        return child;
    }

    public Transform? FindChild(string name)
    {
        foreach (var child in Children)
            if (child.Object.Name == name) return child;
        return null;
    }

    /// <summary>A direct child, without which the template is malformed.</summary>
    public Transform RequireChild(string name) =>
        FindChild(name) ?? throw new InvalidOperationException($"\"{Object.Name}\" has no child \"{name}\".");

    /// <summary>Compares all direct children first, then searches each child's subtree in turn.</summary>
    public Transform? FindDescendant(string name)
    {
        if (FindChild(name) is { } direct) return direct;

        foreach (var child in Children)
            if (child.FindDescendant(name) is { } found) return found;
        return null;
    }

    /// <summary>True for <paramref name="ancestor"/> itself and for everything below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent) return;
        if (parent != null && parent.IsWithin(this)) throw new ArgumentException($"{Object} can't be put under itself.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Detach();
        AttachTo(parent);
        if (keepWorldPlacement) PlaceInWorld(position, rotation, scale);
        Object.RefreshActive();
    }

    internal void AttachTo(Transform? parent)
    {
        Parent = parent;
        if (parent == null) Scenes.Roots.Add(this);
        else parent.Children = parent.Children.Add(this);
        MarkStale();
    }

    internal void Detach()
    {
        if (Parent == null) Scenes.Roots.Remove(this);
        else Parent.Children = Parent.Children.Remove(this);
    }

    void PlaceInWorld(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        (Position, Rotation) = (position, rotation);
        var inherited = Parent?.WorldScale ?? Vector3.One;
        if (inherited.X * inherited.Y * inherited.Z != 0) LocalScale = scale / inherited;
    }
}
