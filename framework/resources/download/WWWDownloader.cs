namespace Brivo;

/// <summary>
/// Downloads one file. What happens to a download is pushed as an event and handled in the next update, where only the latest
/// pending event counts. An existing file is replaced only by one that arrived whole and passed the check.
/// </summary>
[TSceneSingleton("[Tools]/HttpDownloader")]
public class WWWDownloader : TSceneSingleton<WWWDownloader>
{
    /// <summary>A download fails when its progress has not moved for more whole seconds than this.</summary>
    public const int TIME_OUT = 10;

    private const int EventError = 1;
    private const int EventDataReceived = 3;
    private const int EventFileWritten = 4;

    private readonly Stack<int> m_Event = new();
    private string m_Uri = "";
    private string m_SaveFile = "";
    private bool m_IsDownloading;
    private string m_EventMsg = "";
    private Action<string, int, int, object?>? m_OnFinished;
    private Action<string>? m_OnError;
    private Action<int, int>? m_OnProgress;
    private Action<int>? m_OnDownloadBegin;
    private OnDownloadValidCheck? m_OnValidCheck;
    private WebCall? m_WWW;
    private float m_PreSize;
    private long m_PreBytes;
    private long m_LastChangeTime;
    private int m_FileSize;
    private bool m_LogError;

    public float alreadyDownloadProgress => m_WWW?.Progress ?? 0f;
    public int alreadyDownloadSize => (int)(alreadyDownloadProgress * m_FileSize);
    public string targetFile => m_SaveFile;
    public long currentTimeTick => Time.LocalNow.Ticks / TimeSpan.TicksPerSecond;

    /// <summary>The bytes of the running download that have arrived so far.</summary>
    internal long receivedBytes => m_WWW?.ReceivedBytes ?? 0;

    /// <summary>Starts a download; a refusal is logged and gives false. The progress and begin callbacks are kept but never called.</summary>
    public bool AddDownloadTask(
        string uri, string localPath, int fileSize, Action<int, int>? onProgress, Action<string>? onError,
        Action<string, int, int, object?>? onFinshed, Action<int>? onBegin, OnDownloadValidCheck? validCheck, bool logError)
    {
        if (m_IsDownloading)
            return Refuse("HttpDownloaderMgr is busy!");
        if (string.IsNullOrEmpty(uri))
            return Refuse("uri is empty");
        if (string.IsNullOrEmpty(localPath))
            return Refuse("LocalPath is empty");
        if (onError is null || onFinshed is null)
            return Refuse("onError & onFinshed should not be null!");

        Clear();
        (m_FileSize, m_OnValidCheck, m_LogError, m_Uri, m_SaveFile) = (fileSize, validCheck, logError, uri, localPath);
        (m_OnProgress, m_OnError, m_OnFinished, m_OnDownloadBegin) = (onProgress, onError, onFinshed, onBegin);
        m_IsDownloading = true;
        ResetProgressMemory();
        m_WWW = WebCall.Get(uri, OnRequestDone);
        return true;
    }

    /// <summary>Forgets the last download and its callbacks; nothing while one is running.</summary>
    public void Clear()
    {
        if (m_IsDownloading)
            return;

        m_WWW?.Dispose();
        m_WWW = null;
        ResetProgressMemory();
        m_Event.Clear();
        (m_OnProgress, m_OnError, m_OnFinished, m_OnDownloadBegin, m_OnValidCheck) = (null, null, null, null, null);
    }

    protected override void EachFrame()
    {
        ProcessEvent();
        if (m_IsDownloading)
            CheckStall();
    }

    protected override void WhenDestroyed()
    {
        if (!m_IsDownloading)
            return;

        if (m_LogError)
            Log.e("WWWDownloader WWW Not Done! Url:{0}", m_Uri);

        // No update comes any more, so the download's owner hears of it now.
        var onError = m_OnError;
        m_IsDownloading = false;
        Clear();
        onError?.Invoke("The downloader was destroyed.");
    }

    private static bool Refuse(string reason)
    {
        Log.e(reason);
        return false;
    }

    private void HandleEvent(int code, string message)
    {
        m_EventMsg = message;
        m_Event.Push(code);
    }

    private void ProcessEvent()
    {
        if (!m_Event.TryPop(out var code))
            return;

        m_Event.Clear();
        switch (code)
        {
            case EventError:
                var onError = m_OnError;
                m_IsDownloading = false;
                Clear();
                onError?.Invoke(m_EventMsg);
                break;
            case EventFileWritten:
                var onFinished = m_OnFinished;
                Clear();
                onFinished?.Invoke(m_SaveFile, 0, 0, null);
                break;
            case EventDataReceived:
                SavaFileFromMemory();
                break;
        }
    }

    // A server that gives no length leaves the progress at 0 until the end, so bytes that keep arriving count as progress too.
    private void CheckStall()
    {
        var (progress, bytes) = (alreadyDownloadProgress, receivedBytes);
        if (progress != m_PreSize || bytes != m_PreBytes)
            (m_PreSize, m_PreBytes, m_LastChangeTime) = (progress, bytes, currentTimeTick);
        else if (currentTimeTick - m_LastChangeTime > TIME_OUT)
            HandleEvent(EventError, "TimeOut");
    }

    private void ResetProgressMemory() => (m_PreSize, m_PreBytes, m_LastChangeTime) = (0f, 0, currentTimeTick);

    private void OnRequestDone(WebCall request)
    {
        if (request != m_WWW)
            return;

        if (request.Error.Length > 0)
        {
            if (m_LogError)
                Log.e("WWWDownload :{0}, WWW Errors:{1}", m_Uri, request.Error);

            HandleEvent(EventError, request.Error);
        }
        else
        {
            HandleEvent(EventDataReceived, "");
        }

        m_IsDownloading = false;
    }

    private void SavaFileFromMemory()
    {
        if (m_WWW is null)
        {
            HandleEvent(EventError, "SavaFileFromMemory Error");
            return;
        }

        m_IsDownloading = false;
        var bytes = m_WWW.Bytes;
        if (m_OnValidCheck?.Invoke(bytes) == false)
        {
            HandleEvent(EventError, "Raw Data Invalid.");
            return;
        }

        try
        {
            AtomicFile.Write(m_SaveFile, bytes);
        }
        catch (Exception exception)
        {
            Log.e("## Write WWW Download Data in File Error:{0}\n{1}", m_SaveFile, exception);
            HandleEvent(EventError, "SavaFileFromMemory Error");
            return;
        }

        HandleEvent(EventFileWritten, "");
    }
}
