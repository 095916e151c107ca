namespace Brivo;

/// <summary>Opens a pop-up at the pointer, towards the middle of the screen unless it would cross this node's left or lower edge.</summary>
public class PositionAdjuster : Component
{
    internal UiNode m_Root = null!;
    internal Vector2 m_Offset;
    internal float m_AnimTime = 0.2f;
    internal Ease m_AnimEase = Ease.OutQuint;
    internal Vector2 m_CenterVec = new(0.5f);

    private Rect m_ParentRect;

    public void AdjustPosition()
    {
        Tweens.Kill(m_Root);
        m_Root.LocalScale = Vector3.One;
        m_Root.Pivot = m_CenterVec;
        m_Root.Position = UIMgr.S.uiRoot.uiCamera.ScreenToWorld(Input.PointerPosition.WithZ(0f));
        var place = (m_Root.LocalPosition.XY + m_Offset).WithZ(0f);
        m_Root.LocalPosition = place;

        var inView = Input.PointerPosition / Screen.Size;
        var reach = m_Root.OffsetMin - m_Root.Size / 2f;
        m_Root.Pivot = new Vector2(PivotFor(reach.X, m_ParentRect.X, inView.X), PivotFor(reach.Y, m_ParentRect.Y, inView.Y));
        m_Root.LocalPosition = place;
        if (m_AnimTime <= 0f)
            return;

        m_Root.LocalScale = Vector3.Zero;
        m_Root.TweenScale(1f, m_AnimTime).SetEase(m_AnimEase);
    }

    protected override void WhenCreated() => m_ParentRect = UiNode.Rect;

    private static float PivotFor(float reach, float edge, float inView) => reach >= edge && inView > 0.5f ? 1f : 0f;
}
