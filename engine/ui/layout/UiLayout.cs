namespace Stage;

/// <summary>Layouts are applied late in every frame; this is for code that needs the sizes sooner.</summary>
public static class UiLayout
{
    /// <summary>Applies the layouts on and below a node now.</summary>
    public static void Rebuild(Node node)
    {
        Apply(node, UiAxis.Horizontal, throughPlainNodes: true);
        Apply(node, UiAxis.Vertical, throughPlainNodes: true);
    }

    /// <summary>The wish of the node's <see cref="LayoutItem"/>, else of its layout group or text; else its present size.</summary>
    public static float GetPreferredSize(UiNode node, UiAxis axis)
    {
        if (node.Get<LayoutItem>() is { Enabled: true } item && item.PreferredSize.Along(axis) >= 0f)
            return item.PreferredSize.Along(axis);

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ILayoutSource source and Component { Enabled: true })
                return source.GetPreferredSize(axis);
        }

        return node.Size.Along(axis);
    }

    /// <summary>Sizes a node before it arranges its children. All widths come before any height, since text wraps.</summary>
    internal static void Apply(Node node, UiAxis axis, bool throughPlainNodes)
    {
        if (node.Get<ContentFitter>() is { Enabled: true } fitter)
            fitter.Fit(axis);

        if (node.Get<AbstractLayoutGroup>() is { Enabled: true } group)
            group.Arrange(axis);
        else if (!throughPlainNodes)
            return;

        for (var i = 0; i < node.ChildCount; i++)
        {
            if (node.Child(i).Active)
                Apply(node.Child(i), axis, throughPlainNodes);
        }
    }
}
