using System.Globalization;
using Stage.Platform;

namespace Brivo;

/// <summary>Replaces shipped table files by those of the asset server, at most once in three hours.</summary>
public sealed class RemoteConfigMgr : TSingleton<RemoteConfigMgr>
{
    public const string KEY_LAST_UPDATE_TIME = "k_lpt123";

    private const string m_RelativePath = "config/";
    private const long UpdateIntervalSeconds = 3 * 60 * 60;
    private const int EstimatedFileSize = 1000;
    private const float AdConfigTickSeconds = 3f;
    private const int AdConfigTicks = 3;

    private static readonly string[] s_RemoteFiles = ["app_config.txt", "remote_config.txt", "ad_config.txt"];

    private readonly List<string> m_ExtendConfigs = [];
    private Action[] m_CheckFuns = [];
    private int m_CheckIndex;
    private ResLoader m_ResLoader = null!;
    private Action? m_Listener;
    private bool m_HasInit;
    private bool m_IsDownloadRemoteSuccess = true;
    private int m_CancleId = -1;

    /// <summary>Reads 1.2.3 as 1.0203. Parts of several digits do not keep their order, so it is no way to compare versions.</summary>
    public static float SafetyParseFloat(string version)
    {
        var dot = version.IndexOf('.');
        return Helper.String2Float(dot < 0 ? version : $"{version[..dot]}.{version[dot..].Replace('.', '0')}");
    }

    public void Init()
    {
        if (m_HasInit)
            return;

        m_HasInit = true;
        m_ResLoader = ResLoader.Allocate("RemoteConfig");
        m_CheckFuns = [UpdateConfigFile, UpdateRemoteAdConfig];
    }

    /// <summary>Runs the update from its first step; the listener is called once, when it has ended, however it went.</summary>
    public void StartChecker(Action? listener)
    {
        Init();
        if (AppConfig.S.isResUpdateActive)
        {
            // The wait of an earlier start would otherwise move this chain on a step too soon.
            Timer.S.Cancel(m_CancleId);
            m_Listener = listener;
            m_CheckIndex = -1;
            OnStepFinish();
        }
        else
        {
            listener?.Invoke();
        }

        DataAnalysisMgr.S.CheckRemoteConfig();
    }

    /// <summary>Adds a file to those that are downloaded.</summary>
    public void AddExtendConfig(string fileName) => m_ExtendConfigs.Add(fileName);

    /// <summary>Opens a promoted app's own download address, or else its store page.</summary>
    public void OpenAppDownloadUrl(TDAppConfigTable.ConfigHandler? handler)
    {
        if (handler is null)
            return;

        if (string.IsNullOrEmpty(handler.download_url))
            SocialMgr.S.OpenMarketDownloadPage(handler.identifier);
        else
            PlatformServices.Current.Addresses.Open(handler.download_url);
    }

    /// <summary>Whether the app table lists a later version of this app than the installed one.</summary>
    public bool CheckAppHasNewVersion()
    {
        var listed = TDAppConfigTable.GetConfigHandler(App.Identifier)?.version;
        // Compared as SafetyParseFloat reads them, 1.9.0 would count as newer than 1.10.0; the parts are compared as numbers instead.
        return !string.IsNullOrEmpty(listed) && CompareVersions(listed, App.Version) > 0;
    }

    /// <summary>Nothing to check: the cloud back end holds no ad tables.</summary>
    public void CheckFirebaseADConfig() { }

    /// <summary>Compares the dot-separated parts as integers; a missing part counts as 0.</summary>
    internal static int CompareVersions(string first, string second)
    {
        var left = Helper.String2IntArray(first, ".");
        var right = Helper.String2IntArray(second, ".");
        return Enumerable.Range(0, Math.Max(left.Length, right.Length))
            .Select(part => left.ElementAtOrDefault(part).CompareTo(right.ElementAtOrDefault(part)))
            .FirstOrDefault(order => order != 0);
    }

    private static bool IsTableFile(byte[]? bytes) => bytes.AsSpan().StartsWith("ID"u8);

    private static bool IsDownloadDue()
    {
        var lastUpdate = Prefs.GetString(KEY_LAST_UPDATE_TIME);
        return lastUpdate.Length == 0 || TimeHelper.PassSecond(lastUpdate) > UpdateIntervalSeconds;
    }

    private static string GetRemoteUrl(string relativePath)
    {
        var version = AppConfig.S.resUpdateVersion;
        var versionFolder = string.IsNullOrEmpty(version) ? "" : version.Trim() + "/";
        return $"{SDKConfig.S.assetServerUrl}/{SDKConfig.S.bundleIDAndroid.Trim()}/{versionFolder}{relativePath}";
    }

    private void OnStepFinish()
    {
        if (++m_CheckIndex < m_CheckFuns.Length)
        {
            m_CheckFuns[m_CheckIndex]();
            return;
        }

        var listener = m_Listener;
        m_Listener = null;
        listener?.Invoke();
        Log.i("Config Update Finish.");
        DataAnalysisMgr.S.CheckRemoteConfig();
    }

    private void UpdateConfigFile()
    {
        if (!IsDownloadDue())
        {
            OnStepFinish();
            return;
        }

        foreach (var fileName in s_RemoteFiles.Concat(m_ExtendConfigs))
            AddDownload(fileName);

        m_IsDownloadRemoteSuccess = true;
        m_ResLoader.LoadAsync(OnDownloadFinish);
    }

    private void UpdateRemoteAdConfig() => m_CancleId = Timer.S.Post2Scale(OnAdConfigTick, AdConfigTickSeconds, AdConfigTicks);

    private void OnAdConfigTick(int tick)
    {
        if (tick == AdConfigTicks)
            OnStepFinish();
    }

    private void AddDownload(string fileName)
    {
        var resName = ResPackageHandler.AssetName2ResName(fileName);
        var relativePath = m_RelativePath + fileName;
        m_ResLoader.Add2Load(resName, OnFileResult);
        var res = ResMgr.S.GetRes<HotUpdateRes>(resName)!;
        res.SetUpdateInfo(FilePath.persistentDataPath4Res + relativePath, GetRemoteUrl(relativePath), EstimatedFileSize, IsTableFile);
    }

    private void OnFileResult(bool success, IRes res)
    {
        if (success)
        {
            Log.i("Update Config Success:" + res.name);
            return;
        }

        m_IsDownloadRemoteSuccess = false;
        Log.w("Update Config Error:" + res.name);
    }

    private void OnDownloadFinish()
    {
        // A download that the loader went on holding would count as loaded, and not be fetched next time.
        m_ResLoader.ReleaseAllRes();
        if (m_IsDownloadRemoteSuccess)
        {
            Prefs.SetString(KEY_LAST_UPDATE_TIME, Time.LocalNow.Ticks.ToString(CultureInfo.InvariantCulture));
            ResMgr.S.StartRoutine(TableMgr.S.ReadAll([TDRemoteConfigTable.metaData, TDAdConfigTable.metaData], AdsMgr.S.ReInitAllAdData));
        }

        OnStepFinish();
    }
}
