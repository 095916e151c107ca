namespace Tovrane.Playtest;

/// <summary>A moment at which a run ends early.</summary>
/// <param name="Task">The task during which it happens, at the earliest.</param>
/// <param name="Seconds">How long after that task, or the run, began.</param>
/// <param name="WaitsForPopup">It is put off until a popup is open.</param>
/// <param name="IsKill">The game gets no chance to save.</param>
internal sealed record Interruption(int Task, float Seconds, bool WaitsForPopup, bool IsKill)
{
    private const float LongestDelaySeconds = 75f;

    /// <summary>Less than the first lesson takes, so that it can be interrupted several times.</summary>
    private const float LongestLessonDelaySeconds = 15f;

    /// <summary>Draws interruptions in order: a third in the first lesson, a third on a popup and a third anywhere.</summary>
    public static IEnumerable<Interruption> Draw(int count, int lastTask, Random random) => Enumerable.Range(0, count)
        .Select(index => new Interruption(
            Task: index % 3 == 0 ? 1 : random.Next(1, lastTask + 1),
            Seconds: random.NextSingle() * (index % 3 == 0 ? LongestLessonDelaySeconds : LongestDelaySeconds),
            WaitsForPopup: index % 3 == 1,
            IsKill: random.Next(2) == 0))
        .OrderBy(interruption => interruption.Task);

    /// <summary>When its task is over sooner than it was meant to come, it comes on the heels of that task.</summary>
    public bool IsDue(int task, float secondsInTask, bool isOnPopup) =>
        (task > Task || (task == Task && secondsInTask >= Seconds)) && (isOnPopup || !WaitsForPopup);
}
