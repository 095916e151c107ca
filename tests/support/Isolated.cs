using System.Reflection;
using System.Reflection.Metadata;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using System.Text.Json;

namespace Tovrane.Tests;

/// <summary>
/// Runs a piece of a test as if in a new process: the project's assemblies are loaded afresh, with new statics and managers.
/// The lambda may capture strings, numbers, enums, arrays and base-library objects, but not <c>this</c>.
/// </summary>
public static class Isolated
{
    private const BindingFlags InstanceMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Run(Action body) => Invoke(body);

    /// <summary>Also brings a result back, which must be of a base-library type.</summary>
    public static T Get<T>(Func<T> body) => (T)Invoke(body)!;

    private static object? Invoke(Delegate body)
    {
        var context = new FreshContext();
        try
        {
            var module = context.LoadFromAssemblyName(body.Method.Module.Assembly.GetName()).ManifestModule;
            var method = module.ResolveMethod(body.Method.MetadataToken)!;
            return method.Invoke(Carry(body.Target, context), BindingFlags.DoNotWrapExceptions, null, null, null);
        }
        finally
        {
            context.Unload();
            ForgetJsonTypes();

            // The collector does not see the compiled code that an unloaded context holds, and would let it pile up.
            GC.Collect();
        }
    }

    /// <summary>The serializer remembers the types that it has met, which would keep every finished run in memory.</summary>
    private static void ForgetJsonTypes()
    {
        foreach (var handler in typeof(JsonSerializer).Assembly.GetCustomAttributes<MetadataUpdateHandlerAttribute>())
            handler.HandlerType.GetMethod("ClearCache")?.Invoke(null, [null]);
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

    private sealed class FreshContext() : AssemblyLoadContext(isCollectible: true)
    {
        private static readonly string[] s_OwnPrefixes = ["Stage", "PellamAdSdk", "Brivo", "Tovrane", "paws-and-suds", "playtest"];

        protected override Assembly? Load(AssemblyName name) =>
            s_OwnPrefixes.Any(prefix => name.Name!.StartsWith(prefix, StringComparison.Ordinal))
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
            : null;
    }
}
