namespace Stage;

/// <summary>
/// A framing for the main camera, which takes that of the running virtual camera enabled last and blends when that changes. While
/// none runs, the main camera stays where it is. Blends and damping run on real time.
/// </summary>
public sealed class VirtualCamera : Component
{
    private Vector3? m_Focus;

    /// <summary>What to keep in view. Without it, the framing is the place and rotation of this component's own node.</summary>
    public Node? Follow { get; set; }

    /// <summary>Where the camera stands, from the followed node, along the world's axes.</summary>
    public Vector3 Offset { get; set; } = new(0f, 12f, -10f);

    /// <summary>The point that the camera looks at, from the followed node.</summary>
    public Vector3 LookOffset { get; set; }

    /// <summary>The vertical angle of the view.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>
    /// In a window narrower than this, width over height, the view widens so that it sees as far to the sides as it would in a
    /// window of this shape. Zero keeps the vertical angle in every window.
    /// </summary>
    public float NarrowestAspect { get; set; }

    /// <summary>The seconds in which the camera makes up about two thirds of its lag behind the followed node.</summary>
    public float Damping { get; set; }

    /// <summary>How long the blend to this framing takes.</summary>
    public float BlendSeconds { get; set; } = 0.8f;

    /// <summary>The vertical angle of the view in a window of a shape, width over height.</summary>
    public float GetFieldOfView(float aspect)
    {
        if (aspect <= 0f || aspect >= NarrowestAspect)
            return FieldOfView;

        var halfHeight = MathF.Tan(FieldOfView / 2f * Maths.Deg2Rad) * NarrowestAspect / aspect;
        return 2f * MathF.Atan(halfHeight) * Maths.Rad2Deg;
    }

    /// <summary>Catches up with the followed node and tells the framing for a window of a shape.</summary>
    internal CameraPose Advance(float seconds, float aspect)
    {
        if (!Follow.IsAlive())
            return new CameraPose(Node.Position, Node.Rotation, GetFieldOfView(aspect));

        var share = Damping > 0f ? 1f - MathF.Exp(-seconds / Damping) : 1f;
        m_Focus = Vector3.Lerp(m_Focus ?? Follow.Position, Follow.Position, share);
        Node.Position = m_Focus.Value + Offset;
        Node.Rotation = Quaternion.LookAlong(LookOffset - Offset);
        return new CameraPose(Node.Position, Node.Rotation, GetFieldOfView(aspect));
    }

    protected override void WhenEnabled()
    {
        m_Focus = null;
        Host.Current.Get<CameraRig>().Running.Add(this);
    }

    protected override void WhenDisabled() => Host.Current.Get<CameraRig>().Running.Remove(this);
}
