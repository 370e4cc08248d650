using System.Reflection;

namespace Kickstand.Engine;

/// <summary>Something that is called across the bridge. Only its receivers can be reached, by their name in any case.</summary>
public abstract class BridgeObject
{
    const BindingFlags AnyCase = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.IgnoreCase;

    /// <exception cref="BridgeException">There is no such method, or its result is of another type.</exception>
    public T Call<T>(string method, params object?[] arguments) => Call(method, arguments) is T result
        ? result
        : throw new BridgeException($"{GetType().Name}.{method} gave no {typeof(T).Name}.");

    /// <exception cref="BridgeException">There is no method of that name for these arguments.</exception>
    public virtual object? Call(string method, params object?[] arguments)
    {
        var receiver = GetType()
            .GetMember(method, MemberTypes.Method, AnyCase)
            .Cast<MethodInfo>()
            .FirstOrDefault(candidate => candidate.IsDefined(typeof(ReceiverAttribute)) && Takes(candidate, arguments))
            ?? throw new BridgeException($"{GetType().Name} has no method \"{method}\" for these arguments.");
        return receiver.Invoke(this, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    static bool Takes(MethodInfo method, object?[] arguments) =>
        method.GetParameters() is var parameters && parameters.Length == arguments.Length
        && parameters.Zip(arguments, (parameter, value) => Fits(parameter.ParameterType, value)).All(fits => fits);

    static bool Fits(Type type, object? value) => value == null ? !type.IsValueType : type.IsInstanceOfType(value);
}

/// <summary>The game's implementation of one of the platform's interfaces, which the platform calls directly.</summary>
public abstract class BridgeProxy(string interfaceName) : BridgeObject
{
    public string InterfaceName => interfaceName;
}

public sealed class BridgeException(string message) : Exception(message);
