namespace Brivo;

/// <summary>The root canvas of the UI. It hands out the sort indices of panels and the places where hidden ones are parked.</summary>
public class UIRoot : Component
{
    public const int FLOAT_PANEL_INDEX = 20000001;
    public const int GM_PANEL_INDEX = 20000000;
    public const int TOP_PANEL_INDEX = 10000000;

    private const int OrderStep = 10;
    private const float ParkStep = 1000f;

    internal UiNode m_PanelRoot = null!;
    internal UiNode m_HideRoot = null!;
    internal Camera m_UICamera = null!;
    internal Canvas m_RootCanvas = null!;

    private int m_AutoPanelOrder = OrderStep;
    private int m_TopPanelOrder = TOP_PANEL_INDEX;
    private Vector3 m_NextFreePos = new(5000f, 5000f, 0f);

    public UiNode panelRoot => m_PanelRoot;
    public UiNode hideRoot => m_HideRoot;
    public Camera uiCamera => m_UICamera;
    public Canvas rootCanvas => m_RootCanvas;

    public int RequireNextPanelSortingOrder(PanelType type) => type switch
    {
        PanelType.Bottom => 0,
        PanelType.Auto => m_AutoPanelOrder += OrderStep,
        PanelType.Top => m_TopPanelOrder += OrderStep,
        _ => m_AutoPanelOrder,
    };

    /// <summary>Only the highest index of a layer is taken back; a lower one leaves a gap.</summary>
    public void ReleasePanelSortingOrder(int sortIndex)
    {
        if (sortIndex == m_AutoPanelOrder)
            m_AutoPanelOrder -= OrderStep;
        else if (sortIndex == m_TopPanelOrder)
            m_TopPanelOrder -= OrderStep;
    }

    public Vector3 RequireNextFreePos()
    {
        m_NextFreePos.Y += ParkStep;
        return m_NextFreePos;
    }

    /// <summary>Only the place that was handed out last is taken back.</summary>
    public void ReleaseFreePos(Vector3 pos)
    {
        if (pos.Y == m_NextFreePos.Y)
            m_NextFreePos.Y -= ParkStep;
    }

    /// <summary>Makes an inactive copy of a template under <paramref name="parent"/>, placed as in the template.</summary>
    internal Node InstantiateInactive(Node template, Node parent)
    {
        var instance = template.Instantiate(m_HideRoot);
        instance.Active = false;
        instance.SetParent(parent, keepWorld: false);
        return instance;
    }
}
