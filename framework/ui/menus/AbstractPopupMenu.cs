namespace Brivo;

/// <summary>A button that fans the children of a root out in a line, the last child first. It starts folded.</summary>
public abstract class AbstractPopupMenu : AbstractFoldOut
{
    internal Vector3 m_Direction = Vector3.Up;
    internal Node? m_ContextRoot;
    internal float m_AnimSpeed = DefaultSpeed;
    internal Button m_ControllerButton = null!;

    /// <summary>How many children are in use, counted from the last.</summary>
    protected int ButtonCount { get; set; }

    /// <summary>Added to the distance of every sub-button.</summary>
    protected abstract float Gap { get; }

    protected virtual Picture? Arrow => null;

    public override void Pull(bool anim) => Move(eState.kPull);

    public override void Pop(bool anim) => Move(eState.kPop);

    protected override void WhenCreated()
    {
        m_ControllerButton.Clicked += OnControllerClick;
        Pull(false);
    }

    private void Move(eState state)
    {
        if (m_ContextRoot is null)
            return;

        currentState = state;
        var offset = Gap * m_Direction.XY;
        var seconds = 0f;
        for (var i = 0; i < m_ContextRoot.ChildCount; i++)
        {
            var child = m_ContextRoot.Child(m_ContextRoot.ChildCount - 1 - i);
            if (i >= ButtonCount)
            {
                Tweens.Kill(child);
                child.Active = false;
            }
            else if (state == eState.kPull)
            {
                seconds = Travel(child, Vector3.Zero, m_AnimSpeed).OnComplete(() => child.Active = false).Duration;
            }
            else
            {
                offset += ((UiNode)child).Size * m_Direction.XY;
                seconds = Travel(child, offset.WithZ(0f), m_AnimSpeed).Duration;
                child.Active = true;
            }
        }

        TurnArrow(Arrow, state, seconds);
    }
}
