namespace Stage;

/// <summary>Mappings between UI rectangles, the world and the screen. Screen points are pixels from the lower left corner.</summary>
public static class UiNodeExtensions
{
    /// <summary>The outermost canvas above or on the node.</summary>
    public static Canvas? GetRootCanvas(this Node node) => node.Parent?.GetRootCanvas() ?? node.Get<Canvas>();

    /// <summary>Fills in the corners in the world: lower left, upper left, upper right, lower right.</summary>
    public static void GetWorldCorners(this UiNode node, Span<Vector3> corners)
    {
        var rect = node.Rect;
        corners[0] = node.ToWorld(new Vector3(rect.X, rect.Y, 0f));
        corners[1] = node.ToWorld(new Vector3(rect.X, rect.YMax, 0f));
        corners[2] = node.ToWorld(new Vector3(rect.XMax, rect.YMax, 0f));
        corners[3] = node.ToWorld(new Vector3(rect.XMax, rect.Y, 0f));
    }

    /// <summary>The local point under a screen point; false outside a canvas, or when the node's plane is not in view there.</summary>
    public static bool TryScreenToLocal(this UiNode node, Vector2 screenPoint, out Vector2 local)
    {
        local = default;
        if (node.GetRootCanvas() is not { } canvas || !canvas.TryScreenToWorld(screenPoint, out var world))
            return false;

        local = node.ToLocal(world).XY;
        return true;
    }

    /// <summary>The local point under a screen point, or zero when there is none.</summary>
    public static Vector2 ScreenToLocal(this UiNode node, Vector2 screenPoint) =>
        node.TryScreenToLocal(screenPoint, out var local) ? local : default;

    /// <summary>Where a local point is on the screen; zero outside a canvas.</summary>
    public static Vector2 LocalToScreen(this UiNode node, Vector2 local) =>
        node.GetRootCanvas()?.WorldToScreen(node.ToWorld(local.WithZ(0f))) ?? default;

    public static bool ContainsScreenPoint(this UiNode node, Vector2 screenPoint) =>
        node.WorldScale is { X: not 0f, Y: not 0f } && node.TryScreenToLocal(screenPoint, out var local) && node.Rect.Contains(local);

    /// <summary>The smallest upright rectangle of the screen that holds the node's.</summary>
    public static Rect GetScreenRect(this UiNode node)
    {
        if (node.GetRootCanvas() is not { } canvas)
            return default;

        Span<Vector3> corners = stackalloc Vector3[4];
        node.GetWorldCorners(corners);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in corners)
        {
            var point = canvas.WorldToScreen(corner);
            min = Vector2.Min(min, point);
            max = Vector2.Max(max, point);
        }

        return Rect.FromMinMax(min, max);
    }
}
