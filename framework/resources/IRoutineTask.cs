namespace Brivo;

/// <summary>Work that waits its turn in the queue of <see cref="ResMgr"/>.</summary>
public interface IRoutineTask
{
    /// <summary>The routine that does the work. It must call the callback exactly once when it ends, in success or failure.</summary>
    IEnumerator<Wait> StartRoutineTask(Action finishCallback);
}
