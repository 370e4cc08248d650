using System.Diagnostics.CodeAnalysis;

namespace Kickstand.Engine;

/// <summary>Something that lives in a scene until it is destroyed: an object, its transform or a component.</summary>
public abstract class SceneElement
{
    /// <summary>The object that this is, or is part of.</summary>
    public abstract SceneObject Object { get; }

    internal abstract bool IsDestroyed { get; }

    /// <summary>False for all but overlays while the game is held.</summary>
    internal bool IsRunning => !GameLoop.IsHeld || Object.Transform.Root.Object.IsOverlay;

    public T? Get<T>() where T : class
    {
        foreach (var component in Object.Components)
            if (component is T match) return match;
        return null;
    }

    /// <summary>For a component without which the object is malformed.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{Object.Name}\" has no {typeof(T).Name}.");

    public T? GetInParents<T>() where T : class => Get<T>() ?? Object.Transform.Parent?.GetInParents<T>();

    /// <summary>The first match on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class =>
        GetAllInChildren<T>(includeInactive).FirstOrDefault();

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(Object, includeInactive, found);
        return found;
    }

    static void Collect<T>(SceneObject node, bool includeInactive, List<T> found)
    {
        foreach (var component in node.Components)
            if (component is T match) found.Add(match);
        foreach (var child in node.Transform.Children)
            if (includeInactive || child.Object.IsActiveSelf) Collect(child.Object, includeInactive, found);
    }
}

public static class Liveness
{
    /// <summary>The one test for "neither absent nor destroyed".</summary>
    public static bool IsAlive([NotNullWhen(true)] this SceneElement? element) => element is { IsDestroyed: false };
}
