namespace Tovrane.Game;

/// <summary>The parameters of the animators of the avatar and the staff.</summary>
public enum PlayerAnimParams
{
    Run,
    Move,

    /// <summary>A float: 0 with the hands down, 1 with the hands up.</summary>
    HandBlend,

    Busy,
}

/// <summary>What the animation of the avatar and of a staff member have in common.</summary>
public abstract class AbstractRoleAnimCtr : Component
{
    private const int HandSteps = 10;
    private const float HandStepSeconds = 0.01f;
    private const int LiftLayer = 1;

    protected Animator anim = null!;

    private AnimatorState m_AnimatorStateInfo;
    private Routine? m_HandMove;
    private bool m_AreHandsUp;

    protected float HandBlend => anim.GetFloat(nameof(PlayerAnimParams.HandBlend));

    public virtual void Tick(float deltaTime) => m_AnimatorStateInfo = anim.State;

    public void SetBusy(bool value) => anim.SetBool(nameof(PlayerAnimParams.Busy), value);

    public void SetLiftState(bool state) => anim.SetLayerWeight(LiftLayer, state ? 1f : 0f);

    /// <summary>The animator's state at the last tick.</summary>
    public AnimatorState GetCurAnimState() => m_AnimatorStateInfo;

    /// <summary>Raises the hands for 1 and lowers them for 0, in ten quick steps; nothing when they are going that way already.</summary>
    public void SetHandState(float value)
    {
        var raise = value == 1f;
        if (raise == m_AreHandsUp)
            return;

        m_AreHandsUp = raise;
        StopRoutine(m_HandMove);
        m_HandMove = StartRoutine(MoveHands(1f - value, value));
    }

    protected void FindAnimator() => anim = Node.Find("PlayerRoot/Body/Model/Role")!.Get<Animator>()!;

    protected void SetGait(bool walks, bool runs)
    {
        anim.SetBool(nameof(PlayerAnimParams.Move), walks);
        anim.SetBool(nameof(PlayerAnimParams.Run), runs);
    }

    private IEnumerator<Wait> MoveHands(float from, float to)
    {
        for (var step = 0; step <= HandSteps; step++)
        {
            anim.SetFloat(nameof(PlayerAnimParams.HandBlend), Maths.Lerp(from, to, (float)step / HandSteps));
            yield return Wait.Seconds(HandStepSeconds);
        }
    }
}
