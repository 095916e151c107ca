namespace Tovrane.Game;

/// <summary>Enlarges a rectangle laid out for 9:16 so that it covers a longer screen.</summary>
public class UIContentScaler : Component
{
    private const float DefaultRatio = 9f / 16f;

    /// <summary>Scales the rectangle's only child along with it.</summary>
    public bool scaleSubRoot = true;

    /// <summary>Keeps the width.</summary>
    public bool lockX;

    private int m_LastHeight;
    private Vector2 m_OriginSize;

    public void ResizeUIContent()
    {
        var factor = DefaultRatio * Screen.Height / Screen.Width;
        UiNode.SizeDelta = m_OriginSize * new Vector2(lockX ? 1f : factor, factor);
        if (scaleSubRoot && Node.ChildCount == 1)
            Node.Child(0).LocalScale = new Vector3(factor);
    }

    protected override void WhenCreated() => m_OriginSize = UiNode.SizeDelta;

    protected override void EachFrame()
    {
        if (Screen.Height == m_LastHeight)
            return;

        m_LastHeight = Screen.Height;
        ResizeUIContent();
    }
}
