namespace Brivo;

/// <summary>Tells whether downloaded bytes are fit to be stored.</summary>
public delegate bool OnDownloadValidCheck(byte[] bytes);

/// <summary>
/// A file to download, named "HotUpdateRes:" and its file name. It has no asset and loads only asynchronously, after
/// <see cref="SetUpdateInfo"/>; it is ready once the file is stored.
/// </summary>
public class HotUpdateRes : AbstractRes, IDownloadTask
{
    public const string PREFIX_KEY = "HotUpdateRes:";

    private int m_TotalSize = 1;
    private int m_DownloadSize;
    private OnDownloadValidCheck? m_Checker;

    public string localResPath { get; private set; } = "";
    public string url { get; private set; } = "";
    public int fileSize { get; private set; }
    public bool needDownload => refCount > 0;
    public bool logError => false;

    public static HotUpdateRes Allocate(string name) => Allocate<HotUpdateRes>(name);

    public void SetUpdateInfo(string localPath, string url, int fileSize, OnDownloadValidCheck? checker = null) =>
        (localResPath, this.url, this.fileSize, m_Checker) = (localPath, url, fileSize, checker);

    public override void LoadAsync()
    {
        if (!CheckLoadAble())
            return;

        if (string.IsNullOrEmpty(url) || string.IsNullOrEmpty(localResPath))
        {
            OnResLoadFaild();
            return;
        }

        resState = eResState.kLoading;
        SetDownloadProgress(0, 0);
        if (!ResDownloader.S.AddDownloadTask(this))
            OnResLoadFaild();
    }

    public void SetDownloadProgress(int totalSize, int download) => (m_TotalSize, m_DownloadSize) = (totalSize + 1, download);

    /// <summary>Nothing: the old file is the last good copy, and stays until a new one has passed the check.</summary>
    public void DeleteOldResFile()
    {
    }

    public bool OnValidCheck(byte[] bytes) => m_Checker?.Invoke(bytes) ?? true;

    public void OnDownLoadResult(bool result)
    {
        if (result && needDownload)
            resState = eResState.kReady;
        else
            OnResLoadFaild();
    }

    public override void Recycle2Cache() => ObjectPool<HotUpdateRes>.S.Recycle(this);

    public override void OnCacheReset()
    {
        base.OnCacheReset();
        SetUpdateInfo("", "", 0);
    }

    protected override float CalculateProgress() => (float)m_DownloadSize / m_TotalSize;

    protected override void OnReleaseRes() => ResDownloader.S.RemoveDownloadTask(this);
}
