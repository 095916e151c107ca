/*
 * Turns a resource name into a resource object through a shared list of creators, which the static
 * constructor fills with the built-in prefixes. Create with a name alone asks the bundle index
 * first and scans the list only when the index does not know the name. Create with a type code
 * skips both and allocates by the code; the index route ends there too, with the code that the
 * index holds.
 */
namespace Brivo;

/// <summary>Makes the resource of a name.</summary>
public delegate IRes? ResCreator(string name);

/// <summary>Recognises the names of one kind of resource, and makes them.</summary>
public interface IResCreatorWrap
{
    bool CheckResType(string name);

    IRes? CreateRes(string name);
}

/// <summary>Decides which kind of resource a name stands for: first by the bundle index, then by prefix, the newest first.</summary>
public static class ResFactory
{
    private static readonly List<IResCreatorWrap> s_CreatorList = [];
    private static readonly AssetResCreatorWrap s_AssetResCreatorWrap = new();

    /// <summary>
    /// Runs before the first use of any static member, so creators registered from elsewhere land
    /// behind these five and are tried before them.
    /// </summary>
    static ResFactory()
    {
        Log.i("Init[ResFactory]");
        ObjectPool<AssetBundleRes>.S.maxCacheCount = 20;
        ObjectPool<AssetRes>.S.maxCacheCount = 40;
        ObjectPool<InternalRes>.S.maxCacheCount = 40;
        ObjectPool<NetImageRes>.S.maxCacheCount = 20;
        ObjectPool<LocalAudioRes>.S.maxCacheCount = 5;

        RegisterResCreate(InternalRes.PREFIX_KEY, InternalRes.Allocate);
        RegisterResCreate(NetImageRes.PREFIX_KEY, NetImageRes.Allocate);
        RegisterResCreate(NetTextRes.PREFIX_KEY, NetTextRes.Allocate);
        RegisterResCreate(HotUpdateRes.PREFIX_KEY, HotUpdateRes.Allocate);
        RegisterResCreate(LocalAudioRes.PREFIX_KEY, LocalAudioRes.Allocate);
    }

    public static void RegisterResCreate(string? prefix, ResCreator? creator)
    {
        // An empty prefix is refused because StartsWith accepts it for any name, so it would hide
        // the creators registered earlier.
        if (creator is null || string.IsNullOrEmpty(prefix))
            Log.e("Register InValid Creator.");
        else
            s_CreatorList.Add(new ResCreatorWrap(prefix, creator));
    }

    public static void RegisterResCreateWarp(IResCreatorWrap? wrap)
    {
        if (wrap is null)
            Log.e("Register InValid Wrap.");
        else
            s_CreatorList.Add(wrap);
    }

    public static IRes? Create(string name)
    {
        if (s_AssetResCreatorWrap.CheckResType(name))
            return s_AssetResCreatorWrap.CreateRes(name);

        // Backwards, so a later registration wins: with "a:" added first and "a:b:" second,
        // "a:b:x" goes to the second. The first match decides, even if its creator returns null.
        for (var i = s_CreatorList.Count - 1; i >= 0; i--)
        {
            if (s_CreatorList[i].CheckResType(name))
                return s_CreatorList[i].CreateRes(name);
        }

        Log.e("Not Find ResCreate For Res:{0}", name);
        return null;
    }

    /// <summary>Makes a resource of the kind that a code of <see cref="eResType"/> names.</summary>
    public static IRes? Create(string name, short type)
    {
        // Kinds without a case here, such as NetTextRes and LocalAudioRes, are made through their
        // prefix instead.
        IRes? res = type switch
        {
            eResType.kAssetBundle => AssetBundleRes.Allocate(name),
            eResType.kABAsset => AssetRes.Allocate(name),
            eResType.kABScene => SceneRes.Allocate(name),
            eResType.kInternal => InternalRes.Allocate(name),
            eResType.kNetImageRes => NetImageRes.Allocate(name),
            eResType.kHotUpdateRes => HotUpdateRes.Allocate(name),
            _ => null,
        };
        if (res is null)
            Log.e("Invalid assetType :{0}", type);

        return res;
    }

    private sealed class ResCreatorWrap(string key, ResCreator creator) : IResCreatorWrap
    {
        public bool CheckResType(string name) => name.StartsWith(key, StringComparison.Ordinal);

        public IRes? CreateRes(string name) => creator(name);
    }

    private sealed class AssetResCreatorWrap : IResCreatorWrap
    {
        public bool CheckResType(string name) => AssetDataTable.S.GetAssetData(name) is not null;

        /// <summary>
        /// An indexed name with another type code gives null, and the prefixes are not tried after
        /// that, since CheckResType has already claimed the name.
        /// </summary>
        public IRes? CreateRes(string name) =>
            AssetDataTable.S.GetAssetData(name) is { assetType: eResType.kAssetBundle or eResType.kABAsset or eResType.kABScene } data
                ? Create(name, data.assetType)
                : null;
    }
}
