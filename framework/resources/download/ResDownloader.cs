namespace Brivo;

/// <summary>Downloads one file at a time, the one added last first. Every task that it takes is told a result.</summary>
public class ResDownloader : TSingleton<ResDownloader>
{
    private readonly Dictionary<string, IDownloadTask> m_AllDownloadTaskMap = [];
    private readonly List<IDownloadTask> m_WaitDownloadList = [];
    private IDownloadTask? m_DownloadingTask;

    /// <summary>False, and nothing happens, for null or when a task with the same local path is already there.</summary>
    public bool AddDownloadTask(IDownloadTask? task)
    {
        if (task is null || !m_AllDownloadTaskMap.TryAdd(task.localResPath, task))
            return false;

        m_WaitDownloadList.Add(task);
        TryStartNextTask();
        return true;
    }

    /// <summary>A task that is already downloading goes on, and still gets its result.</summary>
    public bool RemoveDownloadTask(IDownloadTask? task)
    {
        if (task is null || m_AllDownloadTaskMap.GetValueOrDefault(task.localResPath) != task)
            return false;

        m_AllDownloadTaskMap.Remove(task.localResPath);
        m_WaitDownloadList.Remove(task);
        return true;
    }

    public bool HasDownloadTask(IDownloadTask task) => m_AllDownloadTaskMap.ContainsKey(task.localResPath);

    private void TryStartNextTask()
    {
        while (m_DownloadingTask is null)
        {
            if (PopNextTask() is not { } task)
            {
                WWWDownloader.S.Clear();
                return;
            }

            // A download that the downloader refuses would never report; the task fails now instead of waiting for ever.
            if (StartDownload(task))
            {
                m_DownloadingTask = task;
                task.DeleteOldResFile();
            }
            else
            {
                Report(task, false);
            }
        }
    }

    /// <summary>Takes the task added last that still needs downloading; those after it that nobody holds any more fail.</summary>
    private IDownloadTask? PopNextTask()
    {
        // A task that fails may add others, so the list is read afresh each time.
        while (m_WaitDownloadList is [.., var task])
        {
            m_WaitDownloadList.RemoveAt(m_WaitDownloadList.Count - 1);
            if (task.needDownload)
                return task;

            Report(task, false);
        }

        return null;
    }

    private bool StartDownload(IDownloadTask task) => WWWDownloader.S.AddDownloadTask(
        task.url, task.localResPath, task.fileSize, OnDownloadProgress, OnDownloadError, OnDownloadFinish, null, task.OnValidCheck,
        task.logError);

    private void OnDownloadProgress(int total, int downloaded) => m_DownloadingTask?.SetDownloadProgress(total, downloaded);

    private void OnDownloadError(string message)
    {
        if (m_DownloadingTask is null)
            return;

        Log.i("ResDownloader: Downloading Error:{0}", message);
        EndCurrentTask(false);
    }

    private void OnDownloadFinish(string fileName, int download, int totalFileLength, object? param)
    {
        var isCurrent = m_DownloadingTask?.localResPath == fileName;
        if (m_DownloadingTask is null)
            Log.e("ResDownloader: Error, Current Res Begin Download Is Null...");
        else if (!isCurrent)
            Log.e("ResDownloader: Error, Not Current Res Begin Download...");

        EndCurrentTask(isCurrent);
    }

    private void EndCurrentTask(bool result)
    {
        if (m_DownloadingTask is not null)
            Report(m_DownloadingTask, result);

        m_DownloadingTask = null;
        TryStartNextTask();
    }

    private void Report(IDownloadTask task, bool result)
    {
        // By value, as the task's path may have changed since it was queued.
        foreach (var (path, known) in m_AllDownloadTaskMap)
        {
            if (known == task)
                m_AllDownloadTaskMap.Remove(path);
        }

        task.OnDownLoadResult(result);
    }
}
