/*
 * Loads one asset by name out of the bundle that the index gives for it. Allocation looks that
 * bundle up and keeps its name as the only dependency. Both ways of loading go through
 * RequireBundle, so the bundle has to be open before the load runs; nothing here opens it.
 */
namespace Brivo;

/// <summary>An asset inside a bundle, on which it depends.</summary>
public class AssetRes : BaseRes
{
    protected const string BundleNotOpen = "Failed to Load Asset, Not Find AssetBundleImage:{0}";
    private const string NotFound = "Failed Load Asset:{0}";

    /// <summary>
    /// Null when the index knows no bundle for the asset, otherwise exactly one name, so taking
    /// element 0 cannot run past the end.
    /// </summary>
    private string[]? m_AssetBundleArray;
    private AssetRequest? m_AssetBundleRequest;

    public string? assetBundleName => m_AssetBundleArray?[0];

    /// <summary>The asset's bundle, while it is open.</summary>
    protected Bundle? OpenBundle => assetBundleName is null ? null : ResMgr.S.GetRes<AssetBundleRes>(assetBundleName)?.assetBundle;

    public static AssetRes Allocate(string name) => AllocateInBundle<AssetRes>(name);

    /// <summary>
    /// The state is tested first because RequireBundle fails the load when no bundle is open, which
    /// would throw a loading or ready resource back to waiting.
    /// </summary>
    public override bool LoadSync() =>
        CheckLoadAble() && RequireBundle() is { } bundle && FinishLoad(bundle.Load(m_Name), NotFound, m_Name);

    public override void LoadAsync()
    {
        // Fails at once instead of queueing; FindBundleOfAsset has already logged the reason.
        if (assetBundleName is null)
            OnResLoadFaild();
        else
            PostLoad();
    }

    public override string[]? GetDependResList() => m_AssetBundleArray;

    public override void AcceptLoaderStrategySync(IResLoader loader, IResLoaderStrategy strategy) =>
        strategy.OnSyncLoadFinish(loader, this);

    public override void AcceptLoaderStrategyAsync(IResLoader loader, IResLoaderStrategy strategy) =>
        strategy.OnAsyncLoadFinish(loader, this);

    public override void Recycle2Cache() => ObjectPool<AssetRes>.S.Recycle(this);

    public override void OnCacheReset()
    {
        base.OnCacheReset();
        m_AssetBundleArray = null;
    }

    protected static T AllocateInBundle<T>(string name) where T : AssetRes, new()
    {
        var res = Allocate<T>(name);
        res.m_AssetBundleArray = AssetDataTable.S.FindBundleOfAsset(name) is { } bundleName ? [bundleName] : null;
        return res;
    }

    /// <summary>The asset's open bundle; without one the load fails.</summary>
    protected Bundle? RequireBundle()
    {
        if (OpenBundle is { } bundle)
            return bundle;
        if (assetBundleName is not null)
            Log.e(BundleNotOpen, assetBundleName);

        OnResLoadFaild();
        return null;
    }

    protected override float CalculateProgress() => m_AssetBundleRequest?.Progress ?? 0f;

    protected override IEnumerable<Wait> LoadRoutine()
    {
        if (RequireBundle() is not { } bundle)
            yield break;

        // The bundle would be unloaded if its last other holder let go during the request, so it
        // is held until the request is done. Each hold needs its matching UnHoldDependRes.
        HoldDependRes();
        var request = m_AssetBundleRequest = bundle.LoadAsync(m_Name);
        while (!request.IsDone)
            yield return Wait.Frame;

        m_AssetBundleRequest = null;
        UnHoldDependRes();
        // Letting go of a resource that is still loading does not release it, so this is where
        // that is made good: the result is dropped, and the resource goes back to waiting.
        if (refCount <= 0)
            OnResLoadFaild();
        else
            FinishLoad(request.Asset, NotFound, m_Name);
    }
}
