namespace Stage;

/// <summary>
/// Looks along its node's forward axis; the node's scale has no effect. Screen points are pixels and viewport points fractions, both
/// from the lower left corner, with the distance in front of the camera as z.
/// </summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The first running camera whose node is tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => Running.Find(static camera => camera.Node.Tag == MainTag);

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>The vertical angle of a perspective view.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1000f;
    public int LayerMask { get; set; } = ~(Layers.Mask(Layers.Ui) | Layers.Mask(Layers.HiddenUi) | Layers.Mask(Layers.Showcase));

    /// <summary>Cameras draw in ascending order of this.</summary>
    public int Depth { get; set; }

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; set; } = Color.Hex("#BFE6FA");

    /// <summary>An overlay draws on top of the cameras before it, without background or multisampling.</summary>
    public bool IsOverlay { get; set; }

    /// <summary>What the camera draws into; none for the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>For still pictures: the camera disables itself after the first frame in which it was drawn.</summary>
    public bool DrawsOnce { get; set; }

    public Vector2 PixelSize => Target?.Size ?? Screen.Size;
    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>Maps the world to a space that is in view from -1 to 1 on all three axes, after the division by w.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            var view = Matrix4x4.CreateLookToLeftHanded(Node.Position, Node.Forward, Node.Up);
            var size = GetViewSize(Near);
            var projection = IsOrthographic
                ? Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, Near, Far)
                : Matrix4x4.CreatePerspectiveLeftHanded(size.X, size.Y, Near, Far);
            return view * projection * Matrix4x4.CreateScale(1f, 1f, 2f) * Matrix4x4.CreateTranslation(Vector3.Back);
        }
    }

    private static List<Camera> Running => GraphicsSystem.Current.Cameras;

    /// <summary>Draws into <see cref="Target"/> now, enabled or not. Without a target or a renderer nothing happens.</summary>
    public void Render()
    {
        if (Target.IsAlive())
            GraphicsSystem.Current.Renderer?.Draw(this, Target);
    }

    public bool Sees(int layer) => (LayerMask & Layers.Mask(layer)) != 0;

    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Node.DirectionToLocal(point - Node.Position);
        return (local.XY / GetViewSize(local.Z) + new Vector2(0.5f)).WithZ(local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) =>
        Node.Position + Node.DirectionToWorld(((point.XY - new Vector2(0.5f)) * GetViewSize(point.Z)).WithZ(point.Z));

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * PixelSize.WithZ(1f);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / PixelSize.WithZ(1f));

    /// <summary>The ray from the near plane through a screen point.</summary>
    public Ray ScreenToRay(Vector2 point)
    {
        var origin = ScreenToWorld(point.WithZ(Near));
        return new Ray(origin, (ScreenToWorld(point.WithZ(Far)) - origin).Normalized);
    }

    /// <summary>How many pixels one unit covers at a point of the world.</summary>
    public float GetPixelsPerUnit(Vector3 point) => PixelSize.Y / GetViewSize(MathF.Max(Near, WorldToViewport(point).Z)).Y;

    protected override void WhenEnabled() => Running.Add(this);

    protected override void WhenDisabled() => Running.Remove(this);

    private Vector2 GetViewSize(float distance) =>
        new Vector2(Aspect, 1f) * 2f * (IsOrthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView / 2f * Maths.Deg2Rad));
}
