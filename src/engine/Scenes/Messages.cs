using System.Reflection;

namespace Kickstand.Engine;

/// <summary>Lets a component's method, taking nothing or one argument, be called by name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ReceiverAttribute : Attribute;

/// <summary>Calls by name. Only methods marked as receivers can be reached, since names may come from outside.</summary>
public static class Messages
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<(Type, string), MethodInfo?> sReceivers = [];

    /// <summary>Calls the receiver of that name on each of the object's components. False when there is none.</summary>
    public static bool Send(this SceneObject target, string name, object? argument = null)
    {
        var wasReceived = false;
        foreach (var component in target.Components)
        {
            if (!component.IsAlive() || ReceiverOf(component.GetType(), name) is not { } method) continue;

            wasReceived = true;
            object?[] arguments = method.GetParameters().Length == 0 ? [] : [argument];
            EngineLog.Guard(() => method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null));
        }
        return wasReceived;
    }

    static MethodInfo? ReceiverOf(Type? type, string name)
    {
        if (type == null) return null;
        if (sReceivers.TryGetValue((type, name), out var known)) return known;

        return sReceivers[(type, name)] =
            type.GetMethods(Declared).FirstOrDefault(method => method.Name == name && method.IsDefined(typeof(ReceiverAttribute)))
            ?? ReceiverOf(type.BaseType, name);
    }
}
