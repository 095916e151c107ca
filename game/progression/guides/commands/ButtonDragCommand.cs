using Brivo;

namespace Tovrane.Game;

/// <summary>Blocks all panels and passes every press, wherever it is, on to one node as a drag.</summary>
public class ButtonDragCommand() : AbstractNodeWatchCommand(blocksPanels: true)
{
    // Null while the pointer is up.
    private PointerEvent? m_Drag;
    private Node? m_Dragged;

    protected override void Watch(Node target)
    {
        if (Input.PointerWentDown)
        {
            (m_Drag, m_Dragged) = (new PointerEvent { IsDragging = true }, target);
            Pointer.SendBeginDrag(target, m_Drag);
        }

        if (m_Drag is null)
            return;

        m_Drag.Delta = Input.PointerPosition - m_Drag.Position;
        m_Drag.Position = Input.PointerPosition;
        Pointer.SendDrag(target, m_Drag);
        if (Input.PointerWentUp)
            EndDrag();
    }

    protected override void OnFinish(bool forceClean)
    {
        base.OnFinish(forceClean);
        EndDrag();
    }

    private void EndDrag()
    {
        if (m_Drag is not { } drag)
            return;

        m_Drag = null;
        Pointer.SendEndDrag(m_Dragged, drag);
    }
}
