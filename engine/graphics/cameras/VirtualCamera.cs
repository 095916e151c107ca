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

    public float FieldOfView { get; set; } = 60f;

    /// <summary>The seconds in which the camera makes up about two thirds of its lag behind the followed node.</summary>
    public float Damping { get; set; }

    /// <summary>How long the blend to this framing takes.</summary>
    public float BlendSeconds { get; set; } = 0.8f;

    /// <summary>Catches up with the followed node and tells the framing.</summary>
    internal CameraPose Advance(float seconds)
    {
        if (!Follow.IsAlive())
            return new CameraPose(Node.Position, Node.Rotation, FieldOfView);

        var share = Damping > 0f ? 1f - MathF.Exp(-seconds / Damping) : 1f;
        m_Focus = Vector3.Lerp(m_Focus ?? Follow.Position, Follow.Position, share);
        Node.Position = m_Focus.Value + Offset;
        Node.Rotation = Quaternion.LookAlong(LookOffset - Offset);
        return new CameraPose(Node.Position, Node.Rotation, FieldOfView);
    }

    protected override void WhenEnabled()
    {
        m_Focus = null;
        Host.Current.Get<CameraRig>().Running.Add(this);
    }

    protected override void WhenDisabled() => Host.Current.Get<CameraRig>().Running.Remove(this);
}
