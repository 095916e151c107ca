namespace Brivo;

/// <summary>A trigger that reports when certain events are sent on the global bus.</summary>
public abstract class AbstractEventTrigger : ITrigger
{
    private Action<bool, ITrigger>? m_Listener;

    public abstract bool isReady { get; }

    protected abstract int[] EventKeys { get; }

    protected virtual bool ReportsAtStart => false;

    public virtual void SetParam(object?[]? param) { }

    public virtual void Start(Action<bool, ITrigger> callback)
    {
        m_Listener = callback;
        foreach (var key in EventKeys)
            EventSystem.S.Register(key, OnEventListerner);

        if (ReportsAtStart)
            Report(isReady);
    }

    public void Stop()
    {
        m_Listener = null;
        foreach (var key in EventKeys)
            EventSystem.S.UnRegister(key, OnEventListerner);
    }

    /// <summary>One of the events came while the trigger was started.</summary>
    protected virtual void OnEvent(object[] args) => Report(isReady);

    protected void Report(bool ready) => m_Listener?.Invoke(ready, this);

    private void OnEventListerner(int key, params object[] args)
    {
        if (m_Listener is not null)
            OnEvent(args);
    }
}
