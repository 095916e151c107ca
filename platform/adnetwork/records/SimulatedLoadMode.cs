/*
 * Holds how an ad unit loads, with an optional auto load config that is null when absent.
 */
namespace Stage.Platform;

/// <summary>The simulated network's load mode.</summary>
public sealed class SimulatedLoadMode
{
    public int Mode { get; init; }
    public int ParallelCount { get; init; }
    public bool IsUseWaterfallCacheFirst { get; init; }
    public SimulatedAutoLoad? AutoLoadConfig { get; init; }
}
