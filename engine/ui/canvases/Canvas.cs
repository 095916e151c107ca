namespace Stage;

/// <summary>
/// The outermost canvas of a tree shows the graphics below it, in tree order, on the screen or in the world. A canvas inside it can
/// give its part another sorting order. A canvas on <see cref="Layers.HiddenUi"/> is left out with all that is below it.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The size in the world of one unit of a screen canvas, which is centred on the world's origin.</summary>
    public const float WorldUnitsPerUnit = 0.01f;

    private const float CameraDistance = 100f;
    private const int CameraDepth = 10;

    [Copied]
    private Camera? m_Camera;

    /// <summary>Only the outermost canvas's mode counts.</summary>
    public CanvasMode Mode { get; set; }

    /// <summary>
    /// The area that always fits the screen whole; the canvas is wider or taller than it where the screen's shape differs.
    /// </summary>
    public Vector2 DesignSize { get; set; } = new(720f, 1280f);

    /// <summary>Higher orders lie in front. On a nested canvas it counts only with <see cref="OverridesSorting"/>.</summary>
    public int SortingOrder { get; set; }

    public bool OverridesSorting { get; set; }

    public Canvas RootCanvas => Node.GetRootCanvas()!;
    public bool IsRoot => Node.Parent?.GetInParents<Canvas>() is null;
    public bool IsOnScreen => RootCanvas.Mode == CanvasMode.Screen;

    /// <summary>
    /// The camera that shows the canvas: a screen canvas keeps its own in step with the screen, a world canvas uses the main one.
    /// </summary>
    public Camera? Camera => IsOnScreen ? RootCanvas.m_Camera : Camera.Main;

    /// <summary>Screen pixels per unit of a screen canvas.</summary>
    public float ScaleFactor => RootCanvas.OwnScaleFactor;

    private float OwnScaleFactor => MathF.Min(Screen.Width / DesignSize.X, Screen.Height / DesignSize.Y);

    /// <summary>Makes a root canvas that covers the screen, with its camera and a raycaster.</summary>
    public static Canvas CreateOnScreen(string name)
    {
        var node = new UiNode(name);
        var canvas = node.Add(new Canvas { m_Camera = CreateCamera(node) });
        node.Add<UiRaycaster>();
        canvas.FitScreen();
        return canvas;
    }

    /// <summary>Makes a canvas that stands in the world and reads correctly when looked at along its forward axis.</summary>
    public static Canvas CreateInWorld(string name, Node? parent, Vector2 size, float worldUnitsPerUnit = WorldUnitsPerUnit)
    {
        var node = new UiNode(name, parent) { Size = size, LocalScale = new Vector3(worldUnitsPerUnit) };
        node.Layer = parent?.Layer ?? Layers.Default;
        return node.Add(new Canvas { Mode = CanvasMode.World });
    }

    /// <summary>Where a point of the world is on the screen, as this canvas is shown.</summary>
    public Vector2 WorldToScreen(Vector3 point) => IsOnScreen
        ? point.XY * (ScaleFactor / WorldUnitsPerUnit) + Screen.Size / 2f
        : Camera?.WorldToScreen(point).XY ?? default;

    /// <summary>The point of the canvas's plane under a screen point; false when the plane is not in view there.</summary>
    public bool TryScreenToWorld(Vector2 screenPoint, out Vector3 point)
    {
        point = default;
        if (IsOnScreen)
        {
            point = ((screenPoint - Screen.Size / 2f) * (WorldUnitsPerUnit / ScaleFactor)).WithZ(0f);
            return true;
        }

        if (Camera?.ScreenToRay(screenPoint) is not { } ray)
            return false;

        var distance = Vector3.Dot(Node.Position - ray.Origin, Node.Forward) / Vector3.Dot(ray.Direction, Node.Forward);
        if (!float.IsFinite(distance) || distance < 0f)
            return false;

        point = ray.Origin + ray.Direction * distance;
        return true;
    }

    /// <summary>Sizes a canvas that has a camera of its own, and that camera, to the screen.</summary>
    internal void FitScreen()
    {
        if (m_Camera is null)
            return;

        UiNode.Size = Screen.Size / OwnScaleFactor;
        Node.LocalScale = new Vector3(WorldUnitsPerUnit);
        m_Camera.OrthographicSize = UiNode.Size.Y / 2f * WorldUnitsPerUnit;
    }

    protected override void WhenEnabled()
    {
        UiSystem.Current.Canvases.Add(this);
        FitScreen();
    }

    protected override void WhenDisabled() => UiSystem.Current.Canvases.Remove(this);

    private static Camera CreateCamera(Node canvas)
    {
        var node = new Node("UICamera", canvas) { LocalPosition = Vector3.Back * (CameraDistance / WorldUnitsPerUnit) };
        node.LocalScale = new Vector3(1f / WorldUnitsPerUnit);
        return node.Add(new Camera
        {
            IsOrthographic = true,
            IsOverlay = true,
            LayerMask = Layers.Mask(Layers.Ui),
            Depth = CameraDepth,
        });
    }
}

/// <summary>Where a root canvas is shown.</summary>
public enum CanvasMode
{
    /// <summary>Over everything else; made by <see cref="Canvas.CreateOnScreen"/>.</summary>
    Screen,

    World,
}
