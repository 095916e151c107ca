namespace Stage;

/// <summary>
/// Moves the main camera as the virtual cameras ask. The first framing that a camera gets is a cut, each later one a blend.
/// </summary>
internal sealed class CameraRig : AbstractSystem
{
    private Camera? m_Camera;
    private VirtualCamera? m_Live;
    private CameraPose m_From;
    private float m_Elapsed;

    public List<VirtualCamera> Running { get; } = [];

    protected internal override void Run(FramePhase phase)
    {
        if (phase != FramePhase.Camera || Running.Count == 0 || Camera.Main is not { } camera)
            return;

        var live = Running[^1];
        if (live != m_Live || camera != m_Camera)
        {
            m_From = new CameraPose(camera.Node.Position, camera.Node.Rotation, camera.FieldOfView);
            m_Elapsed = camera == m_Camera ? 0f : live.BlendSeconds;
            (m_Live, m_Camera) = (live, camera);
        }

        m_Elapsed += Time.RealDelta;
        var progress = m_Elapsed < live.BlendSeconds ? m_Elapsed / live.BlendSeconds : 1f;
        var share = progress * progress * (3f - 2f * progress);
        var to = live.Advance(Time.RealDelta, camera.Aspect);
        camera.Node.Position = Vector3.Lerp(m_From.Position, to.Position, share);
        camera.Node.Rotation = Quaternion.Blend(m_From.Rotation, to.Rotation, share);
        camera.FieldOfView = Maths.Lerp(m_From.FieldOfView, to.FieldOfView, share);
    }
}

/// <summary>Where a camera stands and how wide it sees.</summary>
public readonly record struct CameraPose(Vector3 Position, Quaternion Rotation, float FieldOfView);
