namespace Brivo;

/// <summary>A resource whose content is fetched into a local file.</summary>
public interface IDownloadTask
{
    string localResPath { get; }

    /// <summary>False once nobody holds the resource.</summary>
    bool needDownload { get; }

    string url { get; }
    int fileSize { get; }

    /// <summary>Whether a failed request is logged as an error.</summary>
    bool logError { get; }

    void SetDownloadProgress(int totalSize, int download);

    /// <summary>Called when its download has started.</summary>
    void DeleteOldResFile();

    void OnDownLoadResult(bool result);

    /// <summary>Whether the received bytes may be stored.</summary>
    bool OnValidCheck(byte[] bytes);
}
