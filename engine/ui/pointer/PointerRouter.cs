/*
 * Each Route call copies the input into one reused event, then handles press, drag, release and
 * wheel in that order, so a press and release within one frame still pair up. Press picks the
 * nodes that hear the gesture, and they stay chosen wherever the pointer goes. Drag rules out the
 * click once the movement is large enough; Release sends the closing notices and forgets the
 * nodes.
 */
namespace Stage;

/// <summary>Turns the pointer's state of each frame into presses, clicks, drags and wheel notices.</summary>
internal sealed class PointerRouter
{
    /// <summary>How far a press must move to be a drag, as a fraction of the screen's height.</summary>
    private const float DragThreshold = 0.01f;

    private readonly PointerEvent m_Event = new(default);
    private Node? m_Pressed;
    private Node? m_Clickable;
    private Node? m_Draggable;

    public void Route()
    {
        m_Event.Position = Input.PointerPosition;
        m_Event.Delta = Input.PointerDelta;
        m_Event.Wheel = Input.Wheel;
        if (Input.PointerWentDown)
            Press();
        if (m_Event.Delta != Vector2.Zero && m_Draggable is not null)
            Drag();
        if (Input.PointerWentUp)
            Release();
        if (m_Event.Wheel != 0f)
            Pointer.SendWheel(Pointer.FindListener<IWheelListener>(FindTarget()), m_Event);
    }

    // What is on its way out still covers what lies behind it, but hears nothing.
    private UiNode? FindTarget()
    {
        var hit = Pointer.HitTest(m_Event.Position);
        for (Node? node = hit; node is not null; node = node.Parent)
        {
            if (Pointer.IsLeaving(node))
                return null;
        }

        return hit;
    }

    private void Press()
    {
        var target = FindTarget();
        m_Event.Target = target;
        m_Event.PressPosition = m_Event.Position;
        m_Clickable = Pointer.FindListener<IPointerClickListener>(target);
        m_Draggable = Pointer.FindListener<IDragListener>(target);
        // A node that hears only releases is the fallback, for when nothing upwards hears presses.
        m_Pressed = Pointer.FindListener<IPointerDownListener>(target) ?? Pointer.FindListener<IPointerUpListener>(target);
        Pointer.SendDown(m_Pressed, m_Event);
    }

    private void Drag()
    {
        if (!m_Event.IsDragging)
        {
            // On a screen 1080 pixels high the press must move 10.8 pixels; until then a click
            // stays possible.
            if (Vector2.Distance(m_Event.Position, m_Event.PressPosition) < DragThreshold * Screen.Height)
                return;

            m_Event.IsDragging = true;
            m_Clickable = null;
            // A button in a draggable list hears its release here, as the list takes over; a node
            // that is both stays pressed.
            if (m_Pressed != m_Draggable)
                EndPress();

            Pointer.SendBeginDrag(m_Draggable, m_Event);
        }

        Pointer.SendDrag(m_Draggable, m_Event);
    }

    private void Release()
    {
        // Settled before the up notice, whose listeners may hide or move nodes and so change what
        // is hit.
        var isClick = m_Clickable is not null && Pointer.FindListener<IPointerClickListener>(FindTarget()) == m_Clickable;
        EndPress();
        if (isClick)
            Pointer.SendClick(m_Clickable, m_Event);
        if (m_Event.IsDragging)
            Pointer.SendEndDrag(m_Draggable, m_Event);

        m_Event.IsDragging = false;
        m_Event.Target = null;
        m_Clickable = null;
        m_Draggable = null;
    }

    private void EndPress()
    {
        Pointer.SendUp(m_Pressed, m_Event);
        m_Pressed = null;
    }
}
