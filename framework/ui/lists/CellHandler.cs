namespace Brivo;

/// <summary>A pooled cell of a list.</summary>
public class CellHandler(Node handlerObject)
{
    private static readonly Vector2 s_Centre = new(0.5f);

    private Node m_HandlerObject = handlerObject;

    /// <summary>The item that the cell shows; negative while it is free.</summary>
    public int dataIndex { get; set; }

    public UiNode? root => m_HandlerObject as UiNode;

    public Node handlerObjcet
    {
        set => m_HandlerObject = value;
    }

    /// <summary>Puts the cell's centre at a point relative to the centre of the content.</summary>
    public void UpdatePosition(Vector2 position)
    {
        if (root is not { } cell)
            return;

        cell.AnchorMin = cell.AnchorMax = cell.Pivot = s_Centre;
        cell.AnchoredPosition = position;
        cell.LocalScale = Vector3.One;
    }

    public void UpdateActivityState() => ChangeObjectState(dataIndex >= 0);

    public void ChangeObjectState(bool active)
    {
        if (m_HandlerObject.Active != active)
            m_HandlerObject.Active = active;
    }
}
