/*
 * Describes a user segment; Channel stays writable because PLADCreateSegment makes the object
 * before its channel is known.
 */
namespace Stage.Platform;

/// <summary>The simulated network's segment.</summary>
public sealed class SimulatedSegment
{
    public string Id { get; init; } = "";
    public int Priority { get; init; }
    public string Channel { get; set; } = "";
    public string Condition { get; init; } = "";
}
