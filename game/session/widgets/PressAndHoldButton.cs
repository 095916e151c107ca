using Brivo;

namespace Tovrane.Game;

/// <summary>A button that also fires when it has been held for a while, and shows how long that still is.</summary>
public class PressAndHoldButton : Component, IPointerDownListener, IPointerUpListener, IPointerClickListener
{
    public bool interactable = true;

    internal float m_RequireHoldTime = 0.4f;
    internal float m_PressScale = 0.95f;

    /// <summary>Shows the enabled or the disabled look; by default the node's own picture.</summary>
    internal Picture? m_ImgTarget;

    internal Sprite? m_SprDisable;
    internal Picture? m_ImgFill;

    private bool m_IsPointDown;
    private float m_PointDownTimer;
    private Vector3 m_ScaleOrigin;
    private Sprite? m_SprOrigin;

    // Not the state at creation: a button that starts disabled would keep its enabled look until it was enabled and disabled again.
    private bool m_LastInterState = true;

    public event Action? onPointerUp;
    public event ObjectArgEvent? onHoldEnough;
    public event ObjectArgEvent? onClick;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!interactable)
            return;

        SetPressed(true);
        Node.LocalScale = m_ScaleOrigin * m_PressScale;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!interactable)
            return;

        SetPressed(false);
        Node.LocalScale = m_ScaleOrigin;
        onPointerUp?.Invoke();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (interactable)
            onClick?.Invoke(Node);
    }

    protected override void WhenCreated()
    {
        m_ScaleOrigin = Node.LocalScale;
        m_ImgTarget ??= Get<Picture>();
        m_SprOrigin = m_ImgTarget?.Sprite;
    }

    protected override void EachFrame()
    {
        if (interactable != m_LastInterState && m_ImgTarget is not null && m_SprDisable is not null)
        {
            m_LastInterState = interactable;
            m_ImgTarget.Sprite = interactable ? m_SprOrigin : m_SprDisable;
        }

        if (!m_IsPointDown)
            return;

        m_PointDownTimer += Time.Delta;
        m_ImgFill?.FillAmount = m_PointDownTimer / m_RequireHoldTime;
        if (m_PointDownTimer <= m_RequireHoldTime)
            return;

        onHoldEnough?.Invoke(Node);
        SetPressed(false);
    }

    private void SetPressed(bool pressed)
    {
        (m_IsPointDown, m_PointDownTimer) = (pressed, 0f);
        m_ImgFill?.FillAmount = 0f;
    }
}
