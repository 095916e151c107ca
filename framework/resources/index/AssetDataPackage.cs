/*
 * Holds bundles in a list and names in a map, where each entry points to its bundle by position in
 * that list. A build fills both through AddAssetBundleName and AddAssetData, and Save writes them
 * as JSON. LoadFromFile goes the other way: it reads and checks a whole file, then replaces the
 * content. Since positions are stored in the entries, the list may only grow at its end, or be
 * cleared together with the map.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Brivo;

/// <summary>One file of the bundle index: some bundles and the names that they hold. Names are compared without regard to case.</summary>
public class AssetDataPackage
{
    /// <summary>
    /// These switches make a missing field, or a null where the type allows none, throw a
    /// JsonException, which ReadFields turns into null. They do not cover the elements of arrays,
    /// so ReadFields checks those itself.
    /// </summary>
    private static readonly JsonSerializerOptions s_Format = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly List<ABUnit> m_ABUnitArray = [];
    private readonly Dictionary<string, AssetData> m_AssetDataMap = new(StringComparer.OrdinalIgnoreCase);
    /// <summary>
    /// Set only by LoadFromFile, and then ends in "/". In a package under construction it is empty,
    /// so GetAssetBundlePath gives the bare bundle name.
    /// </summary>
    private string m_FolderPath = "";

    public AssetDataPackage(string key = "", string exportPath = "", long buildTime = 0) =>
        (this.key, this.exportPath, this.buildTime) = (key, exportPath, buildTime);

    public string key { get; private set; }
    public long buildTime { get; private set; }

    /// <summary>The folder, below the output folder, to which <see cref="Save"/> writes.</summary>
    public string exportPath { get; }

    public AssetData? GetAssetData(string name) => m_AssetDataMap.GetValueOrDefault(name);

    /// <summary>The bundle that holds a name, or the bundle of that name.</summary>
    public ABUnit? GetABUnit(string name) => GetAssetData(name) is { } data ? UnitAt(data.assetBundleIndex) : null;

    public IReadOnlyList<ABUnit> GetAllABUnit() => m_ABUnitArray;

    /// <summary>
    /// The name only decides whether this package answers; the bundle comes from the index. Pass
    /// the index from this package's own entry for the name, because the same number means another
    /// bundle elsewhere.
    /// </summary>
    public bool GetAssetBundleName(string name, int index, [NotNullWhen(true)] out string? result)
    {
        result = m_AssetDataMap.ContainsKey(name) ? UnitAt(index)?.abName : null;
        return result is not null;
    }

    /// <summary>The folder of the index file, followed by the name of the asset's bundle.</summary>
    public bool GetAssetBundlePath(string name, [NotNullWhen(true)] out string? path)
    {
        path = GetABUnit(name) is { } unit ? m_FolderPath + unit.abName : null;
        return path is not null;
    }

    /// <summary>
    /// True with null means a known name whose bundle depends on nothing; false means that the name
    /// is not known here, and the table goes on to its next package.
    /// </summary>
    public bool GetAssetBundleDepends(string name, out string[]? depends)
    {
        var unit = GetABUnit(name);
        depends = unit?.abDepends;
        return unit is not null;
    }

    public int GetAssetBundleIndex(string name)
    {
        var index = m_ABUnitArray.FindIndex(unit => unit.abName == name);
        if (index < 0)
            Log.w("Failed Find AssetBundleIndex By Name:{0}", name);

        return index;
    }

    /// <summary>False, with a message, for a name that is already there; the first entry stays.</summary>
    public bool AddAssetData(AssetData data)
    {
        const string Repeated = "Already Add AssetData :{0} \n OldAB:{1}      NewAB:{2}";
        if (data.assetName.EndsWith(' '))
            Log.e("Asset Name Is InValid:{0}", data.assetName);
        if (m_AssetDataMap.TryAdd(data.assetName, data))
            return true;

        // The map still holds the first entry here, so this is the bundle that keeps the name. The
        // empty fallback lets the test below run when that entry's index fits no bundle. Repeats
        // are only a warning for names ending in "spritesdata" or a first bundle with "anim" in
        // its path, both matched with case.
        var oldBundle = GetABUnit(data.assetName)?.abName ?? "";
        var newBundle = UnitAt(data.assetBundleIndex)?.abName;
        if (data.assetName.EndsWith("spritesdata", StringComparison.Ordinal) || oldBundle.Contains("anim"))
            Log.w(Repeated, data.assetName, oldBundle, newBundle);
        else
            Log.e(Repeated, data.assetName, oldBundle, newBundle);

        return false;
    }

    /// <summary>Adds a bundle with an entry under its own name, unless it is there, and gives its index; -1 for an empty name.</summary>
    public int AddAssetBundleName(string name, string[]? depends, string md5, int fileSize, long buildTime)
    {
        if (string.IsNullOrEmpty(name))
            return -1;
        // A repeated name keeps its first digest, size and time; the new values are dropped.
        if (GetAssetData(name) is { } known)
            return known.assetBundleIndex;

        // The count before adding is the place that the new bundle takes: with three bundles in
        // the list, the fourth gets index 3.
        var index = m_ABUnitArray.Count;
        m_ABUnitArray.Add(new ABUnit(name, depends, md5, fileSize, buildTime));
        AddAssetData(new AssetData(name, eResType.kAssetBundle, index));
        return index;
    }

    /// <summary>
    /// Key, build time and folder stay as they are.
    /// </summary>
    public void Reset()
    {
        m_ABUnitArray.Clear();
        m_AssetDataMap.Clear();
    }

    /// <summary>Replaces the content by that of an index file; one that is unreadable or foreign is logged and gives false.</summary>
    public bool LoadFromFile(string path)
    {
        // The file is read and checked in full before Reset, so a bad one leaves the present
        // content untouched.
        if (ReadFile(path) is not { } data)
            return false;

        Reset();
        (key, buildTime, m_FolderPath) = (data.m_Key, data.m_BuildTime, PathHelper.GetFolderPath(path));
        // Bundles go in before the names, because AddAssetData looks them up for its message when
        // the file repeats a name.
        m_ABUnitArray.AddRange(data.m_ABUnitArray);
        foreach (var asset in data.m_AssetDataArray)
            AddAssetData(asset);

        return true;
    }

    public SerializeData GetSerializeData() => new(key, [.. m_ABUnitArray], [.. m_AssetDataMap.Values], buildTime);

    public void Save(string outFolder)
    {
        // No separator is put after the output folder: "out/" with export path "ui" gives a path
        // that starts with "out/ui/".
        var path = $"{outFolder}{exportPath}/{ProjectPathConfig.abConfigfileName}";
        try
        {
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(GetSerializeData(), s_Format));
            Log.i("Success Save AssetDataTable:{0}", path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.e("Failed Save AssetDataTable:{0}", path);
        }
    }

    public void Dump() => Log.i(string.Join('\n', [
        $"#DUMP AssetDataGroup :{key}",
        .. DumpSection(m_ABUnitArray),
        .. DumpSection(m_AssetDataMap.Values),
        "#DUMP AssetDataGroup END",
    ]));

    private static IEnumerable<string> DumpSection(IEnumerable<object> entries) =>
        [" #DUMP AssetBundleNameArray BEGIN", .. entries.Select(entry => $"{entry}"), " #DUMP AssetBundleNameArray END"];

    private static SerializeData? ReadFile(string path)
    {
        // The elements read from the document's memory, so it must stay open until ReadFields has
        // turned them into objects of their own.
        using var document = ReadDocument(path);
        if (document is null)
        {
            Log.e("Failed Deserialize AssetDataTable:{0}", path);
            return null;
        }

        var data = ReadFields(document.RootElement);
        if (data is null)
            Log.e("Failed Load AssetDataTable:{0}", path);

        return data;
    }

    private static JsonDocument? ReadDocument(string path)
    {
        try
        {
            using var stream = FileMgr.S.OpenReadStream(path);
            // Parse reads the stream to its end, so the stream can be closed on return while the
            // document lives on.
            return stream is null ? null : JsonDocument.Parse(stream);
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    internal static SerializeData? ReadFields(JsonElement root)
    {
        try
        {
            var data = root.Deserialize<SerializeData>(s_Format);
            // Data is null when the file holds just the JSON word null. A single null bundle, name
            // or dependency rejects the whole file, which spares later code from checking for
            // them.
            var hasGaps = data is null
                || data.m_AssetDataArray.Any(asset => asset is null)
                || data.m_ABUnitArray.Any(unit => unit is null || (unit.abDepends ?? []).Any(name => name is null));
            return hasGaps ? null : data;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// An index outside the list, such as -1, gives null instead of throwing, so a name with such
    /// an index counts as having no bundle.
    /// </summary>
    private ABUnit? UnitAt(int index) => m_ABUnitArray.ElementAtOrDefault(index);

    /// <summary>The content of an index file, which holds exactly these fields as JSON.</summary>
    public sealed record SerializeData(string m_Key, ABUnit[] m_ABUnitArray, AssetData[] m_AssetDataArray, long m_BuildTime);
}
