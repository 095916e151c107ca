namespace Brivo;

/// <summary>The bundle index: which bundles exist, what they hold and depend on. Of two packages with one key the newer wins.</summary>
public class AssetDataTable : TSingleton<AssetDataTable>
{
    private const string LocalisedFolder = "i18res";

    private static readonly string[] s_SplitFolders = [LocalisedFolder, "subres"];

    private readonly List<AssetDataPackage> m_ActiveAssetDataPackages = [];
    private readonly List<AssetDataPackage> m_AllAssetDataPackages = [];

    public IReadOnlyList<AssetDataPackage> allAssetDataPackages => m_AllAssetDataPackages;

    /// <summary>A bundle belongs to the package of its top folder; each folder inside "i18res" or "subres" is a package too.</summary>
    public static void GetPackageKeyFromABName(string name, out string key, out string path)
    {
        foreach (var special in s_SplitFolders)
        {
            var found = name.IndexOf(special, StringComparison.Ordinal);
            var start = found + special.Length + 1;
            if (found < 0 || start >= name.Length || name.IndexOf('/', start) is not (>= 0 and var end))
                continue;

            key = $"{name[..start]}[{name[start..end]}]";
            path = name[..end];
            return;
        }

        key = path = name.Split('/')[0];
    }

    public void Reset()
    {
        m_AllAssetDataPackages.ForEach(package => package.Reset());
        m_AllAssetDataPackages.Clear();
        m_ActiveAssetDataPackages.Clear();
    }

    /// <summary>Merges an index file in. Its names are found only after the next <see cref="SwitchLanguage"/>.</summary>
    public void LoadPackageFromFile(string path)
    {
        var package = new AssetDataPackage();
        if (string.IsNullOrEmpty(path) || !package.LoadFromFile(path))
            return;

        if (GetAssetDataPackage(package.key) is { } old)
        {
            if (package.buildTime < old.buildTime)
                return;

            m_AllAssetDataPackages.Remove(old);
        }

        m_AllAssetDataPackages.Add(package);
    }

    /// <summary>Makes the packages active that are not localised, or are localised for that language.</summary>
    public void SwitchLanguage(string language)
    {
        m_ActiveAssetDataPackages.Clear();
        m_ActiveAssetDataPackages.AddRange(
            m_AllAssetDataPackages.Where(package => !package.key.Contains(LocalisedFolder) || package.key.Contains($"[{language}]")));
        Log.i("AssetDataTable Switch 2 Language:{0}", language);
    }

    public AssetData? GetAssetData(string assetName)
    {
        foreach (var package in m_ActiveAssetDataPackages)
        {
            if (package.GetAssetData(assetName) is { } data)
                return data;
        }

        return null;
    }

    public string? GetAssetBundleName(string assetName, int index)
    {
        foreach (var package in m_ActiveAssetDataPackages)
        {
            if (package.GetAssetBundleName(assetName, index, out var name))
                return name;
        }

        Log.w("Failed GetAssetBundleName : {0} - Index:{1}", assetName, index);
        return null;
    }

    /// <summary>The name of the bundle that holds an asset or a scene; null, with an error, when the index cannot tell.</summary>
    public string? FindBundleOfAsset(string assetName)
    {
        if (GetAssetData(assetName) is not { } data)
        {
            Log.e("Not Find AssetData For Asset:{0}", assetName);
            return null;
        }

        if (GetAssetBundleName(assetName, data.assetBundleIndex) is { Length: > 0 } name)
            return name;

        Log.e("Not Find AssetBundle In Config:{0}", data.assetBundleIndex);
        return null;
    }

    public string? GetAssetBundlePath(string assetName)
    {
        foreach (var package in m_ActiveAssetDataPackages)
        {
            if (package.GetAssetBundlePath(assetName, out var path))
                return path;
        }

        Log.w("Failed GetAssetBundlePath : {0}", assetName);
        return null;
    }

    /// <summary>The bundles that a bundle depends on, by its name or shipped path; null when it has none or is unknown.</summary>
    public string[]? GetAllDependenciesByUrl(string url)
    {
        var name = ProjectPathConfig.AssetBundleUrl2Name(url);
        foreach (var package in m_ActiveAssetDataPackages)
        {
            if (package.GetAssetBundleDepends(name, out var depends))
                return depends;
        }

        return null;
    }

    /// <summary>Searches all packages, active or not, from the last read.</summary>
    public ABUnit? GetABUnit(string name) =>
        m_AllAssetDataPackages.Select(package => package.GetABUnit(name)).OfType<ABUnit>().LastOrDefault();

    public List<ABUnit> GetAllABUnit() => [.. Enumerable.Reverse(m_AllAssetDataPackages).SelectMany(package => package.GetAllABUnit())];

    public AssetDataPackage? GetAssetDataPackage(string key) => m_AllAssetDataPackages.FindLast(package => package.key == key);

    /// <summary>For building an index: adds a bundle to its package, which is made when new; gives its index there, or -1.</summary>
    public int AddAssetBundleName(string name, string[]? depends, string md5, int fileSize, long buildTime, out AssetDataPackage? package)
    {
        package = null;
        if (string.IsNullOrEmpty(name))
            return -1;

        GetPackageKeyFromABName(name, out var key, out var path);
        package = GetAssetDataPackage(key);
        if (package is null)
        {
            package = new AssetDataPackage(key, path, Time.LocalNow.Ticks);
            m_AllAssetDataPackages.Add(package);
            Log.i("#Create Config Group:{0}", key);
        }

        return package.AddAssetBundleName(name, depends, md5, fileSize, buildTime);
    }

    /// <summary>For building an index: adds a name to the package of a key.</summary>
    public bool AddAssetData(string key, AssetData data)
    {
        if (GetAssetDataPackage(key) is { } package)
            return package.AddAssetData(data);

        Log.e("Not Find Group:{0}", key);
        return false;
    }

    /// <summary>Writes one index file for each package, below a folder that ends in "/".</summary>
    public void Save(string outFolder) => m_AllAssetDataPackages.ForEach(package => package.Save(outFolder));

    public void Dump()
    {
        Log.i("#DUMP AssetDataTable BEGIN");
        m_AllAssetDataPackages.ForEach(package => package.Dump());
        Log.i("#DUMP AssetDataTable END");
    }
}
