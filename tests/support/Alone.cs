namespace Tovrane.Tests;

/// <summary>
/// The collection of the test classes that force collections or count allocations. It runs after all others, and alone: a
/// collection forced beside other isolated runs made the runtime fail at random inside its type caches.
/// </summary>
public static class Alone
{
    public const string Collection = "Alone";

    [CollectionDefinition(Collection, DisableParallelization = true)]
    public sealed class Definition;
}
