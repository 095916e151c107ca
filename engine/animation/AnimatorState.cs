namespace Stage;

/// <summary>The state that a layer of an animator plays.</summary>
/// <param name="Name">Empty before any state was entered.</param>
/// <param name="Progress">The cycles played since it was entered: 2.5 is the middle of the third.</param>
public readonly record struct AnimatorState(string Name, float Progress);
