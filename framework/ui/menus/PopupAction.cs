namespace Brivo;

/// <summary>Moves some nodes between two places each. It starts unfolded, at the start places.</summary>
public class PopupAction : AbstractFoldOut
{
    internal PopItem[]? m_PopItemArray;
    internal Button? m_ControlButton;

    public override void Pull(bool anim) => Move(eState.kPull, item => item.Pull());

    public override void Pop(bool anim) => Move(eState.kPop, item => item.Pop());

    protected override void WhenCreated()
    {
        m_ControlButton?.Clicked += OnControllerClick;
        Pop(false);
    }

    private void Move(eState state, Action<PopItem> move)
    {
        if (m_PopItemArray is null || currentState == state)
            return;

        currentState = state;
        Array.ForEach(m_PopItemArray, move);
    }

    /// <summary>One moving node, with its local places. Both moves return their duration.</summary>
    [Copied]
    public class PopItem
    {
        internal Vector3 m_StartPos;
        internal Vector3 m_EndPos;
        internal Node m_ContextRoot = null!;
        internal float m_AnimSpeed = DefaultSpeed;
        internal Picture? m_DirImage;

        public float Pull() => MoveTo(m_EndPos, eState.kPull);

        public float Pop() => MoveTo(m_StartPos, eState.kPop);

        private float MoveTo(Vector3 target, eState state)
        {
            var seconds = Travel(m_ContextRoot, target, m_AnimSpeed).Duration;
            TurnArrow(m_DirImage, state, seconds);
            return seconds;
        }
    }
}
