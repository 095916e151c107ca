namespace Brivo;

/// <summary>Drifts its node across an area on a wave, and from an edge again on another when it has left.</summary>
public class CloudAnim : Component
{
    private const float SpeedBound = 30f;
    private const float AmplitudeBound = 15f;
    private const float WaveNumber = 0.03f;

    /// <summary>In the units of the node's local position.</summary>
    internal Rect m_Rect;

    /// <summary>Speeds lie between this and 30.</summary>
    internal float m_SpeedX = 10f;

    private float m_R;
    private float m_BaseY;
    private float m_CurrentSpeed;
    private Vector3 m_OriPosition;

    protected override void WhenCreated()
    {
        m_OriPosition = Node.LocalPosition;
        PickPath(keepsPosition: true);
    }

    protected override void EachFrame()
    {
        var x = Node.LocalPosition.X + m_CurrentSpeed * Time.Delta;
        Node.LocalPosition = new Vector3(x, m_BaseY + MathF.Sin(WaveNumber * x) * m_R, Node.LocalPosition.Z);
        if (x < m_Rect.X || x > m_Rect.XMax)
            PickPath(keepsPosition: false);
    }

    private static float Between(float a, float b) => RandomHelper.Range(MathF.Min(a, b), MathF.Max(a, b));

    private void PickPath(bool keepsPosition)
    {
        var movesLeft = RandomHelper.Range(0, 10) > 5;
        m_CurrentSpeed = (int)Between(SpeedBound, m_SpeedX) * (movesLeft ? -1 : 1);
        m_BaseY = m_OriPosition.Y + RandomHelper.Range(10, 100);
        m_R = Between(AmplitudeBound, m_Rect.Height);
        if (!keepsPosition)
            Node.LocalPosition = new Vector3(movesLeft ? m_Rect.XMax : m_Rect.X, m_BaseY, 0f);
    }
}
