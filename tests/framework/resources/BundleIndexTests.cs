/*
 * Checks how the index of asset bundles is read, merged and applied. Most tests write an index
 * into the shipped folder, the downloaded folder or both, let ResMgr.S.InitResMgr load them, and
 * then ask AssetDataTable.S or the disk for the outcome; the last one loads a damaged file
 * directly.
 */
using Brivo;
using static Tovrane.Tests.Framework.ResStage;

namespace Tovrane.Tests.Framework;

public class BundleIndexTests
{
    [Theory]
    [InlineData(99, "shipped")]
    [InlineData(100, "downloaded")]
    [InlineData(200, "downloaded")]
    public void TheNewerPackageWinsAndATieGoesToTheDownloadedOne(long downloadedTime, string winner) => Isolated.Run(() =>
    {
        using var stage = new ResStage();
        // Both indexes offer the same asset from different bundles, so the path found tells which
        // package won. At 99 against 100 the shipped one does; at 100 the downloaded one.
        WriteIndex(ShippedBundles, 100, [Unit("shipped")], new AssetData("icon", eResType.kABAsset, 0));
        WriteIndex(DownloadedBundles, downloadedTime, [Unit("downloaded")], new AssetData("icon", eResType.kABAsset, 0));

        ResMgr.S.InitResMgr();

        var folder = winner == "shipped" ? ShippedBundles : DownloadedBundles;
        Assert.Equal(Path.GetFullPath($"{folder}pack/{winner}"), Path.GetFullPath(AssetDataTable.S.GetAssetBundlePath("icon")!));
    });

    [Fact]
    public void OnlyANewInstallDeletesTheDownloadsThatItMakesObsolete() => Isolated.Run(() =>
    {
        using var stage = new ResStage();
        string[] names = ["same", "older", "newer", "../outside"];
        // The shipped units have digest "a" and build time 5. "same" stays for its equal digest,
        // "newer" for its time of 9, and "../outside" because it leads out of the folder, which
        // leaves "older".
        WriteIndex(DownloadedBundles, 1, [new("same", null, "a", 0, 1), new("older", null, "b", 0, 1), new("newer", null, "b", 0, 9),
            new("../outside", null, "b", 0, 1)]);

        string[] Start(long installTime)
        {
            // Writes the files anew on each call, so a missing one was deleted by this very start.
            Array.ForEach(names, name => AtomicFile.Write(DownloadedBundles + name, []));
            WriteIndex(ShippedBundles, installTime, [.. names.Select(name => new ABUnit(name, null, "a", 0, 5))]);
            ResMgr.S.InitResMgr();
            return [.. names.Where(name => !File.Exists(DownloadedBundles + name))];
        }

        Assert.Equal(["older"], Start(1000));
        Assert.Empty(Start(1001));
        Assert.Equal(["older"], Start(1002));
    });

    [Fact]
    public void LocalisedBundlesFormPackagesOfWhichOneLanguageIsActive() => Isolated.Run(() =>
    {
        using var stage = new ResStage();
        var built = new AssetDataTable();
        string[] names = ["ui/main", "ui/i18res/cn/a", "ui/i18res/en/a", "solo"];
        Array.ForEach(names, name => built.AddAssetBundleName(name, [], "", 0, 0, out _));
        built.Save(ShippedBundles);

        ResMgr.S.InitResMgr();

        Assert.Equal(["ui", "ui/i18res/[cn]", "ui/i18res/[en]", "solo"], built.allAssetDataPackages.Select(package => package.key));
        // Only the cn package is active, so the en bundle is in the index that was built but
        // cannot be found after loading.
        Assert.Equal([true, true, false, true], names.Select(name => AssetDataTable.S.GetAssetData(name) is not null));
    });

    /// <summary>
    /// The first text is no JSON at all. The others can be parsed but have the wrong shape, down to
    /// a null among the dependencies, and must be refused as a whole.
    /// </summary>
    [Theory]
    [InlineData("\u0001garbage", "Failed Deserialize")]
    [InlineData("[1]", "Failed Load")]
    [InlineData("""{"m_Key":"k"}""", "Failed Load")]
    [InlineData("""{"m_Key":"k","m_ABUnitArray":[null],"m_AssetDataArray":[],"m_BuildTime":1}""", "Failed Load")]
    [InlineData("""
        {"m_Key":"k","m_AssetDataArray":[],"m_BuildTime":1,
         "m_ABUnitArray":[{"abName":"a","abDepends":[null],"md5":"","fileSize":0,"buildTime":0}]}
        """, "Failed Load")]
    public void AForeignIndexFileIsSkipped(string content, string error) => Isolated.Run(() =>
    {
        using var stage = new ResStage();
        var path = Path.Combine(App.DataPath, "index");
        File.WriteAllText(path, content);

        AssetDataTable.S.LoadPackageFromFile(path);

        Assert.Equal([$"{error} AssetDataTable:{path}"], stage.Errors);
        Assert.Empty(AssetDataTable.S.allAssetDataPackages);
    });
}
