namespace Brivo;

/// <summary>
/// Loads scenes that are built in or listed in the bundle index. A scene's own bundle is released once it is open; the bundles that it
/// depends on stay until the next load. A callback gets the scene's name and whether it loaded.
/// </summary>
[TSceneSingleton("[Tools]/SceneMgr")]
public class SceneMgr : TSceneSingleton<SceneMgr>
{
    private ResLoader? m_CurrentLoader;

    public bool LoadBuildInSceneSync(string sceneName, bool additive = false)
    {
        ReplaceLoader(null);
        return OpenScene(sceneName, additive, "SceneManager LoadBuildInSceneSysn Failed! SceneName:{0}");
    }

    public void LoadBuildInSceneAsync(string sceneName, Action<string, bool>? loadCallback = null, bool additive = false)
    {
        ReplaceLoader(null);
        StartRoutine(OpenSceneAsync(sceneName, null, loadCallback, additive));
    }

    public bool LoadABSceneFromSync(string sceneName, bool additive = false)
    {
        const string Failure = "SceneManager LoadABSceneFromSync Failed! SceneName:{0}";
        if (QueueBundle(sceneName) is not var (loader, bundleName))
            return false;

        loader.LoadSync();
        var isOpen = CheckBundles(loader, sceneName, Failure) && OpenScene(sceneName, additive, Failure);
        loader.ReleaseRes(bundleName);
        return isOpen;
    }

    public void LoadABSceneAsync(string sceneName, Action<string, bool>? loadCallback = null, bool additive = false)
    {
        if (QueueBundle(sceneName) is var (loader, bundleName))
            loader.LoadAsync(() => StartRoutine(OpenSceneAsync(sceneName, bundleName, loadCallback, additive)));
        else
            loadCallback?.Invoke(sceneName, false);
    }

    /// <summary>Empty, with an error, when the index cannot tell.</summary>
    public string GetSceneAssetBundleName(string sceneName) => AssetDataTable.S.FindBundleOfAsset(sceneName) ?? "";

    private static bool CheckBundles(ResLoader loader, string sceneName, string failureFormat)
    {
        if (loader.IsAllResLoadSuccess())
            return true;

        Log.e(failureFormat, sceneName);
        return false;
    }

    private static bool OpenScene(string sceneName, bool additive, string failureFormat)
    {
        try
        {
            if (Scenes.Load(sceneName, additive))
                return true;

            Log.e(failureFormat, sceneName);
        }
        catch (Exception exception)
        {
            Log.e(failureFormat, sceneName);
            Log.e(exception);
        }

        return false;
    }

    private IEnumerator<Wait> OpenSceneAsync(string sceneName, string? bundleName, Action<string, bool>? loadCallback, bool additive)
    {
        var hasBundles = bundleName is null || m_CurrentLoader!.IsAllResLoadSuccess();
        var load = hasBundles ? Scenes.LoadAsync(sceneName, additive) : null;
        while (load is { IsDone: false, HasFailed: false })
            yield return Wait.Frame;

        var isOpen = load is { IsDone: true };
        if (!isOpen && bundleName is null)
            Log.e("SceneManager LoadBuindInSceneAsync Not Done! SceneName:{0}", sceneName);
        else if (!isOpen)
            Log.e("SceneManager LoadABSceneAsync Not Done! SceneName:{0}", sceneName);

        m_CurrentLoader?.ReleaseRes(bundleName);
        loadCallback?.Invoke(sceneName, isOpen);
    }

    /// <summary>Queues a scene's bundle in a new current loader; null when the scene has none.</summary>
    private (ResLoader Loader, string BundleName)? QueueBundle(string sceneName)
    {
        var bundleName = GetSceneAssetBundleName(sceneName);
        if (bundleName.Length == 0)
            return null;

        // Queued before the last loader lets go, so that the bundles of both scenes stay open.
        var loader = ResLoader.Allocate("SceneMgr");
        loader.Add2Load(bundleName);
        ReplaceLoader(loader);
        return (loader, bundleName);
    }

    private void ReplaceLoader(ResLoader? loader)
    {
        m_CurrentLoader?.Recycle2Cache();
        m_CurrentLoader = loader;
    }
}
