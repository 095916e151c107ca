namespace Tovrane.Game;

/// <summary>Draws what stands lower in front: it sets its views' sorting order from its height. Particles keep theirs.</summary>
public class PosRendererSorter : Component
{
    private const float OrdersPerUnit = 100f;

    /// <summary>By default all views of this node and its children.</summary>
    internal List<AbstractView> m_Renders = [];

    internal int m_SortOrderBase = -3000;
    internal float m_OffsetY;
    internal bool m_RunOnce;

    public void Init()
    {
        if (m_Renders.Count == 0)
            Node.GetAllInChildren(false, m_Renders);

        foreach (var view in m_Renders)
        {
            if (view is not ParticleEmitter)
                view.SortingOrder = (int)(m_SortOrderBase - OrdersPerUnit * (Node.Position.Y + m_OffsetY));
        }
    }

    protected override void EachFrameLate()
    {
        Init();
        if (m_RunOnce)
            Destroy();
    }
}
