namespace Brivo;

/// <summary>Something that a button folds and unfolds in turn.</summary>
public abstract class AbstractFoldOut : Component
{
    internal const float DefaultSpeed = 200f;

    public enum eState
    {
        kNone,
        kPull,
        kPop,
    }

    public eState currentState { get; protected set; }

    /// <summary>Folds. The move is always animated.</summary>
    public abstract void Pull(bool anim);

    /// <summary>Unfolds. The move is always animated.</summary>
    public abstract void Pop(bool anim);

    /// <summary>Replaces the node's tweens by a move at a speed, in units a second.</summary>
    internal static Tween Travel(Node node, Vector3 target, float speed)
    {
        Tweens.Kill(node);
        return node.TweenLocalMove(target, Vector3.Distance(node.LocalPosition, target) / speed);
    }

    internal static void TurnArrow(Picture? arrow, eState state, float seconds)
    {
        if (arrow is null)
            return;

        Tweens.Kill(arrow.Node);
        arrow.Node.TweenLocalRotate(new Vector3(0f, 0f, state == eState.kPop ? 180f : 0f), seconds);
    }

    protected void OnControllerClick()
    {
        if (currentState == eState.kPop)
            Pull(true);
        else
            Pop(true);
    }
}
