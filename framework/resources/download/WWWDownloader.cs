namespace Brivo;

/// <summary>
/// Downloads one file. An existing file is replaced only by one that arrived whole and passed the check; exactly one of the error and
/// finish callbacks is called, in a later frame.
/// </summary>
[TSceneSingleton("[Tools]/HttpDownloader")]
public class WWWDownloader : TSceneSingleton<WWWDownloader>
{
    /// <summary>A download fails when nothing has arrived for more whole seconds than this.</summary>
    public const int TIME_OUT = 10;

    private Download? m_Download;
    private long m_PreSize;
    private long m_LastChangeTime;

    public float alreadyDownloadProgress => m_Download?.Request.Progress ?? 0f;
    public int alreadyDownloadSize => (int)(alreadyDownloadProgress * (m_Download?.FileSize ?? 0));
    public string targetFile { get; private set; } = "";
    public long currentTimeTick => Time.LocalNow.Ticks / TimeSpan.TicksPerSecond;

    /// <summary>Starts a download; a refusal is logged and gives false. The progress and begin callbacks are never called.</summary>
    public bool AddDownloadTask(
        string uri, string localPath, int fileSize, Action<int, int>? onProgress, Action<string>? onError,
        Action<string, int, int, object?>? onFinshed, Action<int>? onBegin, OnDownloadValidCheck? validCheck, bool logError)
    {
        if (m_Download is { Request.IsDone: false })
            return Refuse("HttpDownloaderMgr is busy!");
        if (string.IsNullOrEmpty(uri))
            return Refuse("uri is empty");
        if (string.IsNullOrEmpty(localPath))
            return Refuse("LocalPath is empty");
        if (onError is null || onFinshed is null)
            return Refuse("onError & onFinshed should not be null!");

        Clear();
        targetFile = localPath;
        m_Download = new Download(WebCall.Get(uri, OnRequestDone), fileSize, onError, onFinshed, validCheck, logError);
        return true;
    }

    /// <summary>Forgets the last download; nothing while one is running.</summary>
    public void Clear()
    {
        if (m_Download is { Request.IsDone: false })
            return;

        m_Download = null;
        m_PreSize = 0;
        m_LastChangeTime = currentTimeTick;
    }

    protected override void EachFrame()
    {
        if (m_Download is not { Request: var request } download)
            return;

        if (request.ReceivedBytes != m_PreSize)
        {
            m_PreSize = request.ReceivedBytes;
            m_LastChangeTime = currentTimeTick;
        }
        else if (currentTimeTick - m_LastChangeTime > TIME_OUT)
        {
            request.Dispose();
            Conclude(download, "TimeOut");
        }
    }

    protected override void WhenDestroyed()
    {
        if (m_Download is not { } download)
            return;

        download.Request.Dispose();
        if (download.LogError)
            Log.e("WWWDownloader WWW Not Done! Url:{0}", download.Request.Options.Url);

        Conclude(download, "The downloader was destroyed.");
    }

    private static bool Refuse(string reason)
    {
        Log.e(reason);
        return false;
    }

    private void OnRequestDone(WebCall request)
    {
        var download = m_Download!;
        if (request.Error.Length > 0 && download.LogError)
            Log.e("WWWDownload :{0}, WWW Errors:{1}", request.Options.Url, request.Error);

        Conclude(download, request.Error.Length > 0 ? request.Error : SavaFileFromMemory(download));
    }

    /// <summary>Gives the reason of a failure, or null.</summary>
    private string? SavaFileFromMemory(Download download)
    {
        try
        {
            if (download.ValidCheck?.Invoke(download.Request.Bytes) == false)
                return "Raw Data Invalid.";

            AtomicFile.Write(targetFile, download.Request.Bytes);
            return null;
        }
        catch (Exception exception)
        {
            Log.e("## Write WWW Download Data in File Error:{0}\n{1}", targetFile, exception);
            return "SavaFileFromMemory Error";
        }
    }

    private void Conclude(Download download, string? error)
    {
        Clear();
        if (error is null)
            download.OnFinished(targetFile, 0, 0, null);
        else
            download.OnError(error);
    }

    private sealed record Download(
        WebCall Request, int FileSize, Action<string> OnError, Action<string, int, int, object?> OnFinished,
        OnDownloadValidCheck? ValidCheck, bool LogError);
}
