namespace Tovrane.Tests;

/// <summary>
/// The collection of the test classes that force collections or count allocations. It runs after all others, and alone, so that no
/// other test's allocations or collections reach what is measured.
/// </summary>
public static class Alone
{
    public const string Collection = "Alone";

    [CollectionDefinition(Collection, DisableParallelization = true)]
    public sealed class Definition;
}
