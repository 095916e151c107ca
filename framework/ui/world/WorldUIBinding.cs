namespace Brivo;

/// <summary>Puts a UI element over a point or a node of the scene.</summary>
public class WorldUIBinding
{
    private Node m_TargetUI = null!;
    private Node m_TargetObject = null!;
    private Vector3 m_TargetPosition;
    private BindMode m_BindMode;

    // Null when the element is to be placed whether or not its point has moved.
    private Vector3? m_OldPos;

    public enum BindMode
    {
        None,
        Position,
        Transform,
    }

    public Vector3 worldOffset
    {
        get;
        set
        {
            field = value;
            SetDirty();
        }
    }

    public Vector3 uiOffset
    {
        get;
        set
        {
            field = value;
            SetDirty();
        }
    }

    /// <summary>Without an element the binding does nothing from now on.</summary>
    public void Set(Node? targetUI, Vector3 position, Vector3 uiOffset, Vector3 worldOffset)
    {
        if (Bind(BindMode.Position, targetUI, uiOffset, worldOffset))
            m_TargetPosition = position;
    }

    /// <summary>Without either node the binding does nothing from now on.</summary>
    public void Set(Node? targetUI, Node? targetObject, Vector3 uiOffset, Vector3 worldOffset)
    {
        m_BindMode = BindMode.None;
        if (targetObject.IsAlive() && Bind(BindMode.Transform, targetUI, uiOffset, worldOffset))
            m_TargetObject = targetObject;
    }

    public void SetDirty() => m_OldPos = null;

    /// <summary>Moves the element if its point has moved on the screen. A failure is logged.</summary>
    public void Update()
    {
        if (m_BindMode == BindMode.None)
            return;

        try
        {
            Place(UIRectHelper.SceneToUI((m_BindMode == BindMode.Transform ? m_TargetObject.Position : m_TargetPosition) + worldOffset));
        }
        catch (Exception exception)
        {
            Log.e(exception);
        }
    }

    private bool Bind(BindMode mode, Node? targetUI, Vector3 inUI, Vector3 inWorld)
    {
        m_BindMode = BindMode.None;
        if (!targetUI.IsAlive())
            return false;

        (m_BindMode, m_TargetUI, uiOffset, worldOffset) = (mode, targetUI, inUI, inWorld);
        return true;
    }

    private void Place(Vector3 position)
    {
        if (position == m_OldPos)
            return;

        m_OldPos = position;
        m_TargetUI.Position = position;
        m_TargetUI.LocalPosition = m_TargetUI.LocalPosition.WithZ(0f) + uiOffset;
    }
}
