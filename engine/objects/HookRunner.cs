/*
 * Keeps a list of components for each recurring hook, so that a pass visits only types that
 * override it. A component enlists when it begins to run, and nothing is taken out when it stops:
 * the next pass or announcement deals with stale entries. Newcomers wait in a queue that is
 * drained before each pass, so the start hook precedes the first step or frame.
 */
using System.Reflection;

namespace Stage;

/// <summary>Calls the recurring hooks of the running components that override them, in the order in which they began to run.</summary>
internal sealed class HookRunner
{
    private static readonly (Hook Hook, string Method)[] s_Recurring =
    [
        (Hook.Step, "EachStep"), (Hook.Frame, "EachFrame"), (Hook.LateFrame, "EachFrameLate"),
        (Hook.Focus, "WhenAppFocused"), (Hook.Pause, "WhenAppPaused"), (Hook.Quit, "WhenAppQuits"),
    ];

    private readonly Dictionary<Hook, List<Component>> m_Lists = s_Recurring.ToDictionary(entry => entry.Hook, _ => new List<Component>());
    private readonly Dictionary<Type, Hook> m_Overrides = [];
    private readonly Queue<Component> m_Unstarted = new();

    public void Enlist(Component component)
    {
        if (!component.IsStarted)
            m_Unstarted.Enqueue(component);

        // A component switched off and on between passes still has its entries; adding only the
        // missing ones keeps it from being called twice.
        var missing = OverridesOf(component.GetType()) & ~component.ListedFor;
        component.ListedFor |= missing;
        foreach (var (hook, _) in s_Recurring)
        {
            if ((missing & hook) != 0)
                m_Lists[hook].Add(component);
        }
    }

    public void StartNewcomers()
    {
        while (m_Unstarted.TryDequeue(out var component))
        {
            // One that stopped before its turn is dropped here and queued again by its next
            // Enlist; one queued twice starts once.
            if (component is { IsRunning: true, IsStarted: false })
                component.Start();
        }
    }

    /// <summary>One pass of a per-frame hook. A component that begins to run during the pass waits for the next one.</summary>
    public void Run(Hook hook)
    {
        StartNewcomers();
        var list = m_Lists[hook];
        var count = list.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.ListedFor &= ~hook;
                continue;
            }

            // Survivors move down over dropped entries, and components enlisted by a hook land
            // beyond count, so neither disturbs the loop.
            list[kept++] = component;
            if (component.IsStarted)
                component.Call(hook);
        }

        list.RemoveRange(kept, count - kept);
    }

    /// <summary>Tells every running component of a change in the application's state.</summary>
    public void Announce(Hook hook, bool state = false)
    {
        var list = m_Lists[hook];
        // Disabled components stay listed with their flag set, so enabling them again adds no
        // second entry.
        list.RemoveAll(component => component.IsDestroyed);
        foreach (var component in list.ToArray())
        {
            if (component.IsRunning)
                component.Call(hook, state);
        }
    }

    private Hook OverridesOf(Type type)
    {
        if (m_Overrides.TryGetValue(type, out var hooks))
            return hooks;

        foreach (var (hook, method) in s_Recurring)
        {
            // The declaring type is the most derived class that overrides the hook; NavArea
            // overrides none of these and gets an empty set.
            if (type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Component))
                hooks |= hook;
        }

        return m_Overrides[type] = hooks;
    }
}
