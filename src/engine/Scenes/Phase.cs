using System.Reflection;

namespace Kickstand.Engine;

/// <summary>One step of the frame, and the enabled components that take part in it.</summary>
sealed class Phase(string stepName, Action<Component> step, bool isPerFrame = true)
{
    public Roster<Component> Members { get; } = new();

    public bool IsUsedBy(Type type) =>
        type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            .Any(method => method.Name == stepName && method.DeclaringType != typeof(Component));

    public void Run()
    {
        foreach (var component in Members)
            if (!isPerFrame || (component.HasStarted && component.IsRunning)) EngineLog.Guard(step, component);
    }
}
