/*
 * Queues posted work in a TaskLoop and wakes one background thread, which runs that queue pass by
 * pass and sleeps only after a pass that found nothing.
 */
using System.Threading;

namespace Brivo;

/// <summary>A background worker that starts at once and sleeps while it has nothing to do.</summary>
public sealed class ThreadHandler : IThreadHandler
{
    private readonly TaskLoop m_TaskLoop = new();
    private readonly AutoResetEvent m_ResetEvent = new(false);
    private volatile bool m_IsRunning = true;

    public ThreadHandler(string threadName) => new Thread(Work) { Name = threadName, IsBackground = true }.Start();

    /// <summary>Setting it to false ends the thread for good.</summary>
    public bool isRunning
    {
        get => m_IsRunning;
        set
        {
            if (m_IsRunning == value)
                return;

            m_IsRunning = value;
            // Wakes a sleeping worker, so that it sees the flag and leaves its loop.
            m_ResetEvent.Set();
        }
    }

    public void PostTask(IThreadTask task) => Post(static (loop, work) => loop.PostTask(work), task);

    public void PostAction(Action action) => Post(static (loop, work) => loop.PostAction(work), action);

    private void Post<T>(Run<TaskLoop, T> post, T work)
    {
        if (!m_IsRunning)
        {
            Log.w("Work Thread Not Start.");
            return;
        }

        // Queue first, then signal: the event stays set until a wait consumes it, so work posted
        // between the worker's empty pass and its wait still wakes it.
        post(m_TaskLoop, work);
        m_ResetEvent.Set();
    }

    private void Work()
    {
        while (m_IsRunning)
        {
            if (!m_TaskLoop.OnceLoop())
                m_ResetEvent.WaitOne();
        }
    }
}
