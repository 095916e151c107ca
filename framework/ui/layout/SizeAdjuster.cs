namespace Brivo;

/// <summary>Keeps its rectangle as large as another, plus an offset.</summary>
public class SizeAdjuster : Component
{
    internal UiNode? m_Target;
    internal Vector2 m_Offset;

    protected override void EachFrame()
    {
        if (m_Target.IsAlive())
            UiNode.Size = m_Target.Size + m_Offset;
    }
}
