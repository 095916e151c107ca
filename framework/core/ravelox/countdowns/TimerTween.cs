namespace Ravelox.Game;

/// <summary>
/// A countdown of the <see cref="Timer"/>. It ends silently with its target, and with a logged error when a callback throws.
/// </summary>
public sealed class TimerTween
{
    private Node? m_Target;
    private bool m_IsDisableUse;
    private bool m_IsRepeat;
    private bool m_RealTime;
    private Action? m_OnUpdate;
    private Action? m_OnComplete;

    internal TimerTween(long id, float delayTime, Node target)
    {
        this.id = id;
        this.delayTime = curTime = delayTime;
        m_Target = target;
    }

    public long id { get; }

    /// <summary>The length of one cycle, in seconds.</summary>
    public float delayTime { get; }

    /// <summary>The seconds that are left of this cycle.</summary>
    public float curTime { get; private set; }

    internal bool IsOver { get; set; }

    public TimerTween OnComplete(Action? call)
    {
        m_OnComplete = call;
        return this;
    }

    /// <summary>Sets what runs in every frame that does not complete a cycle.</summary>
    public TimerTween OnUpdate(Action? call)
    {
        m_OnUpdate = call;
        return this;
    }

    public TimerTween RealTime(bool flag)
    {
        m_RealTime = flag;
        return this;
    }

    /// <summary>Ends the countdown when the node is destroyed and, with <paramref name="isDisableUse"/>, when it is inactive.</summary>
    public TimerTween BindTarget(Node? tar, bool isDisableUse = false)
    {
        m_Target = tar;
        m_IsDisableUse = isDisableUse;
        return this;
    }

    /// <summary>A repeat starts from the full time: the overshoot is dropped.</summary>
    public TimerTween SetIsRepeat(bool isRepeat)
    {
        m_IsRepeat = isRepeat;
        return this;
    }

    internal void Tick()
    {
        IsOver |= !m_Target.IsAlive() || (m_IsDisableUse && !m_Target.IsActiveInScene);
        if (IsOver)
            return;

        curTime -= m_RealTime ? Time.RealDelta : Time.Delta;
        if (curTime > 0f)
        {
            Call(m_OnUpdate);
            return;
        }

        Call(m_OnComplete);
        if (m_IsRepeat)
            curTime = delayTime;
        else
            IsOver = true;
    }

    private void Call(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
            IsOver = true;
        }
    }
}
