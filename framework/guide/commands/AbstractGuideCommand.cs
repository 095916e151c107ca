namespace Brivo;

/// <summary>Something that an active guide step does. The same object is started again each time its step becomes active.</summary>
public abstract class AbstractGuideCommand
{
    private bool m_IsRunning;

    public GuideStep? guideStep { get; set; }

    /// <summary>Called once, and only when the command's item in the table has a parameter part.</summary>
    public virtual void SetParam(object?[]? pv) { }

    public void Start()
    {
        if (m_IsRunning)
            return;

        m_IsRunning = true;
        OnStart();
    }

    /// <param name="forceClean">True when the step goes back to waiting, false when it is finished.</param>
    public void Finish(bool forceClean)
    {
        if (!m_IsRunning)
            return;

        m_IsRunning = false;
        OnFinish(forceClean);
    }

    /// <summary>Reads parameters that the command needs: it warns when there are none, and logs a failure of the reading.</summary>
    protected static void ReadParams(object?[]? pv, string warning, Action read)
    {
        if (pv is not { Length: > 0 })
        {
            Log.w(warning);
            return;
        }

        try
        {
            read();
        }
        catch (Exception exception)
        {
            Log.e(exception);
        }
    }

    /// <summary>Completes the step, which finishes all its commands before this returns. A command that is not running cannot.</summary>
    protected void FinishStep()
    {
        if (m_IsRunning)
            guideStep?.OnCommandFinish();
    }

    protected virtual void OnStart() { }

    protected virtual void OnFinish(bool forceClean) { }
}
