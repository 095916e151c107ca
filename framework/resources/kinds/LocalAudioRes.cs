namespace Brivo;

/// <summary>A sound file on the device, named "LocalMusic:" and its path. It loads only asynchronously.</summary>
public class LocalAudioRes : AbstractRes
{
    public const string PREFIX_KEY = "LocalMusic:";

    private WebCall? m_WWW;

    public static LocalAudioRes Allocate(string name) => Allocate<LocalAudioRes>(name);

    public override void LoadAsync() => PostLoad();

    public override void Recycle2Cache() => ObjectPool<LocalAudioRes>.S.Recycle(this);

    protected override float CalculateProgress() => m_WWW?.Progress ?? 0f;

    protected override IEnumerable<Wait> LoadRoutine()
    {
        var path = m_Name[PREFIX_KEY.Length..];
        using var request = m_WWW = WebCall.Get(WebCall.FilePrefix + path);
        while (!request.IsDone)
            yield return Wait.Frame;

        m_WWW = null;
        if (request.Error.Length > 0)
            Fail("Res:{0}, WWW Errors:{1}", m_Name, request.Error);
        else
            FinishLoad(WaveFile.TryDecode(request.Bytes), "LocalAudioRes WWW Not Done! Url:{0}", path);
    }

    protected override void OnReleaseRes()
    {
        (m_Asset as Asset)?.Destroy();
        m_Asset = null;
    }
}
