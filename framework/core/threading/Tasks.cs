namespace Brivo;

/// <summary>Work that a thread polls on every pass until it is done.</summary>
public interface IThreadTask
{
    /// <summary>True when the task is done and may be dropped.</summary>
    bool Execute();

    void ProcessResult();
}

/// <summary>A task that is done at once and has no result, until a subclass says otherwise.</summary>
public abstract class AbstractTask : IThreadTask
{
    public virtual bool Execute() => true;

    public virtual void ProcessResult() { }
}

/// <summary>A task whose result is processed on the thread that asked for it.</summary>
public class CalculateResultTask(IThreadHandler? sourceThread = null) : AbstractTask
{
    protected IThreadHandler? m_SourceThread = sourceThread;

    public void SendResult() => m_SourceThread?.PostTask(new ResultTask(this));
}

/// <summary>Processes a finished task's result once, on the thread that it is posted to.</summary>
public sealed class ResultTask(IThreadTask? task) : AbstractTask
{
    public override bool Execute()
    {
        task?.ProcessResult();
        return true;
    }
}
