namespace Stage;

// A notice goes to the nearest node, from the graphic that was hit upwards, with a running component that listens for it.

/// <summary>Hears a press.</summary>
public interface IPointerDownListener
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears the end of a press: the release wherever it happens, or another node taking the press over as a drag.</summary>
public interface IPointerUpListener
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a press and a release on itself with no drag between.</summary>
public interface IPointerClickListener
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears the start of a drag that a <see cref="IDragListener"/> on its node gets.</summary>
public interface IBeginDragListener
{
    void OnBeginDrag(PointerEvent pointer);
}

/// <summary>Makes its node draggable, and hears each movement.</summary>
public interface IDragListener
{
    void OnDrag(PointerEvent pointer);
}

/// <summary>Hears the end of a drag that a <see cref="IDragListener"/> on its node got.</summary>
public interface IEndDragListener
{
    void OnEndDrag(PointerEvent pointer);
}

/// <summary>Hears the wheel while the pointer is over it.</summary>
public interface IWheelListener
{
    void OnWheel(PointerEvent pointer);
}
