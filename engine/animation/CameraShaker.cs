namespace Stage;

/// <summary>
/// Shakes its node, a camera or its parent, by the sum of its shakes. The offset is added after the cameras were placed and taken off
/// before the next frame's hooks, so whatever steers the node never sees it.
/// </summary>
public sealed class CameraShaker : Component
{
    private readonly List<Shake> m_Shakes = [];
    private (Vector3 Position, Quaternion Rotation)? m_Rest;

    /// <summary>The farthest move along each axis at magnitude 1.</summary>
    public Vector3 PositionInfluence { get; set; } = new(0.15f);

    /// <summary>The widest turn about each axis at magnitude 1, in degrees.</summary>
    public Vector3 RotationInfluence { get; set; } = Vector3.One;

    /// <summary>Starts a shake that lasts until it is faded out.</summary>
    public Shake StartShake(float magnitude, float roughness, float fadeInSeconds)
    {
        var shake = new Shake { Magnitude = magnitude, Roughness = roughness };
        shake.FadeIn(fadeInSeconds);
        m_Shakes.Add(shake);
        return shake;
    }

    /// <summary>Starts a shake that fades out as soon as it has faded in.</summary>
    public Shake ShakeOnce(float magnitude, float roughness, float fadeInSeconds, float fadeOutSeconds)
    {
        var shake = StartShake(magnitude, roughness, fadeInSeconds);
        shake.FadeOutAtPeak = fadeOutSeconds;
        return shake;
    }

    internal void Displace()
    {
        var offset = Vector3.Zero;
        foreach (var shake in m_Shakes)
            offset += shake.Advance(Time.Delta);

        m_Shakes.RemoveAll(static shake => !shake.IsActive && !shake.IsKept);
        if (offset == Vector3.Zero)
            return;

        m_Rest = (Node.LocalPosition, Node.LocalRotation);
        Node.LocalPosition += Node.LocalRotation.Rotate(offset * PositionInfluence);
        Node.Rotate(offset * RotationInfluence);
    }

    internal void Restore()
    {
        if (m_Rest is { } rest)
            (Node.LocalPosition, Node.LocalRotation) = rest;

        m_Rest = null;
    }

    protected override void WhenEnabled() => Host.Current.Get<ShakeSystem>().Running.Add(this);

    protected override void WhenDisabled()
    {
        Restore();
        Host.Current.Get<ShakeSystem>().Running.Remove(this);
    }

    private sealed class ShakeSystem : AbstractSystem
    {
        public List<CameraShaker> Running { get; } = [];

        protected internal override void Run(FramePhase phase)
        {
            foreach (var shaker in Running)
            {
                if (phase == FramePhase.Input)
                    shaker.Restore();
                else if (phase == FramePhase.Layout)
                    shaker.Displace();
            }
        }
    }
}
