namespace Stage;

public partial class Node
{
    private Vector3 m_LocalPosition;
    private Quaternion m_LocalRotation = Quaternion.Identity;
    private Vector3 m_LocalScale = Vector3.One;
    private Matrix4x4 m_WorldMatrix;
    private bool m_IsWorldStale = true;
    private int m_WorldVersion;

    /// <summary>Raised when the components change, and on the first move since the world placement was last read.</summary>
    internal event Action? Changed;

    public Vector3 LocalPosition
    {
        get => m_LocalPosition;
        set
        {
            PlaceLocally(value);
            OnLocalPositionSet();
        }
    }

    public Quaternion LocalRotation
    {
        get => m_LocalRotation;
        set
        {
            if (m_LocalRotation == value)
                return;

            m_LocalRotation = value;
            InvalidateWorld();
        }
    }

    public Vector3 LocalScale
    {
        get => m_LocalScale;
        set
        {
            if (m_LocalScale == value)
                return;

            m_LocalScale = value;
            InvalidateWorld();
        }
    }

    public Vector3 LocalEuler
    {
        get => m_LocalRotation.Euler;
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? m_LocalRotation : Parent.Rotation * m_LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Euler
    {
        get => Rotation.Euler;
        set => Rotation = Quaternion.FromEuler(value);
    }

    /// <summary>The product of the scales from the root down; exact unless an unevenly scaled ancestor has a turned child.</summary>
    public Vector3 WorldScale
    {
        get => Parent is null ? m_LocalScale : Parent.WorldScale * m_LocalScale;
        set => LocalScale = Parent is null ? value : Divide(value, Parent.WorldScale, m_LocalScale);
    }

    public Vector3 Forward
    {
        get => Rotation.Rotate(Vector3.Forward);
        set => Rotation = Quaternion.LookAlong(value);
    }

    public Vector3 Right => Rotation.Rotate(Vector3.Right);
    public Vector3 Up => Rotation.Rotate(Vector3.Up);

    /// <summary>Maps local points to the world, for row vectors.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (m_IsWorldStale)
                ComputeWorld();
            return ref m_WorldMatrix;
        }
    }

    /// <summary>
    /// Differs from its last reading when the node or an ancestor was moved since, so that systems can skip what stands still.
    /// </summary>
    public int WorldVersion
    {
        get
        {
            if (m_IsWorldStale)
                ComputeWorld();
            return m_WorldVersion;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>The local point at a place in the world; 0 along an axis that is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var offset = (Parent?.ToLocal(worldPoint) ?? worldPoint) - m_LocalPosition;
        return Divide(Quaternion.Conjugate(m_LocalRotation).Rotate(offset), m_LocalScale, Vector3.Zero);
    }

    public Vector3 DirectionToWorld(Vector3 localDirection) => Rotation.Rotate(localDirection);

    public Vector3 DirectionToLocal(Vector3 worldDirection) => Quaternion.Conjugate(Rotation).Rotate(worldDirection);

    /// <summary>Turns the forward axis to a point; nothing happens when the node stands on it.</summary>
    public void LookAt(Vector3 worldPoint)
    {
        if ((worldPoint - Position).Normalized is var direction && direction != Vector3.Zero)
            Forward = direction;
    }

    /// <summary>Turns the node about its own axes.</summary>
    public void Rotate(Vector3 eulerAngles) => LocalRotation = Quaternion.Normalize(m_LocalRotation * Quaternion.FromEuler(eulerAngles));

    private protected void PlaceLocally(Vector3 position)
    {
        if (m_LocalPosition == position)
            return;

        m_LocalPosition = position;
        InvalidateWorld();
    }

    private protected virtual void OnLocalPositionSet()
    {
    }

    private static Vector3 Divide(Vector3 value, Vector3 by, Vector3 whereZero) => new(
        by.X == 0f ? whereZero.X : value.X / by.X,
        by.Y == 0f ? whereZero.Y : value.Y / by.Y,
        by.Z == 0f ? whereZero.Z : value.Z / by.Z);

    // A stale node has only stale descendants, so the walk can stop at one.
    private void InvalidateWorld()
    {
        if (m_IsWorldStale)
            return;

        m_IsWorldStale = true;
        Changed?.Invoke();
        foreach (var child in m_Children)
            child.InvalidateWorld();
    }

    private void ComputeWorld()
    {
        var local = Matrix4x4.CreateFromQuaternion(m_LocalRotation);
        local.X *= m_LocalScale.X;
        local.Y *= m_LocalScale.Y;
        local.Z *= m_LocalScale.Z;
        local.Translation = m_LocalPosition;
        m_WorldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        m_IsWorldStale = false;
        m_WorldVersion++;
    }
}
