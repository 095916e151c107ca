using System.Threading;

namespace Brivo;

/// <summary>A queue that any thread posts to and one thread consumes. Work that throws is logged and dropped.</summary>
public sealed class TaskLoop : IThreadHandler
{
    private readonly Lock m_Lock = new();
    private readonly List<IThreadTask> m_AddTaskList = [];
    private readonly List<IThreadTask> m_TaskList = [];
    private readonly List<Action> m_AddActionList = [];
    private readonly List<Action> m_ActionList = [];

    public void PostTask(IThreadTask task)
    {
        lock (m_Lock)
            m_AddTaskList.Add(task);
    }

    public void PostAction(Action action)
    {
        lock (m_Lock)
            m_AddActionList.Add(action);
    }

    /// <summary>
    /// Runs the waiting actions, then polls the tasks, each batch from the last posted to the first; false when there were none.
    /// An action posted meanwhile waits a pass, and a task stays until it reports that it is done.
    /// </summary>
    public bool OnceLoop()
    {
        var hadActions = TakePending(m_AddActionList, m_ActionList);
        for (var i = m_ActionList.Count - 1; i >= 0; i--)
        {
            var action = m_ActionList[i];
            m_ActionList.RemoveAt(i);
            ERunner.Run(static posted => posted(), action);
        }

        var hadTasks = TakePending(m_AddTaskList, m_TaskList);
        for (var i = m_TaskList.Count - 1; i >= 0; i--)
        {
            if (Poll(m_TaskList[i]))
                m_TaskList.RemoveAt(i);
        }

        return hadActions || hadTasks;
    }

    private bool TakePending<T>(List<T> pending, List<T> work)
    {
        lock (m_Lock)
        {
            work.AddRange(pending);
            pending.Clear();
        }

        return work.Count > 0;
    }

    private static bool Poll(IThreadTask task)
    {
        try
        {
            return task.Execute();
        }
        catch (Exception exception)
        {
            Log.e(exception);
            return true;
        }
    }
}
