namespace Tovrane.Playtest;

/// <summary>A moment at which a run ends early.</summary>
/// <param name="Task">The task during which it happens, at the earliest.</param>
/// <param name="Seconds">How long after that task, or the run, began.</param>
/// <param name="WaitsForPopup">It is put off until a popup is open.</param>
/// <param name="IsKill">The game gets no chance to save.</param>
internal sealed record Interruption(int Task, float Seconds, bool WaitsForPopup, bool IsKill)
{
    private const float LongestDelaySeconds = 75f;

    /// <summary>Draws interruptions in order. A third of them fall into the first lesson, and half wait for a popup.</summary>
    public static IEnumerable<Interruption> Draw(int count, int lastTask, Random random) => Enumerable.Range(0, count)
        .Select(index => new Interruption(
            Task: index % 3 == 0 ? 1 : random.Next(1, lastTask + 1),
            Seconds: random.NextSingle() * LongestDelaySeconds,
            WaitsForPopup: index % 3 != 0 && random.Next(4) > 0,
            IsKill: random.Next(2) == 0))
        .OrderBy(interruption => interruption.Task);

    /// <summary>When its task is over sooner than it was meant to come, it comes on the heels of that task.</summary>
    public bool IsDue(int task, float secondsInTask, bool isOnPopup) =>
        (task > Task || (task == Task && secondsInTask >= Seconds)) && (isOnPopup || !WaitsForPopup);
}
