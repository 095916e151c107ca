/*
 * Moves its node along half a sine wave per bounce, from 0 up to 0.4 and back, never below its
 * parent.
 */
namespace Tovrane.Content;

/// <summary>Bounces its node above its parent.</summary>
internal sealed class Bobbing : Component
{
    private const float Height = 0.4f;
    private const float BouncesPerSecond = 1.5f;

    private float m_Phase;

    protected override void EachFrame()
    {
        m_Phase = Maths.Repeat(m_Phase + Time.Delta * BouncesPerSecond, 1f);
        Node.LocalPosition = Vector3.Up * (Height * float.SinPi(m_Phase));
    }
}
