namespace Ravelox.Game;

public static partial class Util
{
    private static Vector2? s_HalfViewSize;

    /// <summary>
    /// The world box round all views on and below a node. Without a view it is the node's place; without a node, the origin.
    /// </summary>
    public static Bounds GetBounds(Node? go)
    {
        if (go is null)
            return default;

        var views = go.GetAllInChildren<AbstractView>(includeInactive: true);
        return views.Select(view => view.Bounds).DefaultIfEmpty(new Bounds(go.Position, go.Position)).Aggregate((a, b) => a.Including(b));
    }

    /// <summary>
    /// Whether an orthographic main camera that looks along z sees a corner of the box. The size of its view is measured once, for the
    /// whole run.
    /// </summary>
    public static bool IsInMainCamera(Bounds bounds)
    {
        if (Camera.Main is not { } camera)
            return false;

        var half = s_HalfViewSize ??= new Vector2((float)Screen.Width / Screen.Height, 1f) * camera.OrthographicSize;
        var centre = camera.Node.Position;
        var nearest = Vector3.Min(Vector3.Abs(bounds.Min - centre), Vector3.Abs(bounds.Max - centre));
        return nearest.X <= half.X && nearest.Y <= half.Y;
    }

    /// <inheritdoc cref="IsInMainCamera(Bounds)"/>
    public static bool IsInMainCamera(Node? go) => IsInMainCamera(GetBounds(go));
}
