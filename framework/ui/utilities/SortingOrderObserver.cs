namespace Brivo;

/// <summary>Keeps a renderer inside a panel above or below one of its canvases, as the panel moves in the order.</summary>
public class SortingOrderObserver : Component
{
    internal Canvas? m_TargetCanvas = null;
    internal int m_OrderOffset = 0;
    internal AbstractView? m_Renderer = null;

    public virtual void OnSortingOrderUpdate()
    {
        if (m_Renderer is not null && m_TargetCanvas is not null)
            m_Renderer.SortingOrder = m_TargetCanvas.SortingOrder + m_OrderOffset;
    }
}
