/*
 * Responds only to a finished bundle, whether loaded synchronously or not, by adding its asset
 * names to the same loader; the callbacks for other resources do nothing.
 */
namespace Brivo;

/// <summary>Makes a loader that has loaded a bundle go on with everything in it, in the bundle's own order.</summary>
public class UILoaderStrategy : TSingleton<UILoaderStrategy>, IResLoaderStrategy
{
    public void OnAllTaskFinish(IResLoader loader) { }

    public void OnSyncLoadFinish(IResLoader loader, IRes res) { }

    public void OnSyncLoadFinish(IResLoader loader, AssetBundleRes res) => QueueAssets(loader, res);

    public void OnSyncLoadFinish(IResLoader loader, AssetRes res) { }

    public void OnSyncLoadFinish(IResLoader loader, InternalRes res) { }

    public void OnAsyncLoadFinish(IResLoader loader, IRes res) { }

    public void OnAsyncLoadFinish(IResLoader loader, AssetBundleRes res) => QueueAssets(loader, res);

    public void OnAsyncLoadFinish(IResLoader loader, AssetRes res) { }

    public void OnAsyncLoadFinish(IResLoader loader, InternalRes res) { }

    private static void QueueAssets(IResLoader loader, AssetBundleRes res)
    {
        // Reversal and lastOrder: false work together: a, b, c is added as c, b, a, each ahead of
        // the last. Without a bundle nothing is added.
        foreach (var name in res.assetBundle?.AssetNames.Reverse() ?? [])
            loader.Add2Load(PathHelper.FullAssetPath2Name(name), null, lastOrder: false);
    }
}
