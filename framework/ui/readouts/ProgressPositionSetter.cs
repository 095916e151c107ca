namespace Brivo;

/// <summary>Places a node between two local positions, or beyond them, by a progress value.</summary>
public class ProgressPositionSetter : Component
{
    internal Node? m_Target;
    internal Vector3 m_StartLocalPosition;
    internal Vector3 m_EndLocalPosition;

    public float progress
    {
        get;
        set
        {
            field = value;
            m_Target?.LocalPosition = Vector3.Lerp(m_StartLocalPosition, m_EndLocalPosition, value);
        }
    }
}
