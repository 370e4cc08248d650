using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Kickstand.Headless;

/// <summary>
/// Runs a lambda against a freshly loaded copy of the game, whose static state is as new as a new process's.
/// Captured variables are copied in, and copied back out afterwards, so keep them to plain data.
/// </summary>
public static class Isolated
{
    const BindingFlags InstanceFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Copies are never unloaded: one that could be is several times slower to compile, and slows down all the others.
    sealed class FreshContext : AssemblyLoadContext
    {
        // The physics library numbers its bodies in statics, which must start anew for a race to repeat.
        protected override Assembly? Load(AssemblyName name) =>
            name.Name is { } own && (own.StartsWith("Kickstand", StringComparison.Ordinal) || own == "Jitter2")
                ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, own + ".dll"))
                : null;
    }

    public static void Run(Action action)
    {
        var (home, fresh) = (AssemblyLoadContext.GetLoadContext(typeof(Isolated).Assembly)!, new FreshContext());
        var twins = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var twin = (Delegate)Copy(action, fresh, twins, [])!;
        ((Action)twin)();
        var originals = twins.ToDictionary(pair => pair.Value, pair => pair.Key, ReferenceEqualityComparer.Instance);
        Copy(twin.Target, home, originals!, []);
    }

    static object? Copy(object? value, AssemblyLoadContext into, Dictionary<object, object> twins, List<object> filled)
    {
        if (value == null) return null;

        var type = TypeIn(into, value.GetType());
        if (value is Delegate call)
            return Delegate.CreateDelegate(type, Copy(call.Target, into, twins, filled), MethodIn(into, call.Method));
        if (type == value.GetType()) return value;
        if (value is Enum) return Enum.ToObject(type, value);
        if (value is Array items)
        {
            var copies = Array.CreateInstanceFromArrayType(type, items.Length);
            for (var n = 0; n < items.Length; n++) copies.SetValue(Copy(items.GetValue(n), into, twins, filled), n);
            return copies;
        }

        if (!twins.TryGetValue(value, out var twin)) twins[value] = twin = RuntimeHelpers.GetUninitializedObject(type);
        if (filled.Exists(done => ReferenceEquals(done, value))) return twin;

        filled.Add(value);
        foreach (var (from, to) in FieldsOf(value.GetType()).Zip(FieldsOf(type)))
            to.SetValue(twin, Copy(from.GetValue(value), into, twins, filled));
        return twin;
    }

    static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type == null ? [] : type.GetFields(InstanceFields).OrderBy(field => field.MetadataToken).Concat(FieldsOf(type.BaseType));

    static Type TypeIn(AssemblyLoadContext context, Type type) =>
        Type.GetType(type.AssemblyQualifiedName!, context.LoadFromAssemblyName, null, throwOnError: true)!;

    static MethodInfo MethodIn(AssemblyLoadContext context, MethodInfo method)
    {
        var owner = TypeIn(context, method.DeclaringType!);
        var handle = owner.Module.ResolveMethod(method.MetadataToken)!.MethodHandle;
        return (MethodInfo)MethodBase.GetMethodFromHandle(handle, owner.TypeHandle)!;
    }
}
