namespace Brivo;

/// <summary>Finds a node of an open panel. Parameters: the panel's short name, and a path in it (none for the panel itself).</summary>
public class UINodeFinder : IUINodeFinder, IRuntimeParam
{
    private string? m_TargetPanel;
    private string? m_TargetUINode;

    /// <summary>A child counts when its own flag is on, whatever its parents' are.</summary>
    public static UiNode? FindTransformInPanel(string? panelName, string? path)
    {
        if (panelName is null || UIDataTable.Get(panelName) is not { } data || UIMgr.S.FindPanel(data.uiID) is not { } panel)
            return null;
        if (string.IsNullOrEmpty(path))
            return panel.Node as UiNode;

        return panel.Node.Find(path) is UiNode { Active: true } child ? child : null;
    }

    public void SetParam(object?[]? param)
    {
        if (param is { Length: > 0 })
            (m_TargetPanel, m_TargetUINode) = (param.TextAt(0), param.TextAt(1));
        else
            Log.w("UINodeFinder Init With Invalid Param.");
    }

    public Node? FindNode(bool search) => FindTransformInPanel(m_TargetPanel, m_TargetUINode);

    public override string ToString() => $"Panel:{m_TargetPanel},UI:{m_TargetUINode}";
}
