using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Tovrane.Tests;

/// <summary>
/// Runs a piece of a test as if in a new process: the project's assemblies are loaded afresh, with new statics and managers.
/// The lambda may capture strings, numbers, enums, arrays and base-library objects, but not <c>this</c>.
/// </summary>
/// <remarks>
/// A run's assemblies stay loaded until the test process ends. Contexts that can be unloaded were tried, and the runtime failed at
/// random once many had come and gone: it looked up the statics, the interface methods and the generic helpers of a fresh run at
/// addresses that an unloaded one had used, which gave null statics, access violations and a damaged heap. What stays is a run's
/// compiled code and its statics; the scenes, which are most of its memory, go with its host (<see cref="Host.Dispose"/>).
/// </remarks>
public static class Isolated
{
    private const BindingFlags InstanceMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Run(Action body) => Invoke(body);

    /// <summary>Also brings a result back, which must be of a base-library type.</summary>
    public static T Get<T>(Func<T> body) => (T)Invoke(body)!;

    private static object? Invoke(Delegate body)
    {
        var context = new FreshContext();
        var module = context.LoadFromAssemblyName(body.Method.Module.Assembly.GetName()).ManifestModule;
        var method = module.ResolveMethod(body.Method.MetadataToken)!;
        return method.Invoke(Carry(body.Target, context), BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    /// <summary>Rebuilds a closure, or a value in it, from the fresh context's types.</summary>
    private static object? Carry(object? value, FreshContext context)
    {
        if (value is null)
            return null;

        var type = value.GetType();
        var twinType = Type.GetType(type.AssemblyQualifiedName!, context.LoadFromAssemblyName, null, throwOnError: true)!;
        if (twinType == type)
            return value;
        if (type.IsEnum)
            return Enum.ToObject(twinType, value);

        if (value is Array items)
        {
            var twins = Array.CreateInstanceFromArrayType(twinType, items.Length);
            for (var i = 0; i < items.Length; i++)
                twins.SetValue(Carry(items.GetValue(i), context), i);
            return twins;
        }

        var twin = RuntimeHelpers.GetUninitializedObject(twinType);
        foreach (var field in type.GetFields(InstanceMembers).Where(field => !field.Name.StartsWith("<>9", StringComparison.Ordinal)))
            twinType.GetField(field.Name, InstanceMembers)!.SetValue(twin, Carry(field.GetValue(value), context));
        return twin;
    }

    /// <summary>Holds a fresh copy of the project's assemblies; the base library and the packages are shared.</summary>
    private sealed class FreshContext() : AssemblyLoadContext(isCollectible: false)
    {
        private static readonly string[] s_OwnPrefixes = ["Stage", "PellamAdSdk", "Brivo", "Tovrane", "paws-and-suds", "playtest"];

        protected override Assembly? Load(AssemblyName name) =>
            s_OwnPrefixes.Any(prefix => name.Name!.StartsWith(prefix, StringComparison.Ordinal))
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
            : null;
    }
}
