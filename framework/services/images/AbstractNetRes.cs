namespace Brivo;

/// <summary>A resource that is downloaded anew by every load; nothing is kept on disk.</summary>
public abstract class AbstractNetRes() : AbstractUrlRes("Photo_"), IDownloadTask
{
    protected const string ErrorFormat = "Res:{0}, WWW Errors:{1}";

    /// <summary>A server that never answers must not keep one of the few load slots for ever.</summary>
    private const float TimeoutSeconds = 60f;

    private WebCall? m_WWW;

    public bool logError => true;

    public override void LoadAsync()
    {
        if (CheckLoadAble() && m_Name.Length > 0)
            DoLoadWork();
    }

    public void DoLoadWork()
    {
        resState = eResState.kLoading;
        OnDownLoadResult(true);
    }

    public void OnDownLoadResult(bool result)
    {
        if (!result)
            OnResLoadFaild();
        else if (needDownload)
            ResMgr.S.PostRoutineTask(this);
        else
            resState = eResState.kWaiting;
    }

    /// <summary>Nothing: the progress is that of its own request.</summary>
    public void SetDownloadProgress(int totalSize, int download)
    {
    }

    public bool OnValidCheck(byte[] bytes) => true;

    /// <summary>Makes the resource ready from a finished download, or fails it.</summary>
    protected abstract void Accept(WebCall download);

    protected override float CalculateProgress() => m_WWW?.Progress ?? 0f;

    protected override IEnumerable<Wait> LoadRoutine()
    {
        using var download = m_WWW = WebCall.Send(new WebCallOptions { Url = m_Url, TimeoutSeconds = TimeoutSeconds });
        while (!download.IsDone)
            yield return Wait.Frame;

        m_WWW = null;
        if (download.Error.Length > 0)
            Fail(ErrorFormat, m_Url, download.Error);
        else if (download.WasAborted)
            Fail("NetImageRes WWW Not Done! Url:{0}", m_Url);
        else if (needDownload)
            Accept(download);
        else
            OnResLoadFaild();
    }
}
