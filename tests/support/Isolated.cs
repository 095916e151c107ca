using System.Reflection;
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

    /// <summary>A run's assemblies leave after two or three collections, unless something still holds them.</summary>
    private const int MostCollections = 10;

    public static void Run(Action body) => Invoke(body, out _);

    /// <summary>Also brings a result back, which must be of a base-library type.</summary>
    public static T Get<T>(Func<T> body) => (T)Invoke(body, out _)!;

    /// <summary>
    /// Runs the body and tells whether its assemblies then leave memory, as they must unless something outside holds them. It forces
    /// collections, so only a test of the <see cref="Alone"/> collection may call it.
    /// </summary>
    public static bool RunAndUnload(Action body)
    {
        Invoke(body, out var run);
        return Collect(() => !run.IsAlive);
    }

    /// <summary>
    /// Collects until every finished run has left memory. When a run's assemblies leave, the runtime empties a process-wide cache of
    /// type checks, and the next checks on any thread allocate to fill it again. Only a test of the <see cref="Alone"/> collection may
    /// call it.
    /// </summary>
    public static void AwaitUnloads() => Collect(static () =>
    {
        var runs = Leaving;
        lock (runs)
        {
            runs.RemoveAll(static run => !run.IsAlive);
            return runs.Count == 0;
        }
    });

    /// <summary>The runs that have finished and may still be in memory. The copy of this class that each run loads shares it.</summary>
    private static List<WeakReference> Leaving
    {
        get
        {
            lock (typeof(AppContext))
            {
                if (AppContext.GetData(nameof(Leaving)) is not List<WeakReference> runs)
                    AppContext.SetData(nameof(Leaving), runs = []);
                return runs;
            }
        }
    }

    private static bool Collect(Func<bool> isDone)
    {
        for (var i = 0; i < MostCollections && !isDone(); i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        return isDone();
    }

    private static object? Invoke(Delegate body, out WeakReference run)
    {
        var context = new FreshContext();
        run = new WeakReference(context);
        try
        {
            var module = context.LoadFromAssemblyName(body.Method.Module.Assembly.GetName()).ManifestModule;
            var method = module.ResolveMethod(body.Method.MetadataToken)!;
            return method.Invoke(Carry(body.Target, context), BindingFlags.DoNotWrapExceptions, null, null, null);
        }
        finally
        {
            // The collector lets the run leave when it next sees fit. A collection forced here, beside the runs that go on, made
            // the runtime fail at random inside its own type caches.
            context.Unload();
            var runs = Leaving;
            lock (runs)
                runs.Add(run);
        }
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

    /// <summary>
    /// Holds the project's assemblies and a serializer of its own. A shared serializer keeps process-wide caches of the types that it
    /// has met, which would hold every finished run in memory; emptying them for one run takes them from the runs beside it as well.
    /// </summary>
    private sealed class FreshContext() : AssemblyLoadContext(isCollectible: true)
    {
        private static readonly string[] s_OwnPrefixes = ["Stage", "PellamAdSdk", "Brivo", "Tovrane", "paws-and-suds", "playtest"];
        private static readonly Assembly s_Serializer = typeof(JsonSerializer).Assembly;

        protected override Assembly? Load(AssemblyName name)
        {
            if (name.Name == s_Serializer.GetName().Name)
                return LoadFromAssemblyPath(s_Serializer.Location);

            return s_OwnPrefixes.Any(prefix => name.Name!.StartsWith(prefix, StringComparison.Ordinal))
                ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
                : null;
        }
    }
}
