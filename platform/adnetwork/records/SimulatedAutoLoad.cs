/*
 * Holds the caching, parallel loading and waiting values that a load mode may carry, fixed at
 * construction and zero where not given.
 */
namespace Stage.Platform;

/// <summary>The simulated network's auto load config.</summary>
public sealed class SimulatedAutoLoad
{
    public int CacheCount { get; init; }
    public int ParallelCount { get; init; }
    public int MinErrorWaitTime { get; init; }
    public int MaxErrorWaitTime { get; init; }
    public int MinFreezeWaitTime { get; init; }
    public int MaxFreezeWaitTime { get; init; }
    public float DelayFactor { get; init; }
}
