using Brivo;

namespace Tovrane.Game;

/// <summary>The base of components that run one part of a panel.</summary>
public class UIBaseCtrller : Component
{
    protected AbstractPanel? m_HoldingPanel;

    public virtual void OnInit(AbstractPanel panel) => m_HoldingPanel = panel;

    public virtual void OnOpen(params object[] args) { }

    public virtual void OnClose() { }
}
