namespace Brivo;

public partial class ResMgr
{
    private const string InstalledPackageKey = "eirp_1988520905";
    private const string InstalledBuildTimeKey = "eirv_1988520905";
    private const string BundleLanguage = "cn";

    /// <summary>Reads the shipped index files and then the downloaded ones.</summary>
    public void ReloadABTable()
    {
        var table = AssetDataTable.S;
        table.Reset();

        List<string> shipped = [];
        FileMgr.S.GetFileInInner(ProjectPathConfig.abConfigfileName, shipped);
        shipped.ForEach(table.LoadPackageFromFile);

        ProcessNewInstall(table);
        LoadDownloadedPackages(table);
        table.SwitchLanguage(BundleLanguage);
    }

    private static void LoadDownloadedPackages(AssetDataTable table)
    {
        List<string> downloaded = [];
        FilePath.GetFileInFolder(FilePath.persistentDataPath4Res, ProjectPathConfig.abConfigfileName, downloaded);
        downloaded.ForEach(table.LoadPackageFromFile);
    }

    /// <summary>After an install, deletes the downloaded bundles of which it brought a newer one.</summary>
    private static void ProcessNewInstall(AssetDataTable installed)
    {
        var isNewInstall = CheckIsNewInstall(installed);
        Log.i("Check Is New Install:{0}", isNewInstall);
        if (!isNewInstall)
            return;

        var downloaded = new AssetDataTable();
        LoadDownloadedPackages(downloaded);
        foreach (var unit in ABUnitHelper.CalculateLateList(downloaded, installed, addNew: false)!)
        {
            var path = ProjectPathConfig.AssetBundleName2ExterUrl(unit.abName);
            if (File.Exists(path))
                File.Delete(path);
        }

        if (installed.allAssetDataPackages is not [var first, ..])
            return;

        Prefs.SetString(InstalledPackageKey, first.key);
        Prefs.SetInt(InstalledBuildTimeKey, (int)first.buildTime);
        Prefs.Flush();
    }

    private static bool CheckIsNewInstall(AssetDataTable installed)
    {
        var key = Prefs.GetString(InstalledPackageKey);
        return key.Length == 0
            || installed.GetAssetDataPackage(key) is not { } package
            || (int)package.buildTime - Prefs.GetInt(InstalledBuildTimeKey) is < -1 or > 1;
    }
}
