namespace Tovrane.Playtest;

/// <summary>How far a campaign has come, over all its runs.</summary>
/// <param name="Done">The tasks completed.</param>
/// <param name="Goal">The tasks to complete.</param>
/// <param name="Seconds">The time played.</param>
/// <param name="Errors">The errors logged, the losses of progress and the faults on the screen found.</param>
/// <param name="IsOver">The campaign is finished, or has stalled.</param>
/// <param name="Safe">The least that the next run must find in the save.</param>
/// <param name="Came">The guests who came into the shop.</param>
/// <param name="Unserved">The guests of those who left without being served.</param>
internal readonly record struct Standing(int Done, int Goal, float Seconds, int Errors, bool IsOver, Progress Safe, int Came, int Unserved);
