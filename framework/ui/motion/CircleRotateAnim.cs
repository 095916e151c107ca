/*
 * Each press restarts a routine that turns the target along a sine wave whose amplitude falls
 * linearly to zero. m_PreRotateAngle holds the swing already applied to the target and is carried
 * over from one routine to the next.
 */
namespace Brivo;

/// <summary>Swings a node like a hanging sign when it is pressed, less and less.</summary>
public class CircleRotateAnim : Component, IPointerDownListener
{
    private const int DecayJitter = 5;
    private const int AngleJitter = 10;
    private const float MinDecay = 2f;
    private const float MinAngle = 5f;

    public Action? OnFinish;

    internal float m_MaxOffsetAngle = 45f;

    /// <summary>The degrees of amplitude lost each second.</summary>
    internal float m_DecalFactor = 10f;

    /// <summary>The degrees of phase passed each second.</summary>
    internal float m_RotateSpeed = 10f;
    internal bool m_RandomDecalFactor;
    internal Node? m_Target;

    private float m_PreRotateAngle;

    public void OnPointerDown(PointerEvent pointer) => StartAction();

    public void StartAction()
    {
        var (decay, maxAngle) = (m_DecalFactor, m_MaxOffsetAngle);
        if (m_RandomDecalFactor)
        {
            // The floor keeps decay positive; at zero or below the swing would never end.
            decay = MathF.Max(decay + RandomHelper.Range(-DecayJitter, DecayJitter), MinDecay);
            maxAngle = MathF.Max(maxAngle + RandomHelper.Range(-AngleJitter, AngleJitter), MinAngle);
        }

        StopAllRoutines();
        StartRoutine(Swing(maxAngle, decay));
    }

    protected override void WhenEnabled()
    {
        // Rotation and remembered angle are cleared together, or the next step would take off an
        // angle the node no longer has.
        m_Target?.LocalEuler = Vector3.Zero;
        m_PreRotateAngle = 0f;
    }

    private IEnumerator<Wait> Swing(float maxAngle, float decay)
    {
        for (var elapsed = 0f; elapsed * decay < maxAngle; elapsed += Time.Delta)
        {
            if (m_Target is not null)
            {
                // With 45, 10 and 10, after 2 s: (45 - 20) * sin 20° is about 8.6 degrees; the
                // swing ends at 4.5 s.
                var angle = (maxAngle - elapsed * decay) * MathF.Sin(m_RotateSpeed * elapsed * Maths.Deg2Rad);
                // Only the change is applied, so a restart, whose first angle is 0, undoes what
                // the interrupted swing left.
                m_Target.LocalRotation *= Quaternion.FromEuler(0f, 0f, angle - m_PreRotateAngle);
                m_PreRotateAngle = angle;
            }

            yield return Wait.Frame;
        }

        OnFinish?.Invoke();
    }
}
