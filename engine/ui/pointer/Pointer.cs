namespace Stage;

/// <summary>
/// Asks what UI lies under a screen point, and sends pointer notices. A notice sent from here goes to the running listeners on
/// exactly that node; a listener that throws is logged.
/// </summary>
public static class Pointer
{
    private static readonly List<UiHit> s_Hits = [];

    /// <summary>True when a press where the pointer is now would land on the UI.</summary>
    public static bool IsOverUi => HitTest(Input.PointerPosition) is not null;

    /// <summary>The node of the foremost graphic that takes the pointer at a screen point.</summary>
    public static UiNode? HitTest(Vector2 screenPoint)
    {
        s_Hits.Clear();
        Raycast(screenPoint, s_Hits);
        return s_Hits.Count > 0 ? s_Hits[0].Node : null;
    }

    /// <summary>Appends every graphic that takes the pointer at a screen point, the foremost first.</summary>
    public static void Raycast(Vector2 screenPoint, List<UiHit> results) => UiSystem.Current.Raycast(screenPoint, results);

    /// <summary>The nearest node, from this one upwards, with a running listener of a kind.</summary>
    public static Node? FindListener<T>(Node? node) where T : class
    {
        for (; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is T and Component { IsRunning: true })
                    return node;
            }
        }

        return null;
    }

    public static void SendDown(Node? node, PointerEvent pointer) =>
        Send<IPointerDownListener>(node, pointer, static (listener, e) => listener.OnPointerDown(e));

    public static void SendUp(Node? node, PointerEvent pointer) =>
        Send<IPointerUpListener>(node, pointer, static (listener, e) => listener.OnPointerUp(e));

    public static void SendClick(Node? node, PointerEvent pointer) =>
        Send<IPointerClickListener>(node, pointer, static (listener, e) => listener.OnPointerClick(e));

    public static void SendBeginDrag(Node? node, PointerEvent pointer) =>
        Send<IBeginDragListener>(node, pointer, static (listener, e) => listener.OnBeginDrag(e));

    public static void SendDrag(Node? node, PointerEvent pointer) =>
        Send<IDragListener>(node, pointer, static (listener, e) => listener.OnDrag(e));

    public static void SendEndDrag(Node? node, PointerEvent pointer) =>
        Send<IEndDragListener>(node, pointer, static (listener, e) => listener.OnEndDrag(e));

    public static void SendWheel(Node? node, PointerEvent pointer) =>
        Send<IWheelListener>(node, pointer, static (listener, e) => listener.OnWheel(e));

    /// <summary>False inside a group that is not interactable, and inside an animation that is hiding or hidden.</summary>
    internal static bool MayInteract(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<CanvasGroup>() is { IsRunning: true, IsInteractable: false } || IsLeaving(node))
                return false;
        }

        return true;
    }

    /// <summary>True for the node of an animation that is hiding or hidden.</summary>
    internal static bool IsLeaving(Node node) => node.Get<UiAnimation>() is { IsRunning: true, IsVisible: false };

    private static void Send<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> call) where T : class
    {
        for (var i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is not (T listener and Component { IsRunning: true }))
                continue;

            try
            {
                call(listener, pointer);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
            }
        }
    }
}
