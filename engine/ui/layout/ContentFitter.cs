namespace Stage;

/// <summary>Gives its node the size that the node's text or layout group prefers; it grows away from the pivot.</summary>
public sealed class ContentFitter : AbstractLayout
{
    public bool FitsWidth { get; set; }
    public bool FitsHeight { get; set; }

    internal void Fit(UiAxis axis)
    {
        if (axis == UiAxis.Horizontal ? FitsWidth : FitsHeight)
            UiNode.Size = UiNode.Size.With(axis, UiLayout.GetPreferredSize(UiNode, axis));
    }
}
