namespace Brivo;

/// <summary>One of the engine's built-in resources, named "Resources/" and its path.</summary>
public class InternalRes : BaseRes
{
    public const string PREFIX_KEY = "Resources/";
    private const string NotFound = "Failed to Load Asset From Resources:{0}";

    private AssetRequest? m_ResourceRequest;

    private string ResourcePath => m_Name[Math.Min(PREFIX_KEY.Length, m_Name.Length)..];

    public static InternalRes Allocate(string name) => Allocate<InternalRes>(name);

    public override bool LoadSync() => CheckLoadAble() && FinishLoad(Assets.Load(ResourcePath), NotFound, ResourcePath);

    public override void LoadAsync() => PostLoad();

    public override void AcceptLoaderStrategySync(IResLoader loader, IResLoaderStrategy strategy) =>
        strategy.OnSyncLoadFinish(loader, this);

    public override void AcceptLoaderStrategyAsync(IResLoader loader, IResLoaderStrategy strategy) =>
        strategy.OnAsyncLoadFinish(loader, this);

    public override void Recycle2Cache() => ObjectPool<InternalRes>.S.Recycle(this);

    protected override float CalculateProgress() => m_ResourceRequest?.Progress ?? 0f;

    protected override IEnumerable<Wait> LoadRoutine()
    {
        var request = m_ResourceRequest = Assets.LoadAsync(ResourcePath);
        while (!request.IsDone)
            yield return Wait.Frame;

        m_ResourceRequest = null;
        if (request.HasFailed)
            Fail("Failed to Load Resources:{0}", m_Name);
        else
            FinishLoad(request.Asset, NotFound, ResourcePath);
    }
}
