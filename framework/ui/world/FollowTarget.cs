namespace Brivo;

/// <summary>Keeps its node at an offset from another.</summary>
public class FollowTarget : Component
{
    internal Node? m_Target;
    internal Vector3 m_Offset;

    /// <summary>1 for each axis on which the target is followed, 0 for the others.</summary>
    internal Vector3 m_Axis = Vector3.One;
    internal bool m_LookAtTarget;

    public Node? target
    {
        get => m_Target;
        set
        {
            m_Target = value;
            Follow();
        }
    }

    protected override void EachFrameLate() => Follow();

    private void Follow()
    {
        if (!m_Target.IsAlive())
            return;

        Node.Position = m_Target.Position * m_Axis + m_Offset;
        if (m_LookAtTarget)
            Node.Rotation = Quaternion.LookAlong(-m_Offset);
    }
}
