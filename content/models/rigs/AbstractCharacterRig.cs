namespace Tovrane.Content;

/// <summary>What the rigs of animals and people share: waves on a clock, joints that ease into each new pose, and blinking.</summary>
internal abstract class AbstractCharacterRig : AbstractRig
{
    private const float EaseRate = 22f;
    private const float BlinkInterval = 3.7f;
    private const float BlinkSeconds = 0.13f;
    private const float ShutEyeHeight = 0.18f;

    internal Node m_Eyes = null!;

    private float m_ClockOffset;
    private float m_Share;

    /// <summary>The seconds played, from a start that differs from place to place so that neighbours do not move in step.</summary>
    protected float Clock { get; private set; }

    protected sealed override void Pose(Animator animator, float seconds)
    {
        Clock = animator.Clock + m_ClockOffset;
        m_Share = 1f - MathF.Exp(-EaseRate * seconds);
        var shutsEyes = PoseJoints(animator) || Maths.Repeat(Clock, BlinkInterval) < BlinkSeconds;
        m_Eyes.LocalScale = new Vector3(1f, shutsEyes ? ShutEyeHeight : 1f, 1f);
    }

    /// <summary>Poses all but the eyes, and tells whether those are shut.</summary>
    protected abstract bool PoseJoints(Animator animator);

    protected override void WhenStarted() => m_ClockOffset = MathF.Abs(Node.Position.X * 1.37f + Node.Position.Z * 0.61f);

    /// <summary>Swings between -1 and 1 so many times a second; the lag is a share of one swing.</summary>
    protected float Wave(float rate, float lag = 0f) => float.SinPi(2f * (Clock * rate - lag));

    /// <summary>Bounces between 0 and 1 so many times a second.</summary>
    protected float Hop(float rate) => MathF.Abs(Wave(rate / 2f));

    protected void Turn(Node joint, Vector3 degrees) =>
        joint.LocalRotation = Quaternion.Blend(joint.LocalRotation, Quaternion.FromEuler(degrees), m_Share);

    protected void Move(Node joint, Vector3 place) => joint.LocalPosition = Vector3.Lerp(joint.LocalPosition, place, m_Share);
}
