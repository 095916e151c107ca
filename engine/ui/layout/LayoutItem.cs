namespace Stage;

/// <summary>Overrules what a layout would make of its node.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>The layout group above leaves the node alone.</summary>
    public bool IsIgnored { get; set; }

    /// <summary>A negative component leaves that axis to the node's other components.</summary>
    public Vector2 PreferredSize { get; set; } = new(-1f);
}
