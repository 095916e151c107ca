using System.IO.Compression;
using System.Text;
using Brivo;
using Tovrane.Content;

namespace Tovrane.Tests.Framework;

/// <summary>A stage with the settings assets and an empty folder of shipped files, which the test fills.</summary>
public sealed class ResStage : TestStage
{
    public ResStage(string? dataPath = null, SystemLanguage language = SystemLanguage.English)
        : base(dataPath, options => options with { ContentPath = Path.Combine(options.DataPath, "shipped"), Language = language })
    {
        Directory.CreateDirectory(App.ContentPath);
        AppSettings.Register(Catalogue);
    }

    public static string ShippedBundles => ProjectPathConfig.absExportRootFolder;
    public static string DownloadedBundles => FilePath.persistentDataPath4Res + ProjectPathConfig.abRelativePath;

    /// <summary>A table file; '/' separates rows and ',' cells. The first row names the columns and stands for all three headers.</summary>
    public static byte[] Table(string text)
    {
        var rows = text.Replace(',', '\t').Split('/');
        return Encoding.UTF8.GetBytes(string.Concat(rows.Prepend(rows[0]).Prepend(rows[0]).Select(row => row + "\n")));
    }

    public static void ShipTable(string name, string text) =>
        AtomicFile.Write(FilePath.streamingAssetsPath + TableHelper.GetTableFilePath(name), Table(text));

    /// <summary>Ships a bundle in which each named asset is a text that reads as its name.</summary>
    public static void ShipBundle(string name, params string[] assets) =>
        ShipBundle(name, assets.ToDictionary(asset => asset + ".txt", Encoding.UTF8.GetBytes));

    public static void ShipBundle(string name, Dictionary<string, byte[]> files)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(ShippedBundles + name)!);
        using var archive = ZipFile.Open(ShippedBundles + name, ZipArchiveMode.Create);
        foreach (var (path, bytes) in files)
        {
            using var entry = archive.CreateEntry(path).Open();
            entry.Write(bytes);
        }
    }

    /// <summary>Writes an index of one package, "pack", in which each asset is given with its kind and the place of its bundle.</summary>
    public static void WriteIndex(string folder, long buildTime, ABUnit[] bundles, params AssetData[] assets)
    {
        var package = new AssetDataPackage("pack", "pack", buildTime);
        foreach (var bundle in bundles)
            package.AddAssetBundleName(bundle.abName, bundle.abDepends, bundle.md5, bundle.fileSize, bundle.buildTime);
        foreach (var asset in assets)
            package.AddAssetData(asset);

        package.Save(folder);
    }

    public static ABUnit Unit(string name, params string[] depends) => new(name, depends, "", 0, 0);
}
