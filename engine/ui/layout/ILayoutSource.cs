namespace Stage;

/// <summary>A component that knows how large its node would like to be.</summary>
public interface ILayoutSource
{
    /// <summary>A height may depend on the node's present width.</summary>
    float GetPreferredSize(UiAxis axis);
}
