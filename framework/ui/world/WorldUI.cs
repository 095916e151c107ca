namespace Brivo;

/// <summary>
/// Keeps a UI element over a point of the scene while that is on or near the screen. It does nothing until one of its properties is
/// written or <see cref="UpdateBinding"/> is called; after each such change the element is placed once, wherever the point is.
/// </summary>
public class WorldUI : Component
{
    /// <summary>How far beyond the screen's edges a point is still followed, in screen sizes.</summary>
    private const float Margin = 0.2f;

    internal Node? m_TargetUI;
    internal Vector3 m_WorldOffset;
    internal Vector3 m_UIOffset;

    private Vector3 m_ViewPos;
    private bool m_IsDirty;
    private WorldUIBinding? m_Binding;

    public Node? targetUI
    {
        get => m_TargetUI;
        set => Rebind(ref m_TargetUI, value);
    }

    public Vector3 worldOffset
    {
        get => m_WorldOffset;
        set => Rebind(ref m_WorldOffset, value);
    }

    public Vector3 uiOffset
    {
        get => m_UIOffset;
        set => Rebind(ref m_UIOffset, value);
    }

    /// <summary>How far in front of the camera the point last was.</summary>
    public float zPos => m_ViewPos.Z;

    /// <summary>Made on first use.</summary>
    protected WorldUIBinding Binding => m_Binding ??= new WorldUIBinding();

    public void UpdateBinding()
    {
        if (!m_TargetUI.IsAlive())
            return;

        m_IsDirty = true;
        OnWorldUIBinding();
    }

    public void SetDirty()
    {
        m_IsDirty = true;
        m_Binding?.SetDirty();
    }

    public bool IsWorldPositionInView(Vector3 point)
    {
        if (Camera.Main is not { } camera)
            return false;

        m_ViewPos = camera.WorldToViewport(point);
        return m_ViewPos is { X: >= -Margin and <= 1f + Margin, Y: >= -Margin and <= 1f + Margin };
    }

    protected virtual void OnWorldUIBinding() { }

    protected virtual bool IsNeedUpdate() => false;

    protected override void EachFrameLate()
    {
        if (m_Binding is null || !(IsNeedUpdate() || m_IsDirty))
            return;

        m_IsDirty = false;
        m_Binding.Update();
    }

    protected void Rebind<T>(ref T setting, T value)
    {
        setting = value;
        UpdateBinding();
    }
}
