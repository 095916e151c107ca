namespace Stage;

/// <summary>
/// Confines drawing and pointer hits below its node to the node's rectangle, taken upright on the screen. A nested canvas with its
/// own sorting order is not confined.
/// </summary>
public sealed class Clipper : Component;
