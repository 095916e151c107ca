using System.Diagnostics.CodeAnalysis;

namespace Stage;

/// <summary>A node, component or asset: something that others may still refer to after it was destroyed.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

/// <summary>The test for references that may be missing or stale.</summary>
public static class DestroyableExtensions
{
    /// <summary>False for null and for anything destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IDestroyable? target) => target is { IsDestroyed: false };
}
