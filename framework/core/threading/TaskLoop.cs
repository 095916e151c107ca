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

    /// <summary>Runs the actions, then polls the tasks, each in posting order; false when there were none. New posts wait a pass.</summary>
    public bool OnceLoop()
    {
        lock (m_Lock)
        {
            m_ActionList.AddRange(m_AddActionList);
            m_AddActionList.Clear();
            m_TaskList.AddRange(m_AddTaskList);
            m_AddTaskList.Clear();
        }

        var hadWork = m_ActionList.Count > 0 || m_TaskList.Count > 0;
        foreach (var action in m_ActionList)
            ERunner.Run(static posted => posted(), action);

        m_ActionList.Clear();
        m_TaskList.RemoveAll(Poll);
        return hadWork;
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
