namespace Brivo;

/// <summary>Moves its node from one position to another.</summary>
public class PositionTweenBehaviour : TweenBehaviour
{
    /// <summary>Used when <see cref="StartAnim"/> gets no delay.</summary>
    internal float m_DelayTime;
    internal bool m_IsLocalPosition = true;

    /// <summary>Takes the start from where the node first is.</summary>
    internal bool m_AutoSyncStartPosition;

    /// <summary>Jumps to the start before each move.</summary>
    internal bool m_AdjustStartPosition = true;
    internal float m_Duration = 0.6f;
    internal Ease m_EaseMode = Ease.OutElastic;

    // The amplitude and the period of the ease, for local moves only.
    internal float m_V0 = 0.1f;
    internal float m_V1 = 0.3f;

    private Tween? m_Tweener;
    private bool m_HasInit;

    public Vector3 startPos { get; set; }
    public Vector3 endPos { get; set; }

    public override void StartAnim(float delayTime)
    {
        InitStartPosition();
        if (m_AdjustStartPosition && m_IsLocalPosition)
            Node.LocalPosition = startPos;
        else if (m_AdjustStartPosition)
            Node.Position = startPos;

        m_Tweener = m_IsLocalPosition
            ? Node.TweenLocalMove(endPos, m_Duration).SetEase(m_EaseMode, m_V0, m_V1)
            : Node.TweenMove(endPos, m_Duration).SetEase(m_EaseMode);
        m_Tweener.SetDelay(delayTime > 0f ? delayTime : MathF.Max(m_DelayTime, 0f)).OnComplete(() => m_Tweener = null);
    }

    public override void StopAnim()
    {
        m_Tweener?.Kill();
        m_Tweener = null;
    }

    protected override void WhenCreated() => InitStartPosition();

    private void InitStartPosition()
    {
        if (!m_HasInit && m_AutoSyncStartPosition)
            startPos = m_IsLocalPosition ? Node.LocalPosition : Node.Position;

        m_HasInit = true;
    }
}
