namespace Brivo;

/// <summary>Dims the screen and keeps some nodes above the mask, where they are seen and take input.</summary>
public abstract class AbstractHighlightCommand : AbstractGuideCommand
{
    // The panel manager renumbers the canvases of a panel whenever it moves the panel.
    private const float ReapplySeconds = 0.1f;

    private readonly List<RaisedNode> m_Raised = [];
    private int m_PanelOrder;
    private bool m_IsReapplying;

    /// <summary>Whether the mask is closed when the step finishes; it always is when the step goes back to waiting.</summary>
    protected bool NeedClose { get; set; } = true;

    protected IUINodeFinder?[] Finders { get; set; } = [];

    /// <summary>A node that is not found ends the start: the later ones are not raised, and no mask opens.</summary>
    protected override void OnStart()
    {
        foreach (var finder in Finders)
        {
            if (finder?.FindNode(false) is not UiNode node)
                return;

            m_Raised.Add(new RaisedNode(node));
        }

        if (m_Raised.Count > 0)
            UIMgr.S.OpenTopPanel(EngineUI.HighlightMaskPanel, null, [new Action<int>(OnMaskOrder)]);
    }

    protected override void OnFinish(bool forceClean)
    {
        if (NeedClose || forceClean)
            UIMgr.S.ClosePanelAsUIID(EngineUI.HighlightMaskPanel);

        for (var i = m_Raised.Count - 1; i >= 0; i--)
            m_Raised[i].Restore();

        m_Raised.Clear();
    }

    private void OnMaskOrder(int panelOrder)
    {
        m_PanelOrder = panelOrder;
        foreach (var node in m_Raised)
            node.SetOrder(panelOrder + 1);

        if (m_IsReapplying || m_Raised.Count == 0)
            return;

        m_IsReapplying = true;
        Timer.S.Post2Scale(Reapply, ReapplySeconds);
    }

    private void Reapply(int count)
    {
        m_IsReapplying = false;
        OnMaskOrder(m_PanelOrder);
    }

    /// <summary>Gives a node a canvas and a raycaster of its own, and later takes back what it gave.</summary>
    private sealed class RaisedNode
    {
        private readonly Canvas m_Canvas;
        private readonly int? m_OrderBefore;
        private readonly UiRaycaster? m_AddedRaycaster;

        public RaisedNode(UiNode node)
        {
            m_OrderBefore = node.Get<Canvas>()?.SortingOrder;
            m_Canvas = node.Get<Canvas>() ?? node.Add(new Canvas { OverridesSorting = true });
            if (node.Get<UiRaycaster>() is not null)
                return;

            m_AddedRaycaster = node.Add<UiRaycaster>();
            if (node.GetInParents<AbstractPanel>() is { } panel)
                UIMgr.S.SetPanelStateDirtyByPanelId(panel.GetParentPanelID());
        }

        public void SetOrder(int order)
        {
            m_Canvas.OverridesSorting = true;
            m_Canvas.SortingOrder = order;
        }

        // At once, because the next step may raise the same node in this frame.
        public void Restore()
        {
            m_AddedRaycaster?.DestroyNow();
            if (m_OrderBefore is { } order)
                m_Canvas.SortingOrder = order;
            else
                m_Canvas.DestroyNow();
        }
    }
}
