/*
 * Opens a bundle file, at once or over several frames, and keeps count of the open ones. Allocate
 * takes an object from the pool and looks up its dependencies. LoadSync opens directly, while
 * LoadAsync queues LoadRoutine; a bundle from either passes through FinishOpening, which counts it
 * and makes the resource ready. Release unloads it and counts down again.
 */
namespace Brivo;

/// <summary>A bundle that the index lists; it depends on the bundles that the index names for it.</summary>
public class AssetBundleRes : AbstractRes
{
    private const string NotFound = "Failed Load AssetBundle:{0}";

    /// <summary>
    /// Handed to the bundle when it is unloaded. UnloadImage changes it only while a bundle is
    /// open, and LoadSync and the return to the pool set it back to true.
    /// </summary>
    private bool m_UnloadFlag = true;
    private string[]? m_DependResList;
    private AssetRequest? m_AssetBundleCreateRequest;

    /// <summary>The number of open bundles.</summary>
    public static int s_ActiveCount { get; private set; }

    public Bundle? assetBundle => m_Asset as Bundle;

    public static AssetBundleRes Allocate(string name)
    {
        var res = Allocate<AssetBundleRes>(name);
        // Looked up once, so a later change of language does not alter the dependencies of a
        // resource already allocated.
        res.m_DependResList = AssetDataTable.S.GetAllDependenciesByUrl(name);
        return res;
    }

    public override bool LoadSync()
    {
        if (!CheckLoadAble())
            return false;

        m_UnloadFlag = true;
        return FinishOpening(ProjectPathConfig.AssetBundleName2Url(m_Name) is { } path ? Bundle.Open(path) : null);
    }

    public override void LoadAsync() => PostLoad();

    public override string[]? GetDependResList() => m_DependResList;

    public override bool UnloadImage(bool flag)
    {
        if (assetBundle is not null)
            m_UnloadFlag = flag;

        return true;
    }

    public override void AcceptLoaderStrategySync(IResLoader loader, IResLoaderStrategy strategy) =>
        strategy.OnSyncLoadFinish(loader, this);

    public override void AcceptLoaderStrategyAsync(IResLoader loader, IResLoaderStrategy strategy) =>
        strategy.OnAsyncLoadFinish(loader, this);

    public override void Recycle2Cache() => ObjectPool<AssetBundleRes>.S.Recycle(this);

    public override void OnCacheReset()
    {
        base.OnCacheReset();
        m_UnloadFlag = true;
        m_DependResList = null;
    }

    protected override float CalculateProgress() => m_AssetBundleCreateRequest?.Progress ?? 0f;

    protected override IEnumerable<Wait> LoadRoutine()
    {
        var path = ProjectPathConfig.AssetBundleName2Url(m_Name);
        var request = m_AssetBundleCreateRequest = path is null ? null : Bundle.OpenAsync(path);
        while (request is { IsDone: false })
            yield return Wait.Frame;

        m_AssetBundleCreateRequest = null;
        // Without a path there is no request, so that case takes the other branch, where the null
        // bundle fails the load with the "Failed Load" message.
        if (request is { HasFailed: true })
            Fail("AssetBundleCreateRequest Not Done! Path:{0}", m_Name);
        else
            FinishOpening(request?.Asset);
    }

    protected override void OnReleaseRes()
    {
        // With no bundle there is nothing to count down, which keeps the number in step with
        // FinishOpening.
        if (assetBundle is not { } bundle)
            return;

        bundle.Unload(m_UnloadFlag);
        m_Asset = null;
        s_ActiveCount--;
    }

    private bool FinishOpening(IDestroyable? bundle)
    {
        // Counted before FinishLoad, because that calls the listeners, and one of them may already
        // read the number or release the bundle.
        if (bundle is not null)
            s_ActiveCount++;

        return FinishLoad(bundle, NotFound, m_Name);
    }
}
